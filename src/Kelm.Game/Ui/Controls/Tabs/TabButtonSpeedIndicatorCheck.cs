namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>A rune was bought and has not been looked at.</summary>
public sealed class TabButtonSpeedIndicatorCheck : TabButtonIndicatorCheck
{
    protected override void WatchSources() => Watch(Player.onBuyRune);

    protected override bool Evaluate() => Player.IsBuyRuneLastMoment;
}
