namespace Kelm.Game.Data.Remote.Groups;

/// <summary>A group of remote parameters: its name in the template and the suffixes of its keys.</summary>
public abstract class BaseGroupDescription(string name, string? prefixField = null, string? prefixArray = null)
{
    public virtual string GroupDescription => "";

    /// <summary>Whether the whole list travels as one value.</summary>
    public virtual bool IsGroupArray => false;

    public string? PrefixField { get; } = prefixField;

    public string Name { get; } = name;

    public string? PrefixArray { get; } = prefixArray;

    public virtual Type GetTypeForBaseGroup() => typeof(object);

    public string CreatePrefixArray(int index) => $"{index}_{PrefixArray}";

    public string CreateNameGroup(int index) => $"{Name}_{index}";

    /// <summary>What follows a member's name and "_" in its key: "shp", "3_i" or "af_0_ad". A single record is -1.</summary>
    public string? CreatePostfix(int index)
    {
        if (index < 0)
            return PrefixField;
        return PrefixField is null ? CreatePrefixArray(index) : $"{PrefixField}_{CreatePrefixArray(index)}";
    }
}
