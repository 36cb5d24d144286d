/*
 * Builds the checkout window for one product: its icon, name and price on a card, with a cancel
 * and a buy button below. A PackReal gets the crystal icon and any other product the chest, the
 * same split that NameOf makes for the name. The buttons lead to Cancel and Buy, which remove the
 * panel and answer the store.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Ui.Placeholders;

public sealed partial class StorePanel
{
    private readonly Picture window = Kit.Panel().Sized(900, 720);

    public StorePanel(LocalStore store, PurchaseProduct product)
    {
        // Kept for the button handlers; the product is only read while the window is built.
        this.store = store;
        // The title and the button texts are looked up once, here, while the note carries a
        // LocaleComponent that follows the language.
        var texts = LocaleData.Instance;
        this.Stretched().Add(
            Kit.Dim(),
            window.Add(
                Kit.Ribbon(texts.GetLocaleString("TEST_STORE_TITLE"), Hue.Blue).At(Anchor.Top, y: 56),
                Kit.Label(Theme.Body).Sized(800, 90).At(Anchor.Top, y: -100).With(new LocaleComponent("TEST_STORE_NOTE")),
                Kit.Card().Across(Anchor.Top, 260, y: -210, margin: 56).Add(
                    Kit.CardWell().Sized(200).At(Anchor.Left, 28, 4)
                        .Add(Kit.Icon(product is PackReal ? "icons/crystal" : "icons/chest", 160)),
                    Kit.Label(Theme.CardTitle, NameOf(product)).AlignedLeft().Sized(500, 70).At(Anchor.Left, 260, 50),
                    Kit.Label(Theme.Title, product.LocalizedPrice).Named("StorePrice").AlignedLeft().At(Anchor.Left, 260, -36)),
                Kit.Row(40).At(Anchor.Bottom, y: 64).Add(
                    Kit.Button(Hue.Blue, texts.GetLocaleString("TEST_STORE_CANCEL")).Named("StoreCancel").OnClick(Cancel),
                    Kit.Button(Hue.Green, texts.GetLocaleString("TEST_STORE_BUY")).Named("StoreBuy").OnClick(Buy))));
    }
}
