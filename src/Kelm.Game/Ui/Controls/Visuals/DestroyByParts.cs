namespace Kelm.Game.Ui.Controls.Visuals;

/// <summary>Scatters its node's children, each its own way, as <see cref="Value"/> goes from 0 to 1.</summary>
public sealed class DestroyByParts(float minDistance = 5, float maxDistance = 10) : Component
{
    private readonly List<TransformIndex> transformIndices = [];
    private bool isInit;

    public float Value { get; set; }

    public void InitParts()
    {
        if (isInit)
            return;

        isInit = true;
        foreach (var part in Node.Children)
        {
            var reach = new Vector2(0, float.Lerp(minDistance, maxDistance, Stage.Random.NextSingle()));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Stage.Random.Next(360)));
            transformIndices.Add(new(part, part.Position, Node.ToLocal(Node.WorldPosition + Vector2.Transform(reach, turn))));
            part.Rotation = 0;
        }
    }

    protected override void OnStart() => InitParts();

    protected override void OnUpdate()
    {
        foreach (var (part, start, end) in transformIndices)
            part.Position = Vector2.Lerp(start, end, Math.Clamp(Value, 0, 1));
    }

    // In the parent's space, so that the parts keep up with an island that bobs.
    private readonly record struct TransformIndex(Node TR, Vector2 StartPos, Vector2 EndPos);
}
