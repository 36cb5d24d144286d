using Kelm.Game.Economy.Buildings;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Islands;

/// <summary>One island of a map.</summary>
public sealed partial class CastleView : ZoomLocationObject
{
    public Building CastleModel { get; private set; } = null!;

    public Node AdeptsMovePartContainer { get; } = new("AdeptsMovePart");

    public BoxCollider ThrowAdeptObject { get; } = new(IslandPlan.GrassSize.X, IslandPlan.GrassSize.Y);

    public void StartBuildCurrentCastle() => OnSelect(Vector2.Zero);
}
