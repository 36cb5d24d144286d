/*
 * Maps a rune's factor to its icon, with one fallback.
 */
using Kelm.Game.Data.Checks;

namespace Kelm.Game.Data.Pictures;

/// <summary>The icons of the runes, by factor.</summary>
public sealed class RuneVisual
{
    [Picture]
    public string DefaultEmpty { get; set; } = "";

    public List<RuneSprite> RuneSprites { get; set; } = [];

    /// <summary>
    /// RuneSprite is a struct, so a miss yields its default, whose null Icon leads to DefaultEmpty.
    /// </summary>
    public string GetIconByFactor(int factor) => RuneSprites.Find(sprite => sprite.Factor == factor).Icon ?? DefaultEmpty;
}
