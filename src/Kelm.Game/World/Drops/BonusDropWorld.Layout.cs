using Kelm.Engine.Particles;

namespace Kelm.Game.World.Drops;

public sealed partial class BonusDropWorld
{
    /// <summary>In front of the figures, so that a crowd never hides a prize; their levels and the caves' signs stay over it.</summary>
    private const int RestingOrder = 50;
    private const float Nearest = -10;

    private readonly Node commonVisual = new Node("Flight").Scaled(StartScale);
    private readonly Node textGO = new Node("Amount").At(0, 0.5f).Hidden();
    private readonly Label text = Kit.Label(Theme.Heading with { Color = Theme.Gold, Wrap = false });
    private readonly SelectLocationObjectWorld tapedObject = new();
    private readonly CircleCollider tapArea = new(0.62f);
    private readonly SortGroup sorting = new();
    private readonly Group fade = new();

    public BonusDropWorld() => this.Named("Drop").AtDepth(Nearest).With(sorting, fade).Add(
        commonVisual.Add(
            new Node().At(0, 0.45f).With(tapArea, tapedObject),
            textGO.Add(Canvas.World(Vector2.Zero, order: 5).Add(text))));

    private static Effect Burst() => Effects.Poof().Sorted(SortingLayer.Default, RestingOrder + 1);
}
