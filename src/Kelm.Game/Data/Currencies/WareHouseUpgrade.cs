using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Pictures;

namespace Kelm.Game.Data.Currencies;

/// <summary>One tier of a currency.</summary>
public sealed class WareHouseUpgrade
{
    public IconDescription IconDesc { get; set; } = new();

    public IconDescription IconSelect { get; set; } = new();

    /// <summary>The units of this tier that make one unit of the next.</summary>
    [Positive]
    public int CourseUpgrade { get; set; }
}
