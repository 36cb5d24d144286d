/*
 * Fills one DefinitionSet by matching the JSON member names of each file to the set's properties.
 * The constructor does the reading: ReadFile parses a file, ReadMembers sends each member to a
 * list, a nested group or a single record, and RecordReader builds the records. What does not fit
 * is collected in problems, so that one run can report several mistakes. Check examines the
 * finished set only when reading left no problems, and Load turns what it reports into one
 * ContentException.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Data.Loading;

/// <summary>
/// Merges every JSON file under content/definitions into one set. Any number of files may add to a list, which ends up in
/// the order of its ids; a single record may stand in one file only.
/// </summary>
public sealed class DefinitionLoader
{
    public const string FolderName = "definitions";

    private readonly List<StoredRecord> records = [];
    private readonly List<ContentProblem> problems = [];
    /// <summary>
    /// Remembers which file gave a single record, so that a second one can be refused with the
    /// first file's name.
    /// </summary>
    private readonly Dictionary<PropertyInfo, string> fileOfSingle = [];

    public DefinitionLoader(string contentFolder)
    {
        Assets = new() { Folder = contentFolder, Records = records };
        var files = Directory.GetFiles(Path.Combine(contentFolder, FolderName), "*.json", SearchOption.AllDirectories);
        // Sorting makes the outcome independent of the order in which the file system lists files.
        // It decides the order of records with equal ids and which of two files is reported for a
        // repeated single record.
        foreach (var path in files.Order(StringComparer.Ordinal))
            ReadFile(path, Path.GetRelativePath(contentFolder, path).Replace('\\', '/'));

        // This waits until the files are read, because a chest may stand in a later file than its
        // location. ChestReward is null when no chest has the id.
        foreach (var location in Assets.LocationDescriptor.Locations)
            location.ChestReward = Assets.Chests.Find(chest => chest.Id == location.ChestRewardId);
    }

    public DefinitionSet Assets { get; }

    /// <summary>Reads and checks the definitions; the exception lists everything that is wrong with them.</summary>
    public static DefinitionSet Load(string contentFolder)
    {
        var loader = new DefinitionLoader(contentFolder);
        var problems = loader.Check();
        return problems.Count == 0
            ? loader.Assets
            : throw new ContentException(contentFolder, $"the content is not valid:\n{string.Join('\n', problems)}");
    }

    /// <summary>What could not be read; or, when all could, what is wrong with it.</summary>
    public IReadOnlyList<ContentProblem> Check() => problems.Count > 0 ? problems : DefinitionCheck.Run(Assets);

    private void ReadFile(string path, string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path), DefinitionJson.Lenient);
            ReadMembers(document.RootElement, Assets, file);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IOException)
        {
            // Records read before the failure stay in the set, but the problem noted here keeps
            // Load from returning it.
            problems.Add(new(file, "the file", error.Message));
        }
    }

    private void ReadMembers(JsonElement json, object target, string file)
    {
        foreach (var member in json.EnumerateObject())
        {
            var property = target.GetType()
                .GetProperty(member.Name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            // The order of the cases matters: a RewardPresent is opened and its members merged, a
            // list is added to, and only what remains counts as a single record. The file is noted
            // before the record is read, so a second copy is reported even if the first did not
            // fit.
            if (property?.GetSetMethod() is null)
                problems.Add(new(file, member.Name, "is not a kind of definition"));
            else if (property.GetValue(target) is RewardPresent rewards)
                ReadMembers(member.Value, rewards, file);
            else if (property.GetValue(target) is IList list)
                ReadList(member, list, file);
            else if (!fileOfSingle.TryAdd(property, file))
                problems.Add(new(file, member.Name, $"is already given in {fileOfSingle[property]}"));
            else if (ReadRecord(member.Value, property.PropertyType, file, member.Name) is { } record)
                property.SetValue(target, record);
        }
    }

    private void ReadList(JsonProperty member, IList list, string file)
    {
        var type = list.GetType().GenericTypeArguments[0];
        var position = 0;
        foreach (var element in member.Value.EnumerateArray())
        {
            // The position advances for a rejected element too, so the name always gives the
            // element's true place, counted from 0.
            if (ReadRecord(element, type, file, $"{member.Name}[{position++}]") is not { } record)
                continue;

            var index = list.Count;
            // Walks back from the end past larger ids: with 1 and 4 in the list, 3 goes in at
            // index 1. Equal ids keep their reading order, and a record without an id is appended.
            while (index > 0 && record is DefaultEntityData entity && ((DefaultEntityData)list[index - 1]!).Id > entity.Id)
                index--;
            list.Insert(index, record);
        }
    }

    /// <summary>
    /// Notes a misfit and returns null, so the caller leaves out this record and goes on with the
    /// next.
    /// </summary>
    private object? ReadRecord(JsonElement json, Type type, string file, string name)
    {
        try
        {
            var record = RecordReader.Content.Read(json, type);
            records.Add(new(file, record is DefaultEntityData entity ? $"{name} (id {entity.Id})" : name, record));
            return record;
        }
        catch (JsonException error)
        {
            problems.Add(new(file, name, error.Message));
            return null;
        }
    }
}
