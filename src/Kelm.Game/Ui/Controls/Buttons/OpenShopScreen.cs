using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A press on its node opens the shop at a section.</summary>
public sealed class OpenShopScreen(ScrollToShop scrollToShop) : Component, IPressTarget
{
    public void OnPointerDown(Pointer pointer) =>
        ScreenHelper.ShowScreen(ScreenIdentificator.Shop, new TabScreenParam { ScrollTo = scrollToShop });
}
