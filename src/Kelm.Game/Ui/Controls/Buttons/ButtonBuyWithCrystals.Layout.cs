/*
 * Builds the standard look and passes it to the constructor that takes a finished button, then
 * stretches that button over the component. The price label becomes the button's InnerText, which
 * is where UpdateCount writes the price.
 */
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Counters;

namespace Kelm.Game.Ui.Controls.Buttons;

public sealed partial class ButtonBuyWithCrystals
{
    /// <summary>The standard price button: the currency's icon and the price, under the text of a key if one is given.</summary>
    public ButtonBuyWithCrystals(CurrencyType currencyType = CurrencyType.Crystal, Hue hue = Hue.Green, string? captionKey = null)
        : this(Dressed(currencyType, hue, captionKey), currencyType) =>
        this.Named("PriceButton").Sized(Theme.ButtonWidth, Theme.ButtonHeight).Add(Button!.Stretched());

    private static CustomButton Dressed(CurrencyType currency, Hue hue, string? captionKey)
    {
        // Without a caption the price is centred beside an icon of 60. With one the icon shrinks
        // to 44 and the row moves to -20, leaving room for the caption at 22.
        var isAlone = captionKey is null;
        var price = Kit.Label(isAlone ? Theme.ButtonText : Theme.Body).Named("Price");
        var row = Kit.IconWithText(Kit.Icon(CurrencyIcons.Of(currency), isAlone ? 60 : 44), price);
        var button = new CustomButton(hue, row.Across(Anchor.Center, 60, y: isAlone ? 0 : -20, margin: 20)) { InnerText = price };
        if (captionKey is not null)
            button.Face!.Holding(Kit.Label(Theme.Caption).Translated(captionKey).Across(Anchor.Center, 42, y: 22, margin: 20));
        return button;
    }
}
