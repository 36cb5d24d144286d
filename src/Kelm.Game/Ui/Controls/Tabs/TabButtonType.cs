namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>The tabs of the bottom bar. The numbers are saved with the player.</summary>
public enum TabButtonType
{
    Island,
    Clans,
    Card,
    Shop,
    Speed,
}
