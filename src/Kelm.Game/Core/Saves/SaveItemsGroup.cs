using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Game.Core.Saves;

/// <summary>The saved items of one model, in the order in which they were first asked for.</summary>
public sealed class SaveItemsGroup(ISaveable saveable)
{
    public const string Key = "key";
    public const string Value = "value";

    private readonly OrderedDictionary<string, SaveItem> groupList = [];
    private readonly JsonArray entries = [];

    public ISaveable Saveable => saveable;

    public string NameGroup => saveable.NameSaveGroup();

    public bool IsRestored { get; private set; }

    /// <summary>The model could not make sense of its saved items.</summary>
    public bool HasFailed { get; private set; }

    public static bool IsWellFormed(JsonElement items) =>
        items.ValueKind == JsonValueKind.Array
        && items.GetArrayLength() > 0
        && items.EnumerateArray().All(item => item.ValueKind == JsonValueKind.Object && item.TryGetProperty(Key, out _));

    /// <summary>The item of that key; a missing one is created empty, so that its getters give their defaults.</summary>
    public SaveItem GetItem(string key)
    {
        if (!groupList.TryGetValue(key, out var item))
            groupList.Add(key, item = new SaveItem(key, ""));
        return item;
    }

    public SaveItem? GetItem(string key, bool isCreateEmpty) => isCreateEmpty ? GetItem(key) : groupList.GetValueOrDefault(key);

    public void Set(string key, object? value) => GetItem(key).SetValue(value);

    /// <summary>Drops the items of a model whose keys change over time; the others are kept for ever.</summary>
    public void RemoveAll(Func<string, bool> isStale)
    {
        foreach (var key in groupList.Keys.Where(isStale).ToList())
        {
            groupList.Remove(key);
            entries.Clear();
        }
    }

    /// <summary>Drops every item, so that another file can be read into the group as though it were new.</summary>
    public void Clear()
    {
        groupList.Clear();
        entries.Clear();
    }

    public void Save() => saveable.ProcessSave(this);

    /// <summary>The array is the group's own, and is brought up to date: making it anew was most of an autosave's cost.</summary>
    public bool FillArray([NotNullWhen(true)] out JsonArray? jArray)
    {
        for (var i = 0; i < groupList.Count; i++)
        {
            var item = groupList.GetAt(i).Value;
            if (i == entries.Count)
                entries.Add((JsonNode)new JsonObject { [Key] = item.Key });
            if (!item.IsSameText(entries[i]![Value]))
                entries[i]![Value] = item.ToJson();
        }

        jArray = entries.Count == 0 ? null : entries;
        return jArray is not null;
    }

    public void Restore(JsonArray jArray, bool isOnlyNotRestored) =>
        Restore(jArray.Deserialize<JsonElement>(), isOnlyNotRestored);

    public void Restore(JsonElement jArray, bool isOnlyNotRestored)
    {
        if (isOnlyNotRestored && IsRestored)
            return;

        HasFailed = false;
        try
        {
            foreach (var entry in jArray.EnumerateArray())
                ReadEntry(entry);
            saveable.ProcessRestore(this);
        }
        catch (Exception error)
        {
            Log.Error($"Error restore save item group: {NameGroup}. {error.Message}", error);
            HasFailed = true;
        }

        IsRestored = true;
    }

    private void ReadEntry(JsonElement entry)
    {
        var item = GetItem(entry.GetProperty(Key).ToString());
        if (entry.TryGetProperty(Value, out var value) && value.ValueKind == JsonValueKind.Array)
            item.SetArrRestored(SaveJson.ToList(value));
        else
            item.SetValue(value.ToString());
    }
}
