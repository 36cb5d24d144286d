/*
 * Builds a square node of the given size from a badge picture in the chosen hue, with a one-line
 * label over it.
 */
namespace Kelm.Game.Ui.Look;

/// <summary>A small disc with a number on it.</summary>
public sealed class LevelBadge : Component
{
    public LevelBadge(string text, Hue hue, float size)
    {
        // The text grows with the badge but stops at 26: a size of 100 gives 54, while 40 would
        // give 21.6 and so gets 26.
        var style = Theme.Caption with { Size = MathF.Max(Theme.SmallestText, size * 0.54f), Wrap = false };
        Ground = new Picture(Kit.ArtOf("badge", hue)).Named("Ground").Stretched();
        Label = Kit.Label(style, text).Stretched(-4);
        this.Named("Badge").Sized(size).Add(Ground, Label);
    }

    public Picture Ground { get; }

    public Label Label { get; }
}
