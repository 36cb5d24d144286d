/*
 * Builds the pointer's look, a chest medal with an up and a down arrow inside one hidden container
 * that the other methods show and hide.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Screens.Shops.Pointing;

public sealed partial class ShopPointer
{
    private readonly Node mainVisual = Kit.Box("Arrow").Stretched().Hidden();
    // Beside the medal, so that the whole stays on the awning.
    private readonly Picture arrowUp = Kit.Icon("icons/arrow", 64).Named("Up").Turned(90).At(-96, 0);
    private readonly Picture arrowDown = Kit.Icon("icons/arrow", 64).Named("Down").Turned(-90).At(-96, 0);

    public ShopPointer(ScrollView scrollRect, params PointerElement[] elements)
    {
        (this.scrollRect, this.elements) = (scrollRect, elements);
        mainVisual.Add(arrowUp, arrowDown, Kit.Medal(120).Tappable(), Kit.Icon("icons/chest", 72), Kit.Dot(34).At(-18, -18));
        // Bobs only mainVisual, by 12 units and back every 1.2 seconds, so the component's own
        // place stays put.
        this.Sized(120).Add(mainVisual).With(new ClipMachine(new Clip("Bob", 1.2f).First().Looping().Y(mainVisual, "0 12 0")));
    }
}
