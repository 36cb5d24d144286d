using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Remote.Templates;

namespace Kelm.Game.Data.Remote;

/// <summary>On a twin's member: a remote value may replace it. On a twin: describes its group in the template.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property)]
public sealed class UseConfigAttribute : Attribute
{
    public string? Description { get; set; }

    public Type[]? EnumTypeDescriptions { get; set; }

    public FormatDescriptionType FormatDescriptionType { get; set; }

    public string? GetFullDescription()
    {
        if (EnumTypeDescriptions is null or [])
            return Description;

        var legends = EnumTypeDescriptions.Select(type => $"Описание для \"{type.Name}\":{EnumExtension.GetFormatEnum(type)}");
        return $"{Description}\n{string.Concat(legends)}";
    }
}
