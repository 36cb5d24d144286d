/*
 * Plays a follower's arrival at the arch and resets it for the next one. OnStart saves the
 * follower's place and scale, StartMoveFollower shows it and walks it to pointToMove, and
 * CloseFollower zooms out, hides it and puts it back.
 */
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.World.Objects;

/// <summary>An arch out of which a follower steps and walks to its place.</summary>
public sealed partial class SpawnPointLocationObject : ZoomLocationObject
{
    private const float FadeSeconds = 2;
    private const float WalkSeconds = 3;
    private const float ArrivedScale = 0.45f;

    private Vector2 startPosition;
    private Vector2 startScale;

    public void StartMoveFollower(string? rigSource)
    {
        followerAnim.Source = rigSource;
        // Without a rig there is nobody to show, so the follower stays as it was.
        if (followerAnim.Source is null)
            return;
        followerAnim.Node.SetActive(true);
        archAnim.Play("appear", then: "idle");
        followerAnim.Play("walk", loop: true);
        followerAnim.Color = Color.White.WithAlpha(0);
        followerAnim.FadeTo(1, FadeSeconds);

        // Dividing by the screen's factor offsets it: at 2, the follower grows from 0.175 to
        // 0.225.
        var factor = 1 / ScreenScaler.Get.ScaleFactor;
        followerAnim.Node.Scale = startScale * factor;
        followerAnim.ScaleTo(ArrivedScale * factor, WalkSeconds);
        followerAnim.SlideTo(pointToMove.Position, WalkSeconds).OnComplete(() => followerAnim.Play("action", then: "idle"));
    }

    public void CloseFollower()
    {
        ZoomThisObject(isZoomIn: false);
        // Stopped before the reset, or the walk would go on moving the follower away from its
        // start.
        followerAnim.KillTweens();
        followerAnim.Hidden().Source = null;
        followerAnim.Node.Position = startPosition;
    }

    protected override void OnStart()
    {
        base.OnStart();
        (startPosition, startScale) = (followerAnim.Node.Position, followerAnim.Node.Scale);
    }
}
