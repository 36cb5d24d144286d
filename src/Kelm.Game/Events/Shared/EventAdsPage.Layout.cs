using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Events.Shared;

public sealed partial class EventAdsPage
{
    private readonly Label countAddForAdsText = Kit.Label(Theme.ButtonText).Named("AdsAmount");

    /// <summary>Fills the content of a pop-up of 860 x 860.</summary>
    /// <param name="hintKey">The text that says how else the currency is earned.</param>
    public EventAdsPage(CurrencyType currencyType, string hintKey)
    {
        this.currencyType = currencyType;
        var icon = CurrencyIcons.Of(currencyType);
        var offer = Kit.Row(12).Stretched().Add(Kit.Icon("icons/ad", 72), countAddForAdsText.FitWidth(), Kit.Icon(icon, 64));
        AdsButton = new CustomButton(Hue.Orange, offer).Named("WatchAd").Sized(440, 132).At(Anchor.Bottom).OnClick(AddForAds);
        this.Stretched().Add(
            Kit.Well().Across(Anchor.Top, 300).Add(
                Kit.Glow(Theme.Gold.WithAlpha(0.5f), 300).At(0, -30),
                Kit.Label(Theme.Note).Translated("EVENT_MISSING").Across(Anchor.Top, 50, y: -22),
                Kit.IconWithText(Kit.Icon(icon, 160), NotEnoughText, 24).Across(Anchor.Center, 170, y: -30)),
            Kit.Card().Across(Anchor.Top, 230, y: -324).Add(
                Kit.Label(Theme.CardBody with { Size = 36 }).Translated(hintKey).Stretched(32, 14, 32, 24)),
            AdsButton);
    }

    public Label NotEnoughText { get; } = Kit.Label(Theme.Display).Named("Missing");

    /// <summary>The screen hides it while no advertisement may be watched.</summary>
    public CustomButton AdsButton { get; }
}
