/*
 * Pops the checkout window in and passes the player's choice to the store, as Confirm or Cancel,
 * after destroying the panel.
 */
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Purchases;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Ui.Placeholders;

/// <summary>The test store's checkout.</summary>
public sealed partial class StorePanel : Component
{
    private readonly LocalStore store;

    protected override void OnStart() => window.Scaled(0.8f).ScaleTo(1, 0.25f, Ease.OutBack);

    /// <summary>
    /// A PackReal puts its ValueReward into the crystal wording; other products share one general
    /// offer text.
    /// </summary>
    private static string NameOf(PurchaseProduct product) => product is PackReal crystals
        ? LocaleData.Instance.Format("TEST_STORE_CRYSTALS", crystals.ValueReward)
        : LocaleData.Instance.GetLocaleString("TEST_STORE_OFFER");

    private void Buy()
    {
        Node.Destroy();
        store.Confirm();
    }

    private void Cancel()
    {
        Node.Destroy();
        store.Cancel();
    }
}
