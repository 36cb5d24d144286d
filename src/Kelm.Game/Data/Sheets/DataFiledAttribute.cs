namespace Kelm.Game.Data.Sheets;

/// <summary>Marks a field of a definition as a column of its exported row.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataFiledAttribute(string localeName, Type? enumType, int index) : Attribute
{
    public string LocaleName { get; } = localeName;

    public Type? EnumType { get; } = enumType;

    public int Index { get; } = index;
}
