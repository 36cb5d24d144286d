using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Hud.Pushes;

namespace Kelm.Game.Screens.Runes;

/// <summary>A capsule with the gold factor and its time left, shown only while something speeds production up.</summary>
public sealed class RuneFactorPill : Component
{
    private static readonly Vector2 Home = new(0, -294);

    /// <summary>
    /// A running duel's strip takes the same place under the quests: the capsule then steps down, a little smaller, into
    /// the gap between the island's adepts and its storage.
    /// </summary>
    private static readonly Vector2 UnderDuel = new(-60, -418);

    private const float UnderDuelScale = 0.8f;

    private DuelStrip? duel;

    public RuneFactorPill()
    {
        var factor = Kit.Label(Theme.Number with { Color = Theme.Gold }).Named("Factor").FitWidth();
        var timeLeft = Kit.Label(Theme.Caption with { Wrap = false }).Named("TimeLeft").Sized(104, 42);
        this.With(new RowLayout { Spacing = 8, Padding = new Insets(6, 2, 18, 2) }, new RuneFactor(timeLeft, true, factor)).Add(
            new Picture("kit/pill") { SliceScale = 0.85f }.Named("Ground").Stretched(),
            Kit.Icon("icons/rune", 46),
            factor,
            timeLeft.FitWidth());
        this.At(Anchor.Top, Home.X, Home.Y);
    }

    protected override void OnLateUpdate()
    {
        duel ??= Stage.Find<DuelStrip>();
        var isUnderDuel = duel is { IsDue: true };
        var place = isUnderDuel ? UnderDuel : Home;
        if (Node.AnchoredPosition != place)
            this.At(Anchor.Top, place.X, place.Y).Scaled(isUnderDuel ? UnderDuelScale : 1);
    }
}
