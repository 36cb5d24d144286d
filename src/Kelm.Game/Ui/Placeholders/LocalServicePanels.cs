/*
 * Waits for the local advertisement service or the local store to raise its signal, then opens the
 * matching panel on a canvas of its own. The panel gets the service in its constructor and answers
 * it directly.
 */
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Services.Purchases;

namespace Kelm.Game.Ui.Placeholders;

/// <summary>Shows the placeholder advertisement and the test store, above everything and past any input lock.</summary>
public sealed class LocalServicePanels : Component
{
    private const int TopOrder = 10_000;

    private readonly Canvas canvas = Canvas.Screen(SortingLayer.Overlay, TopOrder);

    public LocalServicePanels() => this.Add(canvas);

    protected override void OnCreate()
    {
        // With another kind of service in place nothing is listened to, and no panel opens.
        if (OutsideServices.Current.Ads is LocalAdService ads)
            Listen(ads.onShow, () => Show(new AdPanel(ads)));
        if (OutsideServices.Current.Store is LocalStore store)
            Listen(store.onCheckout, product => Show(new StorePanel(store, product)));
    }

    private void Show(Component panel)
    {
        // The panel's constructor has already added its children, so the deep setting reaches them
        // too.
        panel.Node.SetLayerDeep(Layers.System);
        canvas.Add(panel);
    }
}
