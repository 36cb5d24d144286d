using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Rewards;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.World.RewardPoints;

/// <summary>A place to which the icons of one kind of reward fly.</summary>
public sealed class PointRewardFly(TypePointReward typePoint) : Component
{
    private static readonly Vector2 BelowCell = new(0, -0.2f);

    // In its parent's space, since islands bob and the interface follows the camera.
    private Vector2? savePos;
    private Tween? pump;

    public TypePointReward TypePoint => typePoint;

    /// <summary>Switched on by an arrival.</summary>
    public IHasNode? FxCompleteFly { get; init; }

    /// <summary>Switched on when a flight starts.</summary>
    public IHasNode? EnableWhenFly { get; init; }

    /// <summary>Stands in for the point's own node.</summary>
    public IHasNode? RewriteFlyPoint { get; init; }

    public bool IsPump { get; init; }

    public float DurationPump { get; init; } = 0.03f;

    /// <summary>It goes back to where it began before every flight.</summary>
    public bool IsSavePos { get; init; } = true;

    public Building? Model { get; set; }

    public MergeContainer? MergeContainer { get; set; }

    private Node Place => (RewriteFlyPoint ?? this).Node;

    /// <summary>Puts a point on an icon of the interface, which pumps as rewards arrive.</summary>
    public static PointRewardFly On(IHasNode icon, TypePointReward type) =>
        icon.Node.Spawn(new PointRewardFly(type) { RewriteFlyPoint = icon, IsPump = true, DurationPump = 0.08f });

    /// <summary>Draws the icon here and destroys it. Without an icon, the arrival is at once.</summary>
    public void FlyHere(IHasNode? trFly, float duration, Action? onComplete = null)
    {
        if (IsSavePos && savePos is { } start)
            Place.AnchoredPosition = start;
        UpdatePosition();
        if (trFly is not { IsAlive: true })
        {
            Arrive(null, onComplete);
            return;
        }

        EnableWhenFly?.Node.SetActive(true);
        var (icon, from, to) = (trFly.Node, trFly.Node.WorldPosition, Place.WorldPosition);
        icon.ScaleTo(0.2f, duration, Ease.OutQuad);

        // Without a target, so that the reward arrives even if the icon's screen closes first.
        Tween.Over(null, duration, share => icon.WorldPosition = Vector2.Lerp(from, to, share))
            .OnComplete(() => Arrive(icon, onComplete));
    }

    /// <summary>A point for caves moves to the plot that the reward will change.</summary>
    public void UpdatePosition()
    {
        var position = typePoint switch
        {
            TypePointReward.SlotUpgrade => Model?.CaveMergeWorker.PositionUpgradeSlot,
            TypePointReward.Slot => Model?.CaveMergeWorker.FreePositionSlot,
            _ => null,
        };
        if (position is null || MergeContainer?.GetCellByPosition(position.Value) is not { } cell)
            return;

        savePos ??= Place.AnchoredPosition;
        Place.WorldPosition = cell.Node.WorldPosition + BelowCell;
    }

    public void PumpObject()
    {
        pump?.Kill(complete: true);
        pump = Place.ScaleTo(1.4f, DurationPump).Yoyo(2);
    }

    private void Arrive(Node? icon, Action? onComplete)
    {
        FxCompleteFly?.Node.SetActive(true);
        icon?.Destroy();
        if (IsPump)
            ScreenScaler.Get.RunNextFrame(PumpObject);
        onComplete?.Invoke();
    }
}
