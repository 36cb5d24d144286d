using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Store;
using Kelm.Game.Tutorial;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Core.Startup;

/// <summary>Opens the starter offer, once, when it is due: at a quiet moment after launch, or on enough dark energy.</summary>
public sealed class StarterOffer(
    KelmPlayer player, ScreenRoot screenRoot, LocationManager locationManager, TutorialController tutorial) : Component
{
    private const int EnergyThreshold = 11226;
    private const float CalmSeconds = 2;

    private bool isOpened;

    private bool IsGoodMoment =>
        locationManager.SelectLocation is { } location
        && location.LocationType.IsMain()
        && screenRoot.TopShowScreen
            is not (ScreenIdentificator.Thimble or ScreenIdentificator.Shop or ScreenIdentificator.ChestScreen);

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

        yield return Wait.Until(() => IsGoodMoment);
        ActivateOfferChibi();
    }

    // A restore redraws every balance too, before the offer has got its own state back.
    private void CheckEnergy(CurrencyType currency)
    {
        if (currency == CurrencyType.DarkEnergy && !player.SaveWorker.IsRestoring && player.GetValue(currency) >= EnergyThreshold)
            ActivateOfferChibi();
    }

    private void ActivateOfferChibi()
    {
        if (isOpened || !player.IsCheckOffer || player.GetOffer(OfferType.Chibi) is not { } offer)
            return;

        isOpened = true;
        if (!offer.AlreadyWork)
            offer.StartTimeSale();
        player.StartShowingStartedPack = true;
        ScreenHelper.ShowScreen(ScreenIdentificator.Offer, offer, _ => player.StartShowingStartedPack = false, false);
    }
}
