using Kelm.Engine.Animation;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>Lists everything that can be drawn: the pieces of every rig, and every picture as a whole.</summary>
internal static class ArtInventory
{
    /// <summary>Reads the rigs on the way, which spares the frame that. What is broken is reported when it is used.</summary>
    public static List<Art> All() =>
    [
        .. Read("*.json", id => RigModel.Get(id).Skins.Values.SelectMany(pieces => pieces).OfType<Art>())
            .Concat(Read("*.svg", id => [Art.Get(id)]))
            .Distinct(),
    ];

    private static List<Art> Read(string pattern, Func<string, IEnumerable<Art>> read)
    {
        var found = new List<Art>();
        foreach (var file in Directory.EnumerateFiles(Art.Folder, pattern, SearchOption.AllDirectories))
        {
            try
            {
                found.AddRange(read(Path.ChangeExtension(Path.GetRelativePath(Art.Folder, file), null).Replace('\\', '/')));
            }
            catch (ContentException)
            {
            }
        }

        return found;
    }
}
