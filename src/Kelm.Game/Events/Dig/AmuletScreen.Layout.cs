/*
 * Builds the medallion screen: a dimmed back, the light, the medallion with its prizes and the
 * places they fly out to. The animation in Reveal later moves, fades and hides these nodes.
 */
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Controls.Visuals;

namespace Kelm.Game.Events.Dig;

public sealed partial class AmuletScreen
{
    /// <summary>
    /// With fewer prizes the spare places are hidden; with more, the extra ones share the last
    /// place.
    /// </summary>
    private const int PointCount = 3;

    /// <summary>
    /// Centre of a 200 by 200 place measured from its top left corner, with y pointing up; it must
    /// change together with that size.
    /// </summary>
    private static readonly Vector2 PointMiddle = new(100, -100);

    private readonly Picture back = Kit.Dim();
    private readonly Group light = new();
    private readonly Picture amulet = Kit.Icon("rewards/medallion", 420).Named("Medallion");
    private readonly RowLayout itemsLayout = Kit.Row(0).Named("Items").Scaled(0.25f);
    private readonly Label hint = Kit.Label(Theme.Body).Named("Hint").Translated("DIG_TAP_TO_BAG");
    private readonly Node[] points;

    public AmuletScreen()
    {
        // The prizes double in size on their way out, so their places are drawn at about half.
        points = [.. Enumerable.Range(0, PointCount).Select(i => Kit.Box($"Place_{i}").Sized(200))];
        var title = EventKit.Ribbon("DIG_MEDALLION").At(0, 480);
        // The button for going on is stretched over the whole screen, so a tap anywhere counts.
        this.Add(
            back,
            light.Named("Light").Stretched()
                .Add(Effects.Rays(1100, Theme.Gold.WithAlpha(0.5f)), Effects.Sparkle(600, 600), title),
            itemsLayout,
            amulet,
            Kit.Row(400).Named("Prizes").Scaled(0.55f).At(0, -420).AddEach(points),
            hint.Sized(900, 60).At(0, 330).Hidden().With(new PulseObject()),
            new Button().Named("Continue").Stretched().Add(Kit.TapArea()).OnClick(Continue));
    }
}
