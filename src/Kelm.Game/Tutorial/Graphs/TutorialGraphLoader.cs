/*
 * Turns JSON graph files into linked and checked tutorials. LoadAll reads the files, and Build
 * makes each graph: ReadNode picks the class for a node, absent links are filled in from the
 * written order, and CheckLinks then verifies the result. Only when all graphs exist does LoadAll
 * compare ids across files and resolve dependencies by name. A failed check stops the whole load
 * with a ContentException that carries the path.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>
/// Reads the graphs of content/tutorials/, one to a file. A node is its "kind", its "guid" and its kind's settings; without
/// an "output" it leads to the node written after it, unless it is an end point.
/// </summary>
public static class TutorialGraphLoader
{
    /// <summary>
    /// Keyed by bare class name, so renaming a step class breaks the files that use it, and two
    /// concrete steps of the same name make the dictionary throw.
    /// </summary>
    private static readonly IReadOnlyDictionary<string, Type> Kinds = typeof(TutorialStepGraph).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(TutorialStepGraph)) && !type.IsAbstract)
        .ToDictionary(type => type.Name);

    // The coordinates of a point are fields.
    private static readonly JsonSerializerOptions StepOptions = new(ContentJson.Options) { IncludeFields = true };

    /// <summary>The graphs in the order of their file names.</summary>
    public static List<GameTutorialGraphData> LoadAll(string? folder = null)
    {
        folder ??= ContentFolder.PathOf("tutorials");
        // A missing folder gives no graphs rather than an error.
        var paths = Directory.Exists(folder) ? Directory.GetFiles(folder, "*.json") : [];
        var files = paths.Order(StringComparer.Ordinal).Select(path => (path, text: ContentJson.Read<GraphFile>(path))).ToList();
        var graphs = files.ConvertAll(file => Build(file.path, file.text));

        // A second pass, as a graph may depend on one from a later file.
        foreach (var ((path, text), graph) in files.Zip(graphs))
        {
            // Find returns the first holder of the id, so of two graphs with id 7 the later one
            // fails here.
            if (graphs.Find(other => other.Id == graph.Id) != graph)
                throw new ContentException(path, $"another tutorial has the id {graph.Id}");
            if (text.DependCompleteTutorial is { } name)
            {
                graph.DependCompleteTutorial = graphs.Find(other => other.NameEntity == name)
                    ?? throw new ContentException(path, $"there is no tutorial \"{name}\"");
            }
        }

        return graphs;
    }

    private static GameTutorialGraphData Build(string path, GraphFile file)
    {
        var nodes = file.Nodes.ConvertAll(node => ReadNode(path, node));
        for (var i = 0; i < nodes.Count - 1; i++)
        {
            // The raw node is asked, since once read, an absent output and an explicit empty one
            // look alike; the explicit one ends the graph there. The last node has no follower and
            // keeps its own.
            if (!file.Nodes[i].ContainsKey("output") && nodes[i] is not CompleteTutorialNode)
                nodes[i].SetOutput(nodes[i + 1].Guid, "output");
        }

        CheckLinks(path, nodes);
        return new()
        {
            Id = file.Id,
            NameEntity = Path.GetFileNameWithoutExtension(path),
            AnalyticId = file.AnalyticId,
            TypeCondition = file.TypeCondition,
            IsCompleteByDefault = file.IsCompleteByDefault,
            Nodes = nodes,
        };
    }

    private static TutorialStepGraph ReadNode(string path, JsonObject node)
    {
        // A missing kind becomes the empty string, which fails the lookup below.
        node.Remove("kind", out var kind);
        if (!Kinds.TryGetValue($"{kind}", out var type))
            throw new ContentException(path, $"node \"{node["guid"]}\" is of the unknown kind \"{kind}\"");

        try
        {
            return (TutorialStepGraph)node.Deserialize(type, StepOptions)!;
        }
        catch (JsonException error)
        {
            throw new ContentException(path, $"node \"{node["guid"]}\": {error.Message}", error);
        }
    }

    private static void CheckLinks(string path, List<TutorialStepGraph> nodes)
    {
        if (!nodes.OfType<StartTutorialNode>().Any())
            throw new ContentException(path, "it has no start node");

        // The empty id is taken: it stands for the end of the graph.
        HashSet<string> ids = [""];
        // When no twin is found, the set holds every guid, ready for the link check.
        if (nodes.Find(node => !ids.Add(node.Guid)) is { } twin)
            throw new ContentException(path, $"a {twin.Name} has the missing or repeated guid \"{twin.Guid}\"");

        foreach (var node in nodes)
        {
            if (node.Links.FirstOrDefault(link => !ids.Contains(link)) is { } lost)
                throw new ContentException(path, $"node \"{node.Guid}\" leads to \"{lost}\", which does not exist");
        }
    }

    private sealed record GraphFile
    {
        public required int Id { get; init; }

        public required string AnalyticId { get; init; }

        public required TutorialConditionType TypeCondition { get; init; }

        /// <summary>
        /// The other graph's file name without its extension, not its id.
        /// </summary>
        public string? DependCompleteTutorial { get; init; }

        public bool IsCompleteByDefault { get; init; } = true;

        public required List<JsonObject> Nodes { get; init; }
    }
}
