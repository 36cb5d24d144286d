/*
 * Builds the storage bar's nodes and its endless bobbing. The clip moves the hover box while the
 * collection code scales or copies the gauge inside it, so the two animations work on different
 * nodes. FlyFromStorage hands both flyIcon and startPosTr, which share one position, to FlyCoins.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Screens.Storage;

public sealed partial class CapacityViewer
{
    private readonly FillBar bar = Kit.Bar(Hue.Orange);
    private readonly Picture flyIcon = Kit.Icon("icons/gold", 36).Hidden();
    private readonly Picture toFly = Kit.Icon("island-screen/storage", 72);
    private readonly Node startPosTr = Kit.Box("Source").At(-170, -150);
    private readonly Node gauge;

    public CapacityViewer()
    {
        bar.Label.Style = Theme.Small with { Wrap = false };
        bar.Label.Named("Stored").Stretched(30, -8, 10, -8);
        gauge = Kit.Box("Gauge").Sized(330, 72).Add(bar.Stretched(36, 11, 0, 11), toFly.CenteredAt(Anchor.Left, x: 33));

        var hover = Kit.Box("Hover").Add(gauge);
        this.Sized(330, 72).Add(hover, startPosTr, flyIcon.At(-170, -150))
            .With(new ClipMachine(new Clip("fiy", 2.4f).First().Looping().Y(hover, "0 8 0")));
    }
}
