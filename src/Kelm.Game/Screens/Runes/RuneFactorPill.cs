using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Screens.Runes;

/// <summary>A capsule with the gold factor and its time left, shown only while something speeds production up.</summary>
public sealed class RuneFactorPill : Component
{
    public RuneFactorPill()
    {
        var factor = Kit.Label(Theme.Number with { Color = Theme.Gold }).Named("Factor").FitWidth();
        var timeLeft = Kit.Label(Theme.Caption with { Wrap = false }).Named("TimeLeft").Sized(104, 42);
        this.With(new RowLayout { Spacing = 8, Padding = new Insets(6, 2, 18, 2) }, new RuneFactor(timeLeft, true, factor)).Add(
            new Picture("kit/pill") { SliceScale = 0.85f }.Named("Ground").Stretched(),
            Kit.Icon("icons/rune", 46),
            factor,
            timeLeft.FitWidth());
    }
}
