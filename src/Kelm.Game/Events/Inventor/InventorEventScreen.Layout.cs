using Kelm.Game.Events.Shared;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Events.Inventor;

public sealed partial class InventorEventScreen
{
    private readonly Node mainUi = Kit.Box("TowerUi").Stretched();
    private readonly ProgressScrolls progressScrolls = new();
    private readonly CustomButton backButton = CustomButton.Round(Hue.Violet, "icons/back");

    private readonly EventRulesWindow info = new(
        ("icons/adept", "TOWER_RULE_WORK"),
        ("icons/chest", "TOWER_RULE_QUESTS"),
        ("icons/inventor-scrolls", "TOWER_RULE_SCROLLS"));

    public InventorEventScreen()
    {
        main.Spawn(Kit.Panel().Named("ButtonPanel").Across(Anchor.Bottom, 250, y: 90, margin: 14)).Node.SendToBack();
        mainUi.Add(
            CustomButton.Round(Hue.Blue, "icons/info").Named("Info").At(Anchor.TopRight, -20, -304)
                .OnClick(() => info.Node.SetActive(true)),
            CustomButton.Round(Hue.Orange, "offers/inventor").Named("TowerShop").At(Anchor.TopRight, -20, -430)
                .OnClick(OpenShopScreen));

        // The screen lies under the HUD, and its window has to cover it.
        this.Add(
            progressScrolls.CenteredAt(Anchor.Top, y: -338),
            mainUi,
            backButton.Named("Exit").At(Anchor.TopLeft, 20, -304).OnClick(() => root.Close(this)),
            new Canvas { SortingOrder = UiOrder.Screens - 1 }.Named("Windows").Stretched().Add(info));
    }
}
