/*
 * Builds the node tree of a figure's look, which the other half of the class then plays, tints and
 * labels. Both walkers, the worker and the enemy, share one constructor and differ in their rigs
 * and scale. Two rigs stand in the same place and one is enabled at a time, the front at first.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Particles;
using Kelm.Game.World.Ambient;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Workers.Figures;

public sealed partial class AdeptInner
{
    /// <summary>
    /// Measured from the figure's middle: a miner left of the cave strikes at x = 0.6, one on the
    /// right at -0.6.
    /// </summary>
    private const float StrikeReach = 0.6f;
    private const int EffectOrder = 5;

    private static readonly Color TintColor = Theme.Cream;

    private readonly Rig front;
    private readonly Rig back;
    /// <summary>
    /// Holds the rigs alone, so the jump and an enemy's growth leave labels and tap area as they
    /// are.
    /// </summary>
    private readonly Node visual = new("Visual");
    /// <summary>
    /// A switch apart from the effect's own: a drag hides the trail here, and RunEffect still
    /// decides whether there is one.
    /// </summary>
    private readonly Node runEffectParent = new("Haste");
    private readonly SortGroup sorting = new();
    // From the top of the head down over the level at its feet: a press on any of it takes the figure and not the cave
    // that it stands in front of.
    private readonly BoxCollider tapArea = new(0.8f, 1.45f) { Offset = new Vector2(0, -0.15f) };
    private readonly Effect runEffect = Effects.Trail().Sorted(SortingLayer.Default, -1).Hidden();
    private readonly Effect mergeEffect = Effects.MergeFlash().Sorted(SortingLayer.Default, EffectOrder).At(0, 0.55f);

    // Named for the side of the cave on which the miner stands.
    private readonly Effect effectMineLeft = StrikeAt(StrikeReach);
    private readonly Effect effectMineRight = StrikeAt(-StrikeReach);
    private readonly Sprite warning = new Sprite("workers/warning") { SortingOrder = EffectOrder }.At(0, 1.65f).Hidden();

    private AdeptInner(string frontRig, string backRig, float rigScale)
    {
        front = new Rig(frontRig, AdeptView.WalkAnimationName).Named("Front").Scaled(rigScale);
        back = new Rig(backRig, AdeptView.WalkAnimationName) { Enabled = false }.Named("Back").Scaled(rigScale);
        // Only the front rig is listened to; with both wired, a clip looping on both would report
        // twice.
        front.onEvent.Add(Strike);
        front.onComplete.Add(CompleteClip);
        this.Named("Look").With(sorting, HeightPosition = new HeightPositionObject(Node)).Add(
            runEffectParent.Add(runEffect),
            visual.Add(front, back),
            new Node("Body").At(0, 0.55f).With(tapArea, Collider),
            UIView,
            warning.Named("Warning"),
            effectMineLeft,
            effectMineRight,
            mergeEffect);
    }

    public AdeptUIView UIView { get; } = new();

    public SelectLocationCollider Collider { get; } = new();

    public HeightPositionObject HeightPosition { get; }

    public static AdeptInner Worker() => new("adepts/front", "adepts/back", 0.66f);

    public static AdeptInner Enemy() => new("adepts/enemy-front", "adepts/enemy-back", 0.52f);

    private static Effect StrikeAt(float x) =>
        Effects.Strike().Sorted(SortingLayer.Default, EffectOrder).At(x, 0.15f).Scaled(0.8f);
}
