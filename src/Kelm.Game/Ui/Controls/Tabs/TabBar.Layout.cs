/*
 * Lays the bar along the bottom and spawns its five tabs from left to right, filling the list that
 * the rest of the class searches by type.
 */
namespace Kelm.Game.Ui.Controls.Tabs;

public sealed partial class TabBar
{
    public const float Height = 132;

    private const float Pitch = 216;

    public TabBar()
    {
        this.Across(Anchor.Bottom, Height).Add(new Picture("hud/tab-bar").Named("Ground").Stretched().Tappable());
        AddTab(TabButtonType.Island, "hud/tab-island", "TAB_ISLAND");
        AddTab(TabButtonType.Clans, "hud/tab-clans", "TAB_CLANS");
        AddTab(TabButtonType.Card, "icons/card", "TAB_CARDS");
        AddTab(TabButtonType.Shop, "icons/chest", "TAB_SHOP");
        AddTab(TabButtonType.Speed, "icons/thunder", "TAB_SPEED");
    }

    private void AddTab(TabButtonType type, string icon, string captionKey)
    {
        var button = new TabButton(type, icon, captionKey, isRaised: type == TabButtonType.Island);
        // The count is read before the tab is added: the first tab lands at (0 - 2) * 216 = -432,
        // the third at 0, the fifth at 432.
        buttons.Add(Node.Spawn(button.At(Anchor.Bottom, x: (buttons.Count - 2) * Pitch)));
    }
}
