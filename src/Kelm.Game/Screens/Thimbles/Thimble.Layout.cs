/*
 * Builds a cup, its shadow and the prize beneath, and sets the pose that OpenThimble lifts the cup
 * to. The prize's picture and amount share one Group whose alpha starts at 0, so a new thimble is
 * closed until it is opened. Dummy uses the same Shadow and Cup, so it looks like a closed thimble
 * but holds no prize and takes no pick.
 */
using Kelm.Engine.Animation;

namespace Kelm.Game.Screens.Thimbles;

public sealed partial class Thimble
{
    private const float LiftSeconds = 0.25f;
    private const float Tilt = 10;

    /// <summary>
    /// Where an open cup slides to, measured from its closed place at zero.
    /// </summary>
    private static readonly Vector2 Lifted = new(-10, 160);

    private readonly Picture cup = Cup().Tappable();
    private readonly Picture light = Kit.Glow(Theme.Gold, 380).Hidden();
    private readonly Picture rays = Kit.Rays(Theme.Gold, 420).At(0, -30).Hidden();
    private readonly Picture iconReward = Kit.Icon(size: 112).Named("Prize").At(0, -16);
    private readonly Label textCountReward = Kit.Label(Theme.Number).Named("Amount").Sized(240, 50).At(0, -90);
    private readonly Node arrowSelect = Kit.Box("Pick").At(0, 150).Hidden();
    private readonly Group prize = new() { Alpha = 0 };

    public Thimble()
    {
        var arrow = Kit.Icon("icons/arrow", 72).Turned(-90);
        arrowSelect.Add(arrow).With(new ClipMachine(new Clip("Bob", 0.8f).First().Looping().Y(arrow, "0 20 0")));
        var reward = Kit.Box("Reward").With(prize).Add(iconReward, textCountReward);
        this.Sized(220).Add(light, rays, Shadow(), reward, cup, arrowSelect);
    }

    /// <summary>A closed cup with nothing under it, for the shuffle.</summary>
    public static Node Dummy() => Kit.Box("MovingThimble").Sized(220).Add(Shadow(), Cup());

    private static Picture Cup() => new Picture("thimbles/cup").Named("Cup");

    private static Picture Shadow() => new Picture("thimbles/shadow").Named("Shadow").At(0, -84);
}
