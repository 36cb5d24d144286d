namespace Kelm.Game.Data.Remote.Converters;

/// <summary>Names the converter of a member whose stored form differs from the form that its interface hands out.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConvertValueAttribute(Type convertValue) : Attribute
{
    public Type ConvertValue { get; } = convertValue;
}
