namespace Kelm.Game.Data.Remote.Groups;

/// <summary>Names the group whose remote values are laid over a part of the catalogue.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ReplaceValueAttribute(Type typeGroup) : Attribute
{
    public Type TypeGroup { get; set; } = typeGroup;
}
