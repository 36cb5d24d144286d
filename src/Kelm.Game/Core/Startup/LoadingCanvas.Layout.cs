/*
 * Builds the picture of the loading screen once, in the constructor, and starts its idle
 * animation. Parts that change while loading are kept in fields or in LoadInfo for the other half
 * of the class; the scenery is local, because only the idle clip moves it.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Core.Startup;

public sealed partial class LoadingCanvas
{
    private const float BarWidth = 800;
    private const float BarRim = 8;

    private readonly Label loadText = Kit.Label(Theme.Heading).Named("LoadText").Sized(BarWidth, 64);
    private readonly Label textHint = Kit.Label(Theme.Body).Named("LoadHint").Stretched(56, 28, 56, 36);
    /// <summary>
    /// Has the same insets as the hint and lies in the same panel, so only one of the two may be
    /// active. It starts hidden.
    /// </summary>
    private readonly Label errorText = Kit.Label(Theme.Body with { Color = Theme.Red }).Stretched(56, 28, 56, 36);
    /// <summary>
    /// The track lies 8 inside the 800 by 60 bar on each side, which leaves 784 by 44. The width
    /// here is the one that counts as 100 %.
    /// </summary>
    private readonly Picture slideProgress = new Picture(Kit.ArtOf("fill", Hue.Orange)).Sized(BarWidth - 2 * BarRim, 44);
    private readonly Node slideHandle = new("Handle");
    /// <summary>
    /// Sits on the root, so fading this one group fades the whole screen.
    /// </summary>
    private readonly Group canvasGroup = new();

    public LoadingCanvas()
    {
        var island = Island();
        var logo = new Picture("loading/logo").Named("Logo").CenteredAt(Anchor.Top, y: -300);
        var leftCloud = new Picture("loading/cloud").At(-400, -310);
        var rightCloud = new Picture("loading/cloud") { FlipX = true }.Scaled(0.8f).At(400, -360);
        // Becomes a child of the handle below, so the rays travel with the end of the bar.
        LoadInfo = Kit.Rays(Theme.Gold, 170).Node;

        this.Stretched().With(canvasGroup).Add(
            new Picture("loading/sky").Stretched().Tappable(),
            island,
            leftCloud,
            rightCloud,
            logo,
            loadText.CenteredAt(Anchor.Bottom, y: 410),
            new Picture("kit/bar").Sized(BarWidth, 60).CenteredAt(Anchor.Bottom, y: 330).Add(
                Kit.Box("Track").Stretched(BarRim).Add(
                    slideProgress.At(Anchor.Left),
                    slideHandle.CenteredAt(Anchor.Left).Add(LoadInfo, Kit.Icon("icons/gold", 84)))),
            Kit.Panel().Sized(940, 190).At(Anchor.Bottom, y: 60).Add(textHint, errorText.Hidden()));

        // Each track ends on the value it starts with, so the loop repeats without a jump. The
        // clouds drift in opposite directions.
        this.With(new ClipMachine(new Clip("Idle", 4).First().Looping()
            .Y(island, "0 18 0")
            .Scale(logo, "1 1.03 1")
            .X(leftCloud, "0 36 0")
            .X(rightCloud, "0 -28 0")));
    }

    private static Picture Island() => new Picture("loading/island").At(0, 10).Add(
        new Picture("adepts/level-2").Scaled(0.85f).At(-215, 0),
        new Picture("adepts/level-3") { FlipX = true }.Scaled(0.85f).At(215, 0),
        new Picture("adepts/level-1").At(-10, -30));
}
