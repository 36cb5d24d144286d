/*
 * Builds the summon arch's nodes: arch, hidden follower and walking target share the Graphics
 * group, so they fade together, while the collider sits on the outer node.
 */
using Kelm.Engine.Animation;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.World.Objects;

public sealed partial class SpawnPointLocationObject
{
    private readonly Rig archAnim = new Rig("islands/portal", loop: "idle").Named("Arch");
    /// <summary>
    /// The scale set here is what OnStart later saves as the follower's starting scale.
    /// </summary>
    private readonly Rig followerAnim = new Rig("adepts/follower") { SortingOrder = 1 }.Named("Follower").Scaled(0.35f).Hidden();
    private readonly Node pointToMove = new Node("PointToMove").At(1.4f, -0.7f);

    public SpawnPointLocationObject()
    {
        IDObject = LocationObjectId.SummonArch;
        AllGraphic = new Group().Named("Graphics").Add(archAnim, followerAnim, pointToMove);
        this.Named("SummonArch").With(new BoxCollider(1.7f, 2) { Offset = new(0, 0.8f) }).Add(AllGraphic);
    }
}
