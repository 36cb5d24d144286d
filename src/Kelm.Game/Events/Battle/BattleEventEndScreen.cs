/*
 * Shows how a duel ended, lets an advertisement double the prize, and passes the prize on to the
 * arena when it closes. InitParam has to store the duel's parameter before InitScreen runs, since
 * the page, the sound and the entity come from it. While the screen is open the fighters are
 * lifted over the interface; OnClose puts them back and leaves a flying copy of the prize.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Settings;
using Kelm.Game.Events.Battle.Arena;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Battle;

/// <summary>The result of one duel and its prize, which an advertisement can double.</summary>
[Screen(ScreenIdentificator.BattleEventEnd)]
public sealed partial class BattleEventEndScreen : BaseScreen
{
    private const int SoundChannel = 3;

    private ScreenParamEndBattle screenParamEndBattle = null!;
    private BattleEventLocationRoot? battleEventLocationRoot;
    private Node? prizeHolder;

    private BattleEventEntity Battle => screenParamEndBattle.EventEntity;

    public override void InitParam(IScreenParam? param) => screenParamEndBattle = (param as ScreenParamEndBattle)!;

    public void X2Reward() => player.GetOneEntity<AdsEntity>().ShowRewardWithPlace(DoublePrize, PlaceAds.BattleEvent);

    protected override void InitScreen()
    {
        // The holder is two levels above this screen's node, so an icon spawned there does not go
        // with the screen.
        prizeHolder = Node.Parent?.Parent;
        progressBattleReward.BattleEntity = Battle;
        progressBattleReward.UpdateState();
        battleEventLocationRoot = locationManager.SelectLocation?.Root as BattleEventLocationRoot;
        battleEventLocationRoot?.MoveGraphicInFront(true);

        var (page, sound) = screenParamEndBattle switch
        {
            { IsWin: true } => (PageId.BattleEndWin, ClipType.WinBattle),
            { IsLose: true } => (PageId.BattleEndLose, ClipType.LoseBattle),
            _ => (PageId.BattleEndDraw, ClipType.DrawBattle),
        };
        ShowPage(page);
        root.Audio.PlaySound(sound, index: SoundChannel);
        if (screenParamEndBattle.IsLose)
            this.RunNextFrame(() => progressBattleReward.UpdateHearts(true));

        if (Battle.LastPrize is { } prize)
        {
            chestItem.Init(prize);
            chestItem.UpdateValueAnimate();
        }

        // A missing prize gives null here, which also differs from true, so the offer is hidden
        // both without a prize and for one that cannot be multiplied. The outcome page stays open
        // underneath.
        if (Battle.LastPrize?.IsMultiplyReward() != true)
            ShowPage(PageId.BattleAdsComplete, isCloseLastPages: false);
    }

    protected override void OnClose()
    {
        // If the arena or the holder has gone first, there is nothing to lower and nowhere to
        // leave the prize.
        if (battleEventLocationRoot is not { IsAlive: true } || prizeHolder is not { IsAlive: true })
            return;

        battleEventLocationRoot.MoveGraphicInFront(false);
        // The tag lets the icon be found once this screen, and its reference to it, are gone.
        var leftBehind = Kit.Icon(chestItem.IconItem.Art?.Id, PrizeSize).Named("FlyingPrize").Tagged(EventBag.FlyTag);
        prizeHolder.Spawn(leftBehind).Node.WorldPosition = PrizePlace;
    }

    private void DoublePrize()
    {
        // Doubling comes before the check because the advertisement may end after the screen has
        // closed; the player still gets the reward, and only the display is skipped.
        Battle.DoubleLastPrize();
        if (!IsAlive)
            return;

        chestItem.UpdateValueAnimate();
        ShowPage(PageId.BattleAdsComplete, isCloseLastPages: false);
    }
}
