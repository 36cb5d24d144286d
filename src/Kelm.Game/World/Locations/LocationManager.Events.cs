using Kelm.Game.Core.Utilities;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Events;
using Kelm.Game.Events.Battle;
using Kelm.Game.Events.Castle;
using Kelm.Game.Events.Dig;
using Kelm.Game.Events.Inventor;
using Kelm.Game.Events.Jump;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.World.Locations;

// When a timed event may put its start screen or its first offer over the world.
public sealed partial class LocationManager
{
    private const float FirstOfferDelay = 0.1f;
    private const int SaleEndsBeforeEventSeconds = 600;

    private readonly List<BaseEventEntity> heldStartScreens = [];
    private readonly List<Func<bool>> ownScreensComing = [];
    private bool isFirstOffer;

    /// <summary>What has come over the island unasked since the player arrived.</summary>
    public UnaskedPopUps UnaskedPopUps { get; private set; } = null!;

    /// <summary>A map is shown and nothing else has the player's attention, so a pop-up may come unasked.</summary>
    public bool IsQuietOnMap => IsQuiet && SelectLocation!.LocationType.IsMain();

    /// <summary>The earnings of an absence are about to greet the player on the island, or are on show.</summary>
    public bool IsWelcomeBackDue => screenRoot.FindScreen(ScreenIdentificator.IslandScreen) is IslandScreen { IsRevenueDue: true };

    // The earnings of an absence, and then what the player's own events have for him, go before every other pop-up.
    private bool IsQuiet => !screenRoot.Tutorial.IsTeaching && screenRoot.ShowsOnlyIsland
        && SelectLocation is not null && !IsTravelling && !IsWelcomeBackDue && !IsOwnScreenComing;

    private bool IsOwnScreenComing
    {
        get
        {
            ownScreensComing.RemoveAll(isComing => !isComing());
            return ownScreensComing.Count > 0;
        }
    }

    /// <summary>
    /// Something of the player's own is on its way over the island, such as an event's bag or a decided duel that takes
    /// him to the arena: nothing opens unasked while <paramref name="isComing"/> holds.
    /// </summary>
    public void PutOwnScreenFirst(Func<bool> isComing) => ownScreensComing.Add(isComing);

    /// <summary>The player goes to the island to act there; an invitation to another event would stand in his way.</summary>
    public void SetOffOnErrand() => UnaskedPopUps.SetOffOnErrand();

    // Coming back to the game is an arrival too; the earnings of the absence, when there are any, are its pop-up.
    protected override void OnAppResume() => UnaskedPopUps?.Arrive();

    private void WireEventStartScreens()
    {
        UnaskedPopUps = new(player.MainGameEntity, data.Assets.OfferPacing.PauseSeconds);
        Wire<JumpEventEntity>(ScreenIdentificator.JumpEventStart);
        Wire<ArtifactEventEntity>(ScreenIdentificator.ArtifactEventStart);
        Wire<BattleEventEntity>(ScreenIdentificator.BattleEventStart);
        Wire<InventorTowerEventEntity>(ScreenIdentificator.InventorEventStart);
        Wire<CastleEventEntity>(ScreenIdentificator.CastleEventStart);
        player.GetOneEntity<FortuneEntity>()?.conditionShowPreview = () => true;
    }

    private void Wire<TEvent>(ScreenIdentificator startScreen)
        where TEvent : BaseEventEntity
    {
        if (player.GetOneEntity<TEvent>() is not { } timed)
            return;

        timed.conditionShowPreview = CanShowPreview;
        Listen(timed.onShowPreviewScreen, () => ShowStartScreenOrHold(timed, startScreen));
        Listen(onShowLocation, shown => timed.IsShowingPreview &= !shown.IsMain());
    }

    // An event that starts while something else has already come unasked, or while the player is about what he came to
    // the island for, runs all the same; its start screen waits for the player's next arrival. The badge asks with the
    // preview flag down, and is always answered.
    private void ShowStartScreenOrHold(BaseEventEntity timed, ScreenIdentificator startScreen)
    {
        if (timed.IsShowingPreview && !UnaskedPopUps.MayOpen)
        {
            timed.IsShowingPreview = false;
            heldStartScreens.Add(timed);
            return;
        }

        if (!timed.IsShowingPreview)
        {
            ScreenHelper.ShowScreen(startScreen, player);
            return;
        }

        UnaskedPopUps.Opened();
        ScreenHelper.ShowUnasked(startScreen, player);
    }

    // A new player gets to know the first island before being invited anywhere else.
    private bool CanShowPreview() =>
        IsQuiet && player.MainGameEntity.MainTime / 1000 >= (ulong)data.Assets.ServiceData.QuietStartSeconds;

    private void CheckOffer()
    {
        // A launch arrives once; every later show of a map is a way back from an event.
        if (isFirstOffer && Destination?.IsMain() == true)
            UnaskedPopUps.Arrive();
        if (isFirstOffer)
            ShowFirstDue();
        else
            After(FirstOfferDelay, ShowFirstDue);
        isFirstOffer = true;
    }

    private void ShowFirstDue()
    {
        if (!screenRoot.Tutorial.IsTeaching && Destination?.IsMain() == true)
            Run(ShowFirstDueInTurn());
    }

    // At most one thing comes at an arrival: a start screen held from before, or else the first offer of a running event.
    private IEnumerable<Wait> ShowFirstDueInTurn()
    {
        yield return Wait.Until(() => IsQuietOnMap);
        if (!UnaskedPopUps.MayOpen || ShowHeldStartScreen() || !UnaskedPopUps.MayOffer)
            yield break;

        foreach (var timed in player.GetList<BaseEventEntity>())
        {
            if (!timed.IsEventRunning || timed.CheckShowOfferFirstTime() is not { } offer)
                continue;

            offer.StartTimeSale((int)timed.LeftTime - SaleEndsBeforeEventSeconds);
            UnaskedPopUps.Offered();
            ScreenHelper.ShowUnasked(ScreenIdentificator.Offer, offer);
            yield break;
        }
    }

    private bool ShowHeldStartScreen()
    {
        while (heldStartScreens.Count > 0)
        {
            var timed = heldStartScreens[0];
            heldStartScreens.RemoveAt(0);
            timed.IsShowingPreview = true;
            if (timed.IsEventRunning && timed.TryShowPreviewAgain())
                return true;
            timed.IsShowingPreview = false;
        }

        return false;
    }
}
