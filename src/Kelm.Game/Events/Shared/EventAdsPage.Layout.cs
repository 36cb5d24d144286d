using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Events.Shared;

public sealed partial class EventAdsPage
{
    private readonly Label countAddForAdsText = Kit.Label(Theme.ButtonText);
    private readonly Label notEnoughCrownsText = Kit.Label(Theme.Display);

    /// <summary>Fills the content of a pop-up of 860 x 860.</summary>
    /// <param name="hintKey">The text that says how else the currency is earned.</param>
    public EventAdsPage(CurrencyType currencyType, string hintKey)
    {
        this.currencyType = currencyType;
        this.Stretched().Add(
            EventKit.Shortage(notEnoughCrownsText, currencyType).Across(Anchor.Top, 300),
            EventKit.Note(hintKey).Across(Anchor.Top, 230, y: -324),
            AdsButton = EventKit.AdButton(countAddForAdsText, currencyType, AddForAds));
    }

    /// <summary>The screen hides it while no advertisement may be watched.</summary>
    public CustomButton AdsButton { get; }
}
