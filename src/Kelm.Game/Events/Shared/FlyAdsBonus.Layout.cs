/*
 * Builds the balloon, the hidden coin and the two clips that move them. Both clips move the drift
 * node, which carries the balloon together with its collider, while the coin lies outside it and
 * so does not follow the balloon. Float loops from the start, and FlyAway ends in OnFlyAway, which
 * stops the sound and hides the whole component.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Ui.Controls.Counters;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Events.Shared;

public sealed partial class FlyAdsBonus
{
    private readonly SelectObject flyBonus = new();
    private readonly Label countText = Kit.Label(Theme.Number).Named("BonusAmount");
    private readonly Sprite flyIcon;
    private readonly ClipMachine flyBonusAnimate;

    /// <summary>Comes hidden. It is 2 units wide, and reaches 0.9 below its origin and 2.5 above.</summary>
    public FlyAdsBonus(CurrencyType currency)
    {
        var amount = Kit.IconWithText(Kit.Icon(CurrencyIcons.Of(currency), 48), countText, 4).Sized(150, 60).At(0, -52);
        var balloon = Canvas.World(new(200, 340), SortingLayer.Foreground).Add(new Sprite("events/balloon"), amount);
        // The collider is 3.3 high with its middle at 0.8, so it spans from -0.85 to 2.45.
        flyBonus.Named("AdsBonus").With(new BoxCollider(1.9f, 3.3f) { Offset = new(0, 0.8f) }).Add(balloon);
        var drift = new Node("Drift").Add(flyBonus);
        flyIcon = EventKit.Coin(currency);
        this.Hidden().Add(drift, flyIcon).With(flyBonusAnimate = new ClipMachine(
            new Clip("Float", 5).First().Looping().Y(drift, "0 0.35 0").Turn(drift, "-3 3 -3"),
            new Clip(FlyAway, 1.4f).X(drift, "InQuad 0 -3").Y(drift, "InCubic 0 16").Event(1.35f, OnFlyAway)));
    }
}
