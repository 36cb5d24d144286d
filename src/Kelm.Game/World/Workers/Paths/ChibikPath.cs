using Kelm.Game.Merge.Caves;
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.World.Workers.Paths;

/// <summary>A row of waypoints that figures walk one behind another.</summary>
public sealed class ChibikPath : Component
{
    private const float ReachedSquared = 0.01f;
    private const float PatienceSeconds = 0.3f;
    private const float AsideSpeed = 2.5f;

    public readonly Signal<Vector2> onMoveProcess = new();

    /// <summary>A point was reached; carries the index of the next one.</summary>
    public readonly Signal<int> onCompletePoint = new();

    private readonly ChibiPointStruct[] points;
    private float scaleSpeedFactor = 1;

    public ChibikPath(IEnumerable<ChibiPointStruct> points)
    {
        this.points = [.. points];
        SetParent();
    }

    public IReadOnlyList<ChibiPointStruct> Points => points;

    /// <summary>The cave plot it leads to; a road has none.</summary>
    public CellContainerCave? Cell { get; init; }

    public float FactorSpeed { get; init; } = 1;

    /// <summary>Nobody holds its points, so figures pass through each other.</summary>
    public bool IsLockQueue { get; init; }

    /// <summary>A figure heads straight for the back of the queue.</summary>
    public bool IsMoveToNearFree { get; init; }

    /// <summary>It leads from the junction to a cave.</summary>
    public bool IsMainPath { get; init; }

    /// <summary>Where figures stand while the queue is full, so that they do not pile up at its start.</summary>
    public ChibiPointStruct[] WaitingPlaces { get; set; } = [];

    public bool IsLockMove { get; set; }

    /// <summary>The figure in the player's hand. Every walk waits for it.</summary>
    public AdeptView? ActivateAdept { get; set; }

    /// <summary>The island's longest trip, which an adept covers in about its move time.</summary>
    public float MaxDistance { get; set; }

    /// <summary>Waypoints through those places, each facing the way that leads to it.</summary>
    public static List<ChibiPointStruct> Through(params IReadOnlyList<Vector2> places) =>
    [
        .. places.Select((place, i) =>
        {
            var way = i > 0 ? place - places[i - 1] : places[Math.Min(1, places.Count - 1)] - place;
            return new ChibiPointStruct(place, returnChibik: way.Y > Math.Abs(way.X), mirrorChibik: way.X < 0);
        }),
    ];

    public void SetParent()
    {
        foreach (var point in points)
            point.Parent = Node;
    }

    public void ScaleFactorSpeed(float factor) => scaleSpeedFactor = factor;

    public float DistancePath(int indexStartPoint = 0)
    {
        float length = 0;
        for (var i = indexStartPoint + 1; i < points.Length; i++)
            length += Vector2.Distance(points[i - 1].Position, points[i].Position);
        return length;
    }

    public bool IsContainsAdept() => FirstHeld() >= 0;

    /// <summary>One frame's step. False when the walk is over.</summary>
    public bool MovePoint(Vector2 pointToMove, AdeptView chibi, bool isReverse, ref int indexPoint)
    {
        if (!chibi.IsActive)
            return false;

        var speed = MaxDistance * chibi.ScaleDistance / TripSeconds(chibi.TimeMove);
        var step = Stage.DeltaTime * speed * FactorSpeed * scaleSpeedFactor;
        var place = Towards(chibi.Node.WorldPosition, pointToMove, step);
        chibi.JustMove(place);
        if (indexPoint > 0)
            onMoveProcess.Raise(place);
        if (Vector2.DistanceSquared(pointToMove, place) >= ReachedSquared)
            return true;

        onCompletePoint.Raise(++indexPoint);
        if (indexPoint >= points.Length)
            return false;

        chibi.TransformChibikRun(points[indexPoint], isReverse);
        return true;
    }

    /// <summary>The walk. Its last point stays held until the figure starts another.</summary>
    public IEnumerable<Wait> MoveChibiByPath(AdeptView chibi, int onePoint = -1, bool isReverse = false, int startOffset = 0)
    {
        var index = (IsMoveToNearFree ? BackOfQueue() : Math.Max(onePoint, 0)) + startOffset;
        if (!chibi.IsActive)
            yield break;

        chibi.NotifyStartMovePath();
        chibi.WalkAnimation();
        if (points.Length == 0)
            yield break;

        chibi.TransformChibikRun(points[index], isReverse);
        for (var isMoving = true; isMoving;)
        {
            var point = points[index];
            if (IsTaken(point, chibi))
            {
                chibi.IdleAnimation();
                for (var since = Stage.Time; IsTaken(point, chibi) || IsPaused(chibi);)
                {
                    if (Stage.Time - since > PatienceSeconds)
                        StepAside(chibi);
                    yield return Wait.Frame;
                }

                chibi.TransformChibikRun(point, isReverse);
                chibi.WalkAnimation();
            }

            if (chibi.IsActive && !IsLockQueue)
                point.SetAdeptMove(chibi);
            isMoving = MovePoint(point.MovePointChibik, chibi, isReverse, ref index);
            if (!isMoving)
                chibi.IdleAnimation();
            yield return Wait.Frame;

            if (!IsPaused(chibi))
                continue;

            chibi.IdleAnimation();
            while (IsPaused(chibi))
                yield return Wait.Frame;
            chibi.RestoreAnimation();
        }
    }

    // Slow adepts are a little slower than their move time says, quick ones a little quicker.
    private static float TripSeconds(float timeMove) => timeMove * (0.8f + (0.05f * Math.Max(timeMove - 1, 0) / MathF.E));

    private static Vector2 Towards(Vector2 from, Vector2 to, float step)
    {
        var way = to - from;
        return way.LengthSquared() <= step * step ? to : from + (way / way.Length() * step);
    }

    private static bool IsWaiting(AdeptView? testAdept, AdeptView chibi) => testAdept is { IsActive: true } && chibi.IsActive;

    private static bool IsTaken(ChibiPointStruct point, AdeptView chibi) =>
        point.AdeptMove != chibi && IsWaiting(point.AdeptMove, chibi);

    private bool IsPaused(AdeptView chibi) => IsLockMove || IsWaiting(ActivateAdept, chibi);

    /// <summary>One frame's step to a waiting place, for a figure that has no place in the queue.</summary>
    private void StepAside(AdeptView chibi)
    {
        if (chibi.HeldPoint is null && Array.Find(WaitingPlaces, static place => place.AdeptMove is null) is { } free)
        {
            free.SetAdeptMove(chibi);
            chibi.TransformChibikRun(free, isReverse: false);
        }

        if (chibi.HeldPoint is not { } held || held.Parent == Node)
            return;

        var (from, to) = (chibi.Node.WorldPosition, held.MovePointChibik);
        var isWalking = !IsPaused(chibi) && Vector2.DistanceSquared(from, to) >= ReachedSquared;
        if (isWalking)
            chibi.JustMove(Towards(from, to, Stage.DeltaTime * AsideSpeed * scaleSpeedFactor));
        if (isWalking != (chibi.CurrentAnimation == AdeptView.WalkAnimationName))
            chibi.AnimationPlay(isWalking ? AdeptView.WalkAnimationName : AdeptView.IdleAnimationName);
    }

    private int FirstHeld() => Array.FindIndex(points, static point => point.AdeptMove is not null);

    private int BackOfQueue() => FirstHeld() is >= 0 and var held ? Math.Max(held - 1, 0) : points.Length - 1;
}
