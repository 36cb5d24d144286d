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

    private bool isFirstOffer;

    /// <summary>A map is shown and nothing else has the player's attention, so a pop-up may come unasked.</summary>
    public bool IsQuietOnMap => IsQuiet && SelectLocation!.LocationType.IsMain();

    // The earnings of an absence go before every other pop-up.
    private bool IsQuiet => !screenRoot.Tutorial.IsTeaching && screenRoot.ShowsOnlyIsland
        && SelectLocation is not null && !IsTravelling
        && screenRoot.FindScreen(ScreenIdentificator.IslandScreen) is not IslandScreen { IsRevenueDue: true };

    private void WireEventStartScreens()
    {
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
        Listen(timed.onShowPreviewScreen, () => ScreenHelper.ShowScreen(startScreen, player));
        Listen(onShowLocation, shown => timed.IsShowingPreview &= !shown.IsMain());
    }

    // A new player gets to know the first island before being invited anywhere else.
    private bool CanShowPreview() =>
        IsQuiet && player.MainGameEntity.MainTime / 1000 >= (ulong)data.Assets.ServiceData.QuietStartSeconds;

    private void CheckOffer()
    {
        if (isFirstOffer)
            ShowFirstDueOffer();
        else
            After(FirstOfferDelay, ShowFirstDueOffer);
        isFirstOffer = true;
    }

    private void ShowFirstDueOffer()
    {
        if (screenRoot.Tutorial.IsTeaching || Destination?.IsMain() != true)
            return;

        foreach (var timed in player.GetList<BaseEventEntity>())
        {
            if (!timed.IsEventRunning || timed.CheckShowOfferFirstTime() is not { } offer)
                continue;

            offer.StartTimeSale((int)timed.LeftTime - SaleEndsBeforeEventSeconds);
            Run(ShowOfferInTurn(offer));
            return;
        }
    }

    private IEnumerable<Wait> ShowOfferInTurn(OfferEntity offer)
    {
        yield return Wait.Until(() => IsQuietOnMap);
        if (offer.IsStartWorkOffer)
            ScreenHelper.ShowScreen(ScreenIdentificator.Offer, offer);
    }
}
