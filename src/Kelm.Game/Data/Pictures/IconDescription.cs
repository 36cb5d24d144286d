using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Pictures;

/// <summary>How a currency or an item is drawn, and where it sits in each kind of view.</summary>
public sealed class IconDescription
{
    public TypeIcon TypeIcon { get; set; }

    [Picture(IsOptional = true)]
    public string? Icon { get; set; }

    [Picture(IsOptional = true)]
    public string? PackIcon { get; set; }

    [Picture(IsOptional = true)]
    public string? AnimatedIcon { get; set; }

    [Picture(IsOptional = true)]
    public string? AnimatedIconInterfaceTemplate { get; set; }

    [Picture(IsOptional = true)]
    public string? AnimatedIconTemplate { get; set; }

    public List<IconValueDescription> ValueDescriptions { get; set; } = [];

    public IconValueDescription? FindValueDescription(IconValueType type) =>
        ValueDescriptions.Find(value => value.TypeValue == type);
}
