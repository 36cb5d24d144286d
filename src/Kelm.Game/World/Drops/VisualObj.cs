/*
 * Builds the picture, shadow, effects and three clips of a drop, and lets its owner switch and
 * play them. PlayAnim with Landing squashes the picture and raises AnimationEvent with 1, which
 * tells the owner that it has landed; Idle then loops. Drop plays the fall, which also ends in
 * Idle.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;

namespace Kelm.Game.World.Drops;

/// <summary>The look of one kind of dropped object, with its clips.</summary>
public sealed class VisualObj : Component
{
    public const string Landing = "OnPlaceMoved";

    private const string Idle = "Idle";
    private const string Falling = "FallDown";
    /// <summary>
    /// Must match the height at which the Falling clip begins, because Drop divides by it: caught
    /// 0.15 up, the 0.2 second clip starts at 0.1 seconds.
    /// </summary>
    private const float FallHeight = 0.3f;

    /// <summary>
    /// The clips move, turn and squash this node alone; the shadow and the effects are beside it
    /// and stay put.
    /// </summary>
    private readonly Node pivot = new("Pivot");
    private readonly Sprite shadow = new Sprite("drops/shadow") { SortingOrder = -2 }.Named("Shadow");
    private readonly ClipMachine animator;
    private readonly Effect onClickEffect;

    public VisualObj(BonusDropWorld.BonusType bonusType)
    {
        BonusType = bonusType;
        // Kinds without art of their own, None included, look like a barrel.
        var art = bonusType switch
        {
            BonusDropWorld.BonusType.Money => "drops/money",
            BonusDropWorld.BonusType.Crystal => "drops/crystal",
            _ => "drops/barrel",
        };
        onClickEffect = Effects.Strike(Theme.Brown).Sorted(SortingLayer.Default, 2).At(0, 0.8f).Scaled(1.5f);
        animator = new ClipMachine(
            new Clip(Landing, 0.25f).ScaleX(pivot, "1.25 0.92 1").ScaleY(pivot, "0.72 1.1 1")
                .Event(0.15f, () => AnimationEvent.AnimationEvenInvoked(1)).Then(Idle),
            new Clip(Idle, 1.4f).Looping()
                .Y(pivot, "0 0.7:0 OutQuad 0.9:0.2 InQuad 1.1:0 1.4:0")
                .Turn(pivot, "0 0.7:0 0.85:7 1:-6 1.15:0 1.4:0"),
            new Clip(Falling, 0.2f).Y(pivot, "InQuad 0.3 0").Turn(pivot, "-10 8 0").Then(Idle));
        this.Named("Look").With(animator, AnimationEvent).Add(shadow, pivot.Add(new Sprite(art)), Effect, onClickEffect);
    }

    public BonusDropWorld.BonusType BonusType { get; }

    public Effect Effect { get; } = Effects.Sparkle(110, 100, rate: 3).Sorted(SortingLayer.Default, 1).At(0, 0.5f);

    public AnimationEventHandler AnimationEvent { get; } = new();

    public void SetAnimatorActive(bool val) => animator.Enabled = val;

    public void SetShadowActive(bool val) => shadow.Enabled = val;

    public void PlayEffectOnTap() => onClickEffect.Play();

    public void PlayAnim(string anim) => animator.Play(anim);

    /// <summary>Knocks it down; the higher it had hopped, the further into the fall it starts.</summary>
    public void Drop() => animator.Play(Falling, animator.Find(Falling)!.Seconds * pivot.Position.Y / FallHeight);
}
