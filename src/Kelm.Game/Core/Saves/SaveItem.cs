using System.Collections;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelm.Game.Core.Saves;

/// <summary>One keyed entry of a save group: a text, a record or a list. Getters fall back on their default.</summary>
public sealed class SaveItem(string key, object? value)
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public string Key { get; } = key;

    public object? Value { get; private set; } = value;

    public IList? ArrValue { get; private set; }

    public List<object>? ArrRestored { get; private set; }

    public bool IsArray { get; private set; }

    private string Text => SaveJson.TextOf(Value);

    public void SetValue(object? setObj)
    {
        IsArray = setObj is IList;
        if (setObj is IList list)
            ArrValue = list;
        else
            Value = setObj is ISingleObject ? SaveJson.ToNode(setObj) : SaveJson.TextOf(setObj);
    }

    public void SetArrRestored(List<object>? arr)
    {
        ArrRestored = arr;
        IsArray |= arr is not null;
    }

    public bool GetBool(bool defValue = false) => Parse(defValue);

    public int GetInt(int defValue = 0) => Parse(defValue);

    public long GetLong(long defValue = 0) => Parse(defValue);

    public ulong GetULong(ulong defValue = 0) => Parse(defValue);

    public float GetFloat(float defValue = 0) => Parse(defValue);

    public decimal GetDecimal(decimal defValue = 0) => Parse(defValue);

    public BigInteger GetBigInteger(BigInteger defValue = default) => Parse(defValue);

    public string GetString(string defValue = "") => Value is null ? defValue : Text;

    public T GetEnum<T>()
        where T : struct, Enum => Enum.TryParse<T>(Text, out var member) && Enum.IsDefined(member) ? member : default;

    public T GetObject<T>()
        where T : new() => Text.Length == 0 ? new T() : ReadRecord<T>(Text);

    /// <summary>The converter gets a text, a long, a double, a bool or, for a nested list, a list of those.</summary>
    public List<T> GetList<T>(Func<object, T> convert)
    {
        if (!IsArray || ArrRestored is null)
            return [];

        List<T> list = [.. ArrRestored.Select(convert)];
        ArrValue = list;
        return list;
    }

    public T[]? GetArray<T>(Func<object, T> convert)
    {
        if (!IsArray || ArrRestored is null)
            return null;

        T[] array = [.. ArrRestored.Select(convert)];
        ArrValue = array;
        return array;
    }

    public List<T> GetListObject<T>() => GetList(element => ReadRecord<T>(SaveJson.TextOf(element)));

    /// <summary>A list of numbers, or the identities of a saved list of entities.</summary>
    public List<int> GetIntList() => GetList(element => Convert.ToInt32(element, Invariant));

    public List<T> GetEnumList<T>()
        where T : struct, Enum => GetList(element => Enum.Parse<T>(SaveJson.TextOf(element)));

    internal bool IsSameText(JsonNode? node) =>
        !IsArray && Value is string text && node is JsonValue written && written.TryGetValue(out string? old) && old == text;

    internal JsonNode ToJson()
    {
        if (!IsArray)
            return Value is JsonNode record ? record.DeepClone() : Text;
        if (ArrValue is not null)
            return SaveJson.ToArray(ArrValue);

        Log.Warning($"The saved list \"{Key}\" was neither read nor set, and is written empty.");
        return "";
    }

    private static T ReadRecord<T>(string json) => JsonSerializer.Deserialize<T>(json, SaveJson.Options)!;

    // An empty text is an item that was never saved. Any other that does not parse came from a file edited by hand.
    private T Parse<T>(T defValue)
        where T : struct, IParsable<T>
    {
        if (T.TryParse(Text, Invariant, out var parsed))
            return parsed;
        if (Text.Length > 0)
            Log.Warning($"The saved value \"{Key}\" is not a {typeof(T).Name}, and starts again from its default.");
        return defValue;
    }
}
