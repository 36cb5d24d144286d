using Kelm.Game.Data.Loading;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Data.Checks;

/// <summary>The tutorial graphs can be read, and the texts, islands and chests that their steps name exist.</summary>
internal static class TutorialRules
{
    private const string FolderName = "tutorials";

    public static void Check(CheckContext context)
    {
        try
        {
            MemberRules.Check(
                context,
                from graph in TutorialGraphLoader.LoadAll(Path.Combine(context.Assets.Folder, FolderName))
                from step in graph.Nodes
                select new StoredRecord($"{FolderName}/{graph.NameEntity}.json", step.Guid, step));
        }
        catch (ContentException error)
        {
            context.Problems.Add(new(FolderName, "graph", error.Message));
        }
    }
}
