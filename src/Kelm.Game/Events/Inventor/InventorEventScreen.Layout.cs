/*
 * Builds the fixed controls of the tower screen once, in the constructor; the other half of the
 * class reacts to merges, opening and closing through the fields set here. The button panel goes
 * to the back of the inherited main node, while the scroll bar, the buttons and the window canvas
 * are added to the screen itself.
 */
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Events.Inventor;

public sealed partial class InventorEventScreen
{
    // Below the HUD and the quests.
    private const float RowY = -356;

    private readonly Node mainUi = Kit.Box("TowerUi").Stretched();
    private readonly ProgressScrolls progressScrolls = new();
    /// <summary>
    /// Kept outside mainUi, so whatever hides mainUi has to hide this button as well.
    /// </summary>
    private readonly CustomButton backButton;

    private readonly EventRulesWindow info = new(
        ("icons/adept", "TOWER_RULE_WORK"),
        ("icons/chest", "TOWER_RULE_QUESTS"),
        ("icons/inventor-scrolls", "TOWER_RULE_SCROLLS"));

    public InventorEventScreen()
    {
        main.Spawn(Kit.Panel().Named("ButtonPanel").Across(Anchor.Bottom, 250, y: 90, margin: 14)).Node.SendToBack();
        mainUi.Add(
            EventKit.InfoButton(info.Open, RowY),
            CustomButton.Round(Hue.Orange, "offers/inventor").Named("TowerShop").CenteredAt(Anchor.TopRight, -80, RowY - 126)
                .OnClick(OpenShopScreen));

        // The screen lies under the HUD, and its window has to cover it.
        this.Add(
            progressScrolls.CenteredAt(Anchor.Top, y: RowY + 10),
            mainUi,
            backButton = EventKit.BackButton(() => root.Close(this), RowY),
            new Canvas { SortingOrder = UiOrder.Screens - 1 }.Named("Windows").Stretched().Add(info));
    }
}
