/*
 * Builds the nodes of one mound and the clips that animate it. A fresh mound appears, then either
 * jumps to an open hole or plays the Dig clip, whose timed events call DigEffect and
 * CompleteRewardGet in the other half of the class.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Events.Dig;

public sealed partial class ShovelPoint
{
    private const int HoleOrder = -1;
    private const int ShovelOrder = 10;

    private readonly ClipMachine shovelAnimator;
    private readonly ChestItem reward;
    private readonly Effect soil = Effects.Strike(Theme.Brown).Sorted(SortingLayer.Default, ShovelOrder + 1).Scaled(1.8f);
    private readonly Sprite rewardMedalion = new("rewards/medallion") { Size = new(1.4f, 1.4f), SortingOrder = ShovelOrder };

    public ShovelPoint(int idPoint)
    {
        IDPoint = idPoint;
        var find = new Sprite("rewards/gold") { Size = new(4, 4), SortingOrder = ShovelOrder };
        reward = new ChestItem { IconItemWorld = find }.Scaled(0.3f).Add(find);
        var hole = new Sprite("events/dig/hole") { SortingOrder = HoleOrder }.Named("Hole").Hidden();
        var mound = new Sprite("events/dig/mound").Named("Mound");
        // At scale zero the prize stays out of sight until Dig makes it grow; by then SelectItem
        // has switched on either the find or the medallion.
        var rising = new Node("Find").Scaled(0).Add(reward.Hidden(), rewardMedalion.Hidden());
        var shovel = new Node("Spade").At(-0.05f, 0.1f).Hidden().Add(
            new Sprite("icons/shovel") { Size = new(1.3f, 1.3f), SortingOrder = ShovelOrder }.At(0.45f, 0.5f));

        // The first four events fall on the shovel's turning points. DigEffect flips isBackMove at
        // each call, so soil and sound come at 0.15 and 0.48 but not at 0.33 and 0.7, and an even
        // number of calls leaves the flag as it began. CompleteRewardGet comes at 1.1, after the
        // prize has finished rising at 1 and before the clip ends at 1.15.
        shovelAnimator = new ClipMachine(
            new Clip("Appear", 0.3f).First().Scale(mound, "OutBack 0 1"),
            new Clip(IsOpenState, 0.05f).Active(mound, "0 0").Active(hole, "1 1"),
            new Clip(Dig, 1.15f)
                .Active(shovel, "1 0.72:0 0").Y(shovel, "0.6 0.15:0 0.33:0.5 0.48:-0.1 0.7:0.6 0.6")
                .Turn(shovel, "20 0.15:25 0.33:-25 0.48:25 0.7:-35 -35")
                .Scale(mound, "1 0.15:1 0.25:0.65 0.48:0.65 0.6:0 0").Active(hole, "0 0.15:1 1")
                .Scale(rising, "0 0.62:0 OutBack 1:1 1").Y(rising, "0 0.62:0 OutBack 1:0.8 0.8")
                .Event(0.15f, DigEffect).Event(0.33f, DigEffect).Event(0.48f, DigEffect).Event(0.7f, DigEffect)
                .Event(1.1f, CompleteRewardGet));
        this.Named($"Point_{idPoint}").With(shovelAnimator, new BoxCollider(1.7f, 1.3f) { Offset = new(0, 0.1f) })
            .Add(new Node("Earth").Scaled(1.2f).Add(hole, mound), shovel, soil, rising);
    }
}
