/*
 * Lights the dot while a pack shows its hint. The packs are listed once, when watching starts, and
 * the signal of each brings a new evaluation.
 */
using Kelm.Game.Economy.Cards;

namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>Unopened card packs are waiting.</summary>
public sealed class TabButtonCardIndicatorCheck : TabButtonIndicatorCheck
{
    private List<PackCard> packs = [];

    protected override void WatchSources()
    {
        packs = [.. Player.GetList<PackCard>()];
        foreach (var pack in packs)
            Watch(pack.onUpdateHint);
    }

    protected override bool Evaluate() => packs.Exists(pack => pack.IsShowHint);
}
