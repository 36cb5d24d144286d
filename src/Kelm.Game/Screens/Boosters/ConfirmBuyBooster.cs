/*
 * Asks for confirmation and then starts the booster handed over as Param. OnShow fills the window
 * and picks one button by price; Buy completes at once, whereas BuyAds passes CompleteBuy on for
 * the booster to call. OnShow and OnDisable form a pair around NotifyHideMergeMovers, so a change
 * to one needs the other checked.
 */
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Screens.Shops.Windows;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.Boosters;

/// <summary>Starts or extends a booster, for crystals or for an advertisement.</summary>
public sealed class ConfirmBuyBooster : ConfirmBuy
{
    [Inject] private readonly MainGameData data = null!;
    private readonly AdsDefaultButton adsButton = new AdsDefaultButton().Named("ConfirmAds").At(Anchor.Bottom);
    private readonly Picture icon = Kit.Icon().Stretched();
    private ProductionBoosterEntity boosterEntity = null!;

    public ConfirmBuyBooster()
        : base("BOOSTER_STARTED")
    {
        completeScale.Add(icon);
        statePrepare.Add(adsButton);
        adsButton.Button.OnClick(BuyAds);
    }

    public override void OnShow()
    {
        InitState();
        // The cast throws if the window is opened with a parameter of another type.
        boosterEntity = (ProductionBoosterEntity)Param!;
        icon.Art = data.GetBoosterIcon(boosterEntity.GetTrueId());
        SetPrice(boosterEntity.Price);
        SetHeadName(LocaleData.Instance.GetLocaleString(boosterEntity.LocalizedKeyName));
        SetDescription(boosterEntity.GetDescription(LocaleData.Instance.GetLocaleString(boosterEntity.Description)));
        buttonBuy.Node.SetActive(boosterEntity.Price > 0);
        adsButton.Node.SetActive(boosterEntity.Price <= 0);
        adsButton.Init();
        ShowAdsLeft();
        // The advertisements can become available again while the window is open, and the button
        // would otherwise keep its old count and stay disabled.
        ListenWhileEnabled(boosterEntity.onCompleteTimeReset, ShowAdsLeft);
        root.NotifyHideMergeMovers(true);
    }

    public override void Buy()
    {
        // A failed payment leaves the window as it is, with no sound and no completion, so the
        // player can try again.
        if (!boosterEntity.TryBuyForCrystal())
            return;
        root.Audio.PlayOneShootSound(ClipType.BuyHard);
        buttonBuy.UpdateState();
        CompleteBuy();
    }

    public void BuyAds()
    {
        // After a completed purchase a further tap must not start another advertisement.
        if (!IsBought)
            boosterEntity.StartForAds(CompleteBuy);
    }

    protected override void OnDisable() => root.NotifyHideMergeMovers(false);

    private void ShowAdsLeft()
    {
        adsButton.Interactable = boosterEntity.IsAvailableAds;
        adsButton.SetText($"{boosterEntity.CurrentAdsWatch}/{boosterEntity.CountAdsMax}");
    }
}
