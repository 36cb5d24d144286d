/*
 * Controls a visit to the castle event, between the entity that holds the run and the location
 * that shows the road. InitScreen must come first, as it fetches the entity, fills the controls
 * and listens to the entity's signals. StartFortune and ContinueGame ask the entity for permission
 * and then set the adept walking; the signals come back as barrels, walks and the finish, and open
 * the matching pages. The road can be moved by dragging or by a walk, and lastXContentScroll keeps
 * the two in step. The ways out go through Leave, which closes the open pages before the screen.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Economy.Rewards;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Castle;

/// <summary>Starts and ends the runs of the castle event, shows their rewards, and offers to go on after the frog.</summary>
[Screen(ScreenIdentificator.CastleEvent)]
public sealed partial class CastleEventScreen : BaseScreen
{
    private const int SoundChannel = 3;
    /// <summary>
    /// Turns scroll pixels into road units: dragging by 1200 pixels moves the road by 12 units, the
    /// width of one tile.
    /// </summary>
    private const float PixelsPerUnit = 100;
    private const float FrogSeconds = 2;
    private const float FinishSeconds = 0.6f;
    private const float MixSeconds = 0.2f;

    private CastleEventEntity castleEventEntity = null!;
    /// <summary>
    /// The scroll position the road has already followed; OnScroll applies only the difference from
    /// it.
    /// </summary>
    private float lastXContentScroll;
    private bool isStartGame;
    private bool isSelectBarrel;

    /// <summary>
    /// Null when the selected location is not the castle, so callers use it with ?. and then the
    /// road is simply not moved.
    /// </summary>
    private CastleEventLocationRoot? Place => locationManager.SelectLocation?.Root as CastleEventLocationRoot;

    private Chest Bag => castleEventEntity.FullChestReward;

    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    public void OpenInfo() => infoPage.Open();

    public void StartFortune()
    {
        // A refused launch changes nothing on the screen and only opens one of the two pages about
        // missing crowns.
        if (!castleEventEntity.LaunchGame())
        {
            ShowPage(castleEventEntity.IsCanAdsReward ? PageId.CastleEventAdsAdd : PageId.CastleEventAdsGoToGame);
            return;
        }

        isStartGame = true;
        backButton.SetActive(false);
        startHeaderObj.SetActive(false);
        Place?.StartMove();
    }

    /// <summary>
    /// Closing the frog page also brings the music back, through BeforeCloseLast. Input is then
    /// blocked for the walk, and ShowFrog or FinishMove releases it.
    /// </summary>
    public void ContinueGame()
    {
        if (!castleEventEntity.TryContinue())
            return;

        CloseLast();
        root.Tutorial.BlockInput(true);
        Place?.ContinueStep();
    }

    public void ExitFromGame()
    {
        // During a run this only opens the summary; the player leaves from there with
        // ExitWithReward. Before a run there is no bag to settle, so the screen closes at once.
        if (isStartGame)
            ShowSummary(PageId.CastleEventExitLose, rewardLineExit);
        else
            Leave();
    }

    public void LoseExit()
    {
        Leave();
        root.Audio.PlaySound(ClipType.CastleEventLoseReward, index: SoundChannel);
        Bag.ClearItems();
    }

    public void ExitWithReward()
    {
        Leave();
        locationManager.PayOnIsland(Bag);
        root.Audio.PlaySound(ClipType.CastleEventGetReward, index: SoundChannel);
        castleEventEntity.SendWithIsland(
            AnalyticEvents.ExitWithRewardCastleEvent, ("stage_step", castleEventEntity.CurrentStageNumber));
    }

    protected override void InitScreen()
    {
        // The content is wider than the screen by exactly the road's length, so that is how far it
        // scrolls: a road of 24 units adds 2400 pixels.
        contentScrollRoad.Sized(Node.Size.X + ((Place?.RoadLength ?? 0) * PixelsPerUnit), 0);
        lastXContentScroll = contentScrollRoad.AnchoredPosition.X;
        castleEventEntity = player.GetOneEntity<CastleEventEntity>();
        // Must come before rewardLine.Init, which subscribes to the signals of this entity.
        eventAdsPage.EventEntity = rewardLine.EventEntity = castleEventEntity;
        rewardLine.Init();
        buttonCrystal.Init(ContinueGame, buttonCrystal.UpdateState);
        priceLaunch.Text = FormatDigits.Format(castleEventEntity.StartPrice, true);
        Listen(castleEventEntity.onSelectBarrel, SelectBarrel);
        Listen(castleEventEntity.onFinishMove, FinishMove);
        Listen(castleEventEntity.onAdeptMove, AdeptMove);
        Listen(castleEventEntity.onAddResource, () => ShowPage(PageId.CastleEventMain));
        castleEventEntity.SendWithIsland(AnalyticEvents.EnterToCastleEvent);
        ShowPage(PageId.CastleEventMain);
        if (castleEventEntity.TryShowInfo())
            OpenInfo();
    }

    protected override bool BeforeCloseLast(ScreenPage? page)
    {
        // Undoes the low music set in ShowFrog. It is done here because going on and leaving both
        // close the frog page through CloseLast.
        if (page?.ID == PageId.CastleEventFrogLose)
            root.Audio.TransitToDefault(MixSeconds);
        return false;
    }

    protected override void OnClose()
    {
        // The entity is missing if the screen closes before InitScreen has run, and then the line
        // has no subscriptions to remove.
        if (castleEventEntity is not null)
            rewardLine.OnDeInit();
        locationManager.ReturnToIslands();
    }

    private void SelectBarrel(RewardEntity? entry)
    {
        // A null entry means the frog: its page waits two seconds, and the reward line and button
        // stay as they are.
        if (entry is null)
        {
            After(FrogSeconds, ShowFrog);
            return;
        }

        isSelectBarrel = true;
        rewardLine.Node.SetActive(true);
        backButtonWithReward.SetActive(true);
    }

    private void ShowFrog()
    {
        buttonCrystal.UpdateCount(castleEventEntity.PriceContinue);
        buttonCrystal.UpdateState();
        // Input is released before the page opens, so that its buttons can be tapped.
        root.Tutorial.BlockInput(false);
        root.Audio.TransitToLowMusic(MixSeconds);
        ShowSummary(PageId.CastleEventFrogLose, rewardLineFrog);
    }

    private void AdeptMove(bool isMoving)
    {
        backButtonWithReward.SetActive(isSelectBarrel && !isMoving);

        // A walk moves the road by itself, and dragging goes on from where it stops.
        scrollRoad.Stop();
        // Both values take the road's position, -7.5 units giving -750 pixels, so the next
        // OnScroll finds no difference left over from the walk.
        lastXContentScroll = (Place?.RoadMover.Position ?? 0) * PixelsPerUnit;
        contentScrollRoad.AnchoredPosition = contentScrollRoad.AnchoredPosition with { X = lastXContentScroll };
    }

    private void FinishMove() => After(FinishSeconds, () =>
    {
        root.Tutorial.BlockInput(false);
        ShowSummary(PageId.CastleEventComplete, rewardLineComplete);
    });

    private void OnScroll()
    {
        // A list that is pulled past its start springs back, while the road stays where it begins.
        var x = Math.Min(contentScrollRoad.AnchoredPosition.X, 0);
        // Only the change is passed on: from -300 to -450 the road moves by -1.5 units. A pull to
        // +40 counts as 0.
        Place?.RoadMover.MoveRoadAddPosition((x - lastXContentScroll) / PixelsPerUnit);
        lastXContentScroll = x;
    }

    /// <summary>
    /// Reads the bag at each opening, so the summary includes what was won since the last one.
    /// </summary>
    private void ShowSummary(PageId page, RewardsLine line)
    {
        ShowPage(page);
        line.InitSecondItems(Bag.Rewards);
    }

    private void Leave()
    {
        // Pages close one by one, for example from giving up to the frog and then to main, so
        // BeforeCloseLast sees each of them. The check for none ends the loop when no page is
        // open.
        while (CurrentPageId is not (PageId.CastleEventMain or PageId.none))
            CloseLast();
        root.Close(this);
    }
}
