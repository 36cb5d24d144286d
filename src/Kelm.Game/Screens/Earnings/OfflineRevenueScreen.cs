using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Controls.Flights;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Earnings;

/// <summary>Pays the gold that was mined while the player was away: as it is, or more for an advertisement or crystals.</summary>
[Screen(ScreenIdentificator.OfflineRevenue)]
public sealed partial class OfflineRevenueScreen : BaseScreen
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.2f;

    private OfflineEntity offlineEntity = null!;
    private bool isPaid;

    public void CloseRevenue()
    {
        if (isPaid)
            return;

        offlineEntity.AddDefault();
        FlyGold();
    }

    /// <summary>Crystals buy a bigger share only once the player says yes to its price.</summary>
    public void AskToBuyForCrystal()
    {
        if (isPaid)
            return;

        var (reward, factor) = (offlineEntity.CalculateReward(), offlineEntity.FactorCrystal);
        var locale = LocaleData.Instance;
        ShowPage(PageId.ConfirmOfflineCrystals, isCloseLastPages: false, new CrystalPurchase(
            "island-screen/gold-heap",
            locale.GetLocaleString("OFFLINE_TAKE") + Times(factor),
            locale.Format("OFFLINE_CRYSTAL_ASK", FormatDigits.Format(reward.FloatMultiply(factor)), FormatDigits.Format(reward)),
            offlineEntity.PriceCrystal,
            BuyForCrystal));
    }

    public void BuyForCrystal()
    {
        if (!isPaid && offlineEntity.BuyForCrystal())
            FlyGold();
    }

    public void IncreaseForAds()
    {
        if (!isPaid)
            offlineEntity.BuyForAds(FlyGold);
    }

    protected override void InitScreen()
    {
        offlineEntity = player.GetOneEntity<OfflineEntity>();

        // The earnings greet a returning player, and are the one pop-up of that return.
        root.LocationManager.UnaskedPopUps.Opened();
        xTextCrystal.SetSuffix(Times(offlineEntity.FactorCrystal));
        xTextAds.SetSuffix(Times(offlineEntity.FactorAds));
        speedAdeptsText.Text = PaidPerSecond();
        crystalBtn.Init(AskToBuyForCrystal, crystalBtn.UpdateState);
        crystalBtn.UpdateCount(offlineEntity.PriceCrystal);
        crystalBtn.UpdateState();
        Listen(CurrencyController.Get.onUpdateView, _ => crystalBtn.UpdateState());

        var (away, longest) = (offlineEntity.TimeOffline / 60, offlineEntity.MaxTime / 60);
        // The amount rolls up from half of itself, so that the screen never reads less than half of what it pays.
        var reward = offlineEntity.CalculateReward();
        countRevenueText.UpdateValueTo(FormatDigits.Format(reward - (reward / 2)));
        var amount = FormatDigits.Format(reward);
        WhenDestroyed(root.After(OpenSeconds, () => countRevenueText.UpdateValueTo(amount)).Stop);
        fill.Label.Text = $"{Math.Min(away, longest)}/{longest} {data.LocaleData.GetLocaleString("MET_MIN")}";
        fill.FillTo(Math.Clamp(offlineEntity.ProgressTime, 0, 1), 1).Delayed(OpenSeconds);
        ShowPage(PageId.RevenueMain);
    }

    // Away, the adepts earn at a share of their working rate; show the rate that the amount above was paid at.
    private string PaidPerSecond()
    {
        var (reward, seconds) = (offlineEntity.CalculateReward(), Math.Max(1, Math.Min(offlineEntity.TimeOffline, offlineEntity.MaxTime)));
        if (reward >= seconds * 10)
            return Units.PerSecond(reward / seconds);

        // A young island earns less than a coin a second away, which a whole number would show as nothing.
        var rate = ((double)reward / seconds).ToString("0.#", CultureInfo.InvariantCulture);
        return LocaleData.Instance.Format("UNIT_PER_SECOND", rate);
    }

    private static string Times(float factor) => string.Create(CultureInfo.InvariantCulture, $" {factor}X");

    private void FlyGold()
    {
        if (isPaid || !IsAlive)
            return;

        isPaid = true;
        window.Interactable = false;
        CloseLast();
        root.RunNextFrame(() =>
        {
            var counter = Stage.Find("GoldIconT") ?? toFlyGold;
            if (IsAlive)
                FlyCoins.Fly(flyIcon, counter, "offline_gold", FlyCoins.WhenLanded(Leave), startIconTr);
        });
    }

    private void Leave()
    {
        if (IsAlive)
            CloseLast();

        root.After(CloseSeconds, () => root.Close(this));
    }
}
