/*
 * Stacks the barrel, the masked reel and the window picture, and makes the number labels for the
 * reel.
 */
using System.Globalization;
using Kelm.Engine.Animation;

namespace Kelm.Game.Events.Jump;

public sealed partial class BarrelAnimation
{
    /// <summary>
    /// One face's height, and the distance a face travels in one step.
    /// </summary>
    private const float Spacing = 112;

    private readonly Rig barrel = new("events/jump/barrel");
    private readonly Node reel = Kit.Box("Reel").Sized(150, 216).With(new RectMask());

    public BarrelAnimation() => this.Named("Barrel").Sized(480, 320).Add(barrel, reel, new Picture("events/jump/barrel-window"));

    private static Label Face(int value) =>
        Kit.Label(Theme.Display with { Color = Theme.Orange }, value.ToString(CultureInfo.InvariantCulture))
            .Named($"Face_{value}").Sized(150, Spacing);
}
