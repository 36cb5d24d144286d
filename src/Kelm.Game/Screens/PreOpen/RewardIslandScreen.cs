/*
 * Announces the player's NextBuilding by name and preview, and on Continue sends the current
 * island through MoveBackToPortal. LockFor holds input until the island signals that the move is
 * complete, with LongestWalk as the limit.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Screens.PreOpen;

/// <summary>Tells that the next island can be restored, and sends the adepts there.</summary>
[Screen(ScreenIdentificator.IslandReward)]
public sealed class RewardIslandScreen() : PlaceRewardScreen("REWARD_ISLAND", null)
{
    private const float LongestWalk = 5;

    public override void Continue()
    {
        root.Close(this);
        // With no current island, or when it already is the next one, there is no walk to wait
        // for, so nothing is locked.
        if (player.CurrentBuilding is not { } island || ReferenceEquals(island, player.NextBuilding))
            return;
        var hasLeft = false;
        // The handler and the lock are set up before the move starts, so a completion raised at
        // once is still noticed.
        island.onCompleteMoveBackToPortal.AddOnce(() => hasLeft = true);
        LockFor(Wait.Until(() => hasLeft, LongestWalk));
        island.MoveBackToPortal();
    }

    protected override void InitScreen()
    {
        var next = player.NextBuilding;
        text.Text = LocaleData.Instance.Format("ENOUGH_ENERGY", LocaleData.Instance.GetLocaleString(next.LocalizedKeyName));
        PlayRewardParticle();
        if (data.GetResourceOfEntity<string>(next.GetId(), ModelResourceType.BigIslandPreview) is { } island)
            picture.Art = island;
        next.SetShowRewardIsland();
        root.Tutorial.BlockInput(false);
    }
}
