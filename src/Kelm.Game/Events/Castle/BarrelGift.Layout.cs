/*
 * Assembles the barrel from a cask, a separate lid and its content, and drives them with four
 * clips. The clips' events call the handlers that unlock taps, finish the opening and switch the
 * barrel off, so the timings here steer the game as well as the picture.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Screens.RewardItems;

namespace Kelm.Game.Events.Castle;

public sealed partial class BarrelGift
{
    private readonly Sprite cask = new();
    private readonly Sprite lid = new();
    private readonly Rig frogReward = new Rig("events/castle/frog", "idle").Named("Frog");
    private readonly ChestItem rewardObject;
    private readonly ClipMachine anim;

    /// <summary>Stands on its origin.</summary>
    public BarrelGift()
    {
        var (icon, count) = (Kit.Icon(size: 210), Kit.Label(Theme.Title with { Wrap = false }).Named("BarrelAmount"));
        var name = Kit.Label(Theme.Caption).Named("BarrelPrize").Sized(340, 72);
        rewardObject = new ChestItem { IconItem = icon, CountText = count, DescribeText = name, IsUseAddedValue = false }
            .Add(Kit.Rays(Theme.Gold, 440).At(0, 130), icon.At(0, 130), count.At(0, 14), name.At(0, -46));
        var content = Kit.Box("Content").At(0, 250).Add(rewardObject, frogReward);
        var top = Kit.Box("Lid").Add(lid);
        var barrel = Kit.Box("Cask").Add(cask, top, content);
        // Event times lie just inside their clip's length, such as 0.38 of 0.4, so move them when
        // shortening a clip. Without UnlockCompleteOpen the lock set in OnEnable stays and
        // OnSelect ignores taps. Appear also resets the content's scale and the lid, because an
        // earlier opening leaves the lid raised and transparent.
        anim = new ClipMachine(
            new Clip("Appear", 0.4f).First().Scale(barrel, "OutBack 0.2 1").Y(barrel, "InQuad 140 0.2:0 0")
                .Scale(content, "0 0").Y(top, "0 0").Alpha(top, "1 1").Event(0.38f, UnlockCompleteOpen).Then("Wait"),
            new Clip("Wait", 2.4f).Looping().Turn(barrel, "0 0.12:2.5 0.3:-2.5 0.45:0 0").Scale(content, "0 0"),
            new Clip(Open, 1.1f).ScaleY(barrel, "1 0.15:0.84 0.3:1.1 0.45:1 1").ScaleX(barrel, "1 0.15:1.12 0.3:0.94 0.45:1 1")
                .Turn(barrel, "0 0").Y(top, "0 0.2:0 OutQuad 0.55:320 320").Alpha(top, "1 0.35:1 0.55:0 0")
                .Scale(content, "0 0.22:0 OutBack 0.55:1 1").Event(1.05f, OnCompleteOpen),
            new Clip(Hide, 0.25f).Scale(barrel, "InBack 1 0")
                .Event(0.1f, ActivateEffectHide).Event(0.24f, HideBarrelAfterVfxComplete));
        // The collider is raised because the barrel stands on its origin rather than being centred
        // on it.
        this.With(new BoxCollider(2.7f, 3.1f) { Offset = new(0, 1.4f) }, anim)
            .Add(Canvas.World(new(280, 300), order: 20).Add(barrel));
    }
}
