/*
 * Tries to build the island for gold as soon as the screen opens, and closes again with the frame
 * still hidden if that works. Otherwise it shows the frame, and both buy signals go back through
 * TryBuild with their own currency. InitParam must supply the building before InitScreen runs.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Screens.Voyages;

/// <summary>Builds an island at once if the player can pay for it, and otherwise shows what it costs.</summary>
[Screen(ScreenIdentificator.BuildCastle)]
public sealed partial class BuildCastleScreen : BaseScreen
{
    private Building building = null!;

    public override void InitParam(IScreenParam? param) => building = ((ScreenParamIsland)param!).CastleModel;

    protected override void InitScreen()
    {
        if (TryBuild(CurrencyType.Gold))
            return;

        frame.Node.SetActive(true);
        picture.Art = IslandArt.Of(building.LocationObjectId, "full");
        offer.BuildingModel = building;
        offer.Init();
        Listen(offer.onBuyForCoin, () => TryBuild(CurrencyType.Gold));
        Listen(offer.onBuyForCrystal, () => TryBuild(CurrencyType.Crystal));
        Listen(CurrencyController.Get.onUpdateView, _ => ShowSavings());
        ShowSavings();
    }

    private bool TryBuild(CurrencyType currency)
    {
        // StartBuildProcess is not told the currency, so it has to be set on the building first.
        building.BuildCurrencyType = currency;
        if (!building.StartBuildProcess(false))
            return false;

        root.Audio.PlaySound(ClipType.Building);
        root.IsLockUseActivateMainUI = true;
        root.Close(this);
        root.IsLockUseActivateMainUI = false;
        return true;
    }

    private void ShowSavings()
    {
        var (gold, price) = (player.GetValue(CurrencyType.Gold), building.PriceForBuild);
        savings.Value = (float)((double)gold / (double)price);
        // The text caps the gold at the price, but the bar gets the plain ratio: 150 gold against
        // a price of 100 gives 100 of 100 in the text and 1.5 for the bar.
        savings.Label.Text = $"{FormatDigits.Format(BigInteger.Min(gold, price))}/{FormatDigits.Format(price)}";
    }
}
