/*
 * Maps a tab type to its check and builds it through the container, which supplies the player. A
 * type without a check, such as Clans, gives null, and its button then leaves the dot hidden.
 */
namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>Makes the check that drives a tab's dot.</summary>
public sealed class TabButtonIndicatorsFactory(Container container)
{
    public ITabButtonIndicatorCheck? Create(TabButtonType type) => type switch
    {
        TabButtonType.Island => container.Create<TabButtonIslandIndicatorCheck>(),
        TabButtonType.Card => container.Create<TabButtonCardIndicatorCheck>(),
        TabButtonType.Shop => container.Create<TabButtonShopIndicatorCheck>(),
        TabButtonType.Speed => container.Create<TabButtonSpeedIndicatorCheck>(),
        _ => null,
    };
}
