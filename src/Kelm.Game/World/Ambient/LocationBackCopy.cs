namespace Kelm.Game.World.Ambient;

/// <summary>Surrounds a background tile with eight copies, mirrored so that the seams match.</summary>
public sealed class LocationBackCopy(Node copyTr, float width, float height) : Component
{
    private static readonly (int X, int Y)[] Neighbours = [(-1, 0), (1, 0), (0, -1), (0, 1), (-1, 1), (1, 1), (-1, -1), (1, -1)];

    protected override void OnStart()
    {
        foreach (var (x, y) in Neighbours)
        {
            var copy = Node.Spawn(copyTr.Clone()).Turned(0);
            copy.WorldPosition = copyTr.WorldPosition + new Vector2(x * width, y * height);
            copy.Scale = copyTr.Scale * new Vector2(x == 0 ? 1 : -1, y == 0 ? 1 : -1);
        }
    }
}
