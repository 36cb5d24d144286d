using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Store;
using Kelm.Game.Tutorial;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Core.Startup;

/// <summary>Opens the starter offer, once, when it is due: at a quiet moment after launch, or on enough dark energy.</summary>
public sealed class StarterOffer(KelmPlayer player, LocationManager locationManager, TutorialController tutorial) : Component
{
    private const int EnergyThreshold = 11226;
    private const float CalmSeconds = 2;

    private bool isDue;

    /// <summary>Begins to watch; the offer cannot be sold before the store is there.</summary>
    public void Watch(Func<bool> isPlayerRestored)
    {
        Listen(CurrencyController.Get.onUpdateView, CheckEnergy);
        Run(CheckActivateOffer(isPlayerRestored));
    }

    private IEnumerable<Wait> CheckActivateOffer(Func<bool> isPlayerRestored)
    {
        yield return Wait.Until(isPlayerRestored);
        if (!player.IsCheckOffer)
            yield break;

        yield return Wait.Seconds(CalmSeconds);
        while (tutorial.IsTutorialProcess)
        {
            yield return Wait.While(() => tutorial.IsTutorialProcess);
            yield return Wait.Seconds(CalmSeconds);
        }

        ActivateInTurn();
    }

    // A restore redraws every balance too, before the offer has got its own state back.
    private void CheckEnergy(CurrencyType currency)
    {
        if (currency == CurrencyType.DarkEnergy && !player.SaveWorker.IsRestoring && player.GetValue(currency) >= EnergyThreshold)
            ActivateInTurn();
    }

    private void ActivateInTurn()
    {
        if (isDue || !player.IsCheckOffer)
            return;

        isDue = true;
        if (MayOpen())
            ActivateOfferChibi();
        else
            Run(OfferAtAnArrival());
    }

    // Whatever else came over the island since the player arrived goes first, and so does the pause after the last offer:
    // the starter offer waits for a later launch or return, and never comes in the middle of play once that pause is out.
    private IEnumerable<Wait> OfferAtAnArrival()
    {
        var popUps = locationManager.UnaskedPopUps;
        while (true)
        {
            yield return Wait.Until(() => locationManager.IsQuietOnMap || !popUps.MayOpen);
            if (MayOpen())
                break;

            var arrivals = popUps.Arrivals;
            yield return Wait.Until(() => popUps.Arrivals != arrivals);
        }

        ActivateOfferChibi();
    }

    private bool MayOpen() => locationManager.IsQuietOnMap && locationManager.UnaskedPopUps.MayOffer;

    private void ActivateOfferChibi()
    {
        if (!player.IsCheckOffer || player.GetOffer(OfferType.Chibi) is not { } offer)
            return;

        if (!offer.AlreadyWork)
            offer.StartTimeSale();
        locationManager.UnaskedPopUps.Offered();
        player.StartShowingStartedPack = true;
        ScreenHelper.ShowUnasked(ScreenIdentificator.Offer, offer, _ => player.StartShowingStartedPack = false);
    }
}
