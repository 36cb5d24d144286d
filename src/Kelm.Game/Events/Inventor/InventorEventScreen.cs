/*
 * Runs the tower screen from opening to closing. InitScreen hands the event entity to the scroll
 * bar and may open the rules window, MoveMergeElement clears the controls away during a merge
 * move, and OnClose takes the player back to the islands.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Events.Shared;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Inventor;

/// <summary>The screen of the tower's island: it adds the scrolls' progress, the inventor's shop and the way back.</summary>
[Screen(ScreenIdentificator.InventorEvent)]
public sealed partial class InventorEventScreen : IslandScreen
{
    public override void MoveMergeElement(KelmPlayer.MergeResult result)
    {
        base.MoveMergeElement(result);
        // The scroll bar belongs to neither node, so it stays in sight during the move.
        mainUi.SetActive(!result.IsMove);
        backButton.Node.SetActive(!result.IsMove);
    }

    public void OpenShopScreen() => ScreenHelper.ShowScreen(ScreenIdentificator.InventorShop, isHideWorld: true);

    protected override void InitScreen()
    {
        base.InitScreen();
        var inventorTowerEntity = castleModel.Player.GetOneEntity<InventorTowerEventEntity>();
        progressScrolls.Init(inventorTowerEntity);
        if (inventorTowerEntity.TryShowInfo())
            info.Open();
    }

    protected override void OnClose()
    {
        base.OnClose();
        locationManager.ReturnToIslands();
    }
}
