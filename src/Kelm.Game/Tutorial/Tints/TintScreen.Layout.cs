/*
 * Builds an overlay: a canvas whose layer and order follow from the tint type, and one or two
 * hidden shades. The other half of the class shows the shades and lifts things above them.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Ui;
using Kelm.Game.World.Islands;
using TintScreenType = Kelm.Game.Tutorial.Selection.SelectObjectStepGraph.TintScreenType;

namespace Kelm.Game.Tutorial.Tints;

public sealed partial class TintScreen
{
    /// <summary>Above an island's labels, and below what an <see cref="IslandObject"/> raises.</summary>
    private const int OverIslandOrder = IslandObject.AddToSortingOrder - 50;

    private readonly Canvas canvas;
    private readonly Node tintImage;
    private readonly Node? tintImageDark;

    public TintScreen(TintScreenType tintType)
    {
        TintType = tintType;
        // WorldDefault sorts among the islands in the Default layer. The others use the TintScreen
        // layer, to which LiftRenderers also raises world objects.
        canvas = tintType switch
        {
            TintScreenType.World => new() { SortingLayer = SortingLayer.TintScreen, SortingOrder = UiOrder.WorldTint },
            TintScreenType.WorldDefault => new() { SortingLayer = SortingLayer.Default, SortingOrder = OverIslandOrder },
            _ => new() { SortingLayer = SortingLayer.TintScreen, SortingOrder = UiOrder.Tint },
        };
        // A WorldUI canvas stays off until MoveElementHere has an element to lift, and
        // ClearElements turns it off again.
        canvas.Enabled = tintType != TintScreenType.WorldUI;
        this.Named($"{tintType}Tint").Stretched().With(canvas);
        tintImage = Node.Spawn(Shade("Shade", 0.55f));
        // Without a dark shade, MoveElementHere falls back on the plain one.
        tintImageDark = tintType == TintScreenType.WorldDefault ? null : Node.Spawn(Shade("DarkShade", 0.8f));
    }

    /// <summary>One overlay of each kind.</summary>
    public static IEnumerable<TintScreen> BuildAll() =>
        Enum.GetValues<TintScreenType>().Where(type => type != TintScreenType.none).Select(type => new TintScreen(type));

    private static Node Shade(string name, float alpha)
    {
        // Hidden from the start, because IsShown goes by whether a shade is active.
        var shade = new Picture(Theme.Night.WithAlpha(alpha)).Named(name).Stretched().Hidden();
        return shade.With(new ClipMachine(new Clip("Fall", 0.2f).First().Alpha(shade, "0.3 1"))).Node;
    }
}
