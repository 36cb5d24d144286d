/*
 * Builds one level's carrier and all the paths of its round trip, which the other half of the
 * class walks in order: climb in, hover on the higher levels, fly up, get out and come down. Only
 * the body with its rig and mask travels; the paths are its siblings, so they stay put while it
 * moves.
 */
using Kelm.Engine.Animation;
using Kelm.Game.World.Workers.Paths;

namespace Kelm.Game.Events.Inventor;

public sealed partial class TransportChibi
{
    private const int Order = -4;
    private const float ClimbSpeed = 2.5f;
    /// <summary>
    /// Compared with the number that a path reports in onCompletePoint. Adding or removing points
    /// in climbPath or getOutPath calls for a new value here and in the constant below.
    /// </summary>
    private const int IndexEnableMaskClimb = 4;
    private const int IndexDisableMaskGetOut = 2;

    /// <summary>From this level on, a carrier hovers for a moment before it shoots up.</summary>
    private const int FirstEngineLevel = 3;

    private readonly Node body = new("Carrier");
    private readonly Rig animation;
    private readonly Node maskTransport;
    private readonly ChibikPath climbPath;
    private readonly ChibikPath? prepareStartPath;
    private readonly ChibikPath pathToUp;
    private readonly ChibikPath getOutPath;
    private readonly ChibikPath pathToDown;

    /// <summary>
    /// The level counts from 0 and must have an entry in TowerPlan.Carriers.
    /// </summary>
    public TransportChibi(int level)
    {
        var art = $"{TowerPlan.ArtFolder}/carriers/{TowerPlan.Carriers[level]}";
        var (pad, top) = (TowerPlan.Pad, TowerPlan.OnBalcony(level, TowerPlan.Pad.X));
        // Higher balconies get faster carriers: 1.5 at level 0, 4.3 at level 4.
        var speed = 1.5f + (0.7f * level);
        var hover = pad + new Vector2(0, 0.4f);
        animation = new Rig(art) { SortingOrder = Order };
        maskTransport = new SpriteMask($"{art}#front").Named("Side").Node;

        climbPath = TowerPlan.Path(
            ClimbSpeed, new(0.5f, 1), new(1.1f, 1.1f), pad + new Vector2(-0.5f, 0.35f), pad + new Vector2(-0.15f, 0.6f), pad);
        prepareStartPath = level >= FirstEngineLevel ? TowerPlan.Path(0.6f, pad, hover) : null;
        pathToUp = TowerPlan.Path(speed, hover, top);
        // Ends where the level's PathMoveInventor.CompleteCastlePath begins, so the adept can walk
        // on without a jump.
        getOutPath = TowerPlan.Path(
            ClimbSpeed, top, top + new Vector2(-0.3f, 0.55f), top + new Vector2(-0.7f, 0.5f), TowerPlan.OnBalcony(level, 0.9f));
        pathToDown = TowerPlan.Path(speed * 1.5f, pad);

        this.Named($"Transport_{level}").Hidden()
            .Add(body.At(pad.X, pad.Y).Add(animation, maskTransport), climbPath, pathToUp, getOutPath, pathToDown);
        if (prepareStartPath is not null)
            this.Add(prepareStartPath);
    }
}
