/*
 * RayOneObject turns a world point into at most one selection: it goes through the colliders
 * there, passes over what Rejects refuses and selects the first object left. Grab keeps a movable
 * result in moveCurrentObj, which takes the drags in place of the camera until ReleaseObject lets
 * it go.
 */
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Locations;

public sealed partial class Location
{
    private readonly Collider[] resultsRayObjects = new Collider[10];
    private SelectLocationObject? prevLocationObject;
    private SelectLocationObject? moveCurrentObj;

    /// <summary>A press may grab a movable object.</summary>
    public bool IsUseMovableObjects { get; init; }

    /// <summary>Selects the nearest object at a world point that accepts it.</summary>
    public SelectLocationObject? RayOneObject(Vector2 posTouch, bool isMovableSelect)
    {
        var count = HitTest.Overlap(posTouch, resultsRayObjects, HitTest.ColliderMask);
        var isFirst = true;
        foreach (var collider in resultsRayObjects.AsSpan(0, count))
        {
            var node = collider.Node;
            if ((node.Get<SelectLocationObject>() ?? node.Get<SelectLocationCollider>()?.MainLocationObject) is not { } found)
                continue;
            // A rejected object with IsBreakNextSelect shields whatever comes after it. The
            // isFirst test keeps a rejection remembered from an earlier touch from ending this
            // one.
            if (!isFirst && prevLocationObject is { IsAlive: true, IsBreakNextSelect: true })
                return null;
            isFirst = false;
            if (Rejects(found, isMovableSelect))
            {
                prevLocationObject = found;
                continue;
            }

            prevLocationObject = null;
            player.SetShowIslandScreen(true);
            if (found is LocationObject locationObject)
                TryAddToLocationObject(locationObject);
            found.OnSelect(posTouch);
            return found;
        }

        return null;
    }

    private bool Rejects(SelectLocationObject candidate, bool isMovableSelect) =>
        (isMovableSelect && (candidate is { IsMovable: false, IsForceSelect: false } || !candidate.IsCanMove()))
        || (candidate.IsLockSecondSelect && candidate == SelectObject);

    /// <summary>
    /// An object that passed only through IsForceSelect is selected but not held.
    /// </summary>
    private void Grab(Vector2 point) =>
        moveCurrentObj = RayOneObject(point, isMovableSelect: true) is { IsMovable: true } movable ? movable : null;

    private void ReleaseObject()
    {
        // The field is emptied before EndMove, so a second release, such as the one in OnDisable,
        // finds nothing to end.
        var held = moveCurrentObj;
        moveCurrentObj = null;
        if (held is { IsAlive: true })
            held.EndMove();
    }
}
