using Kelm.Game.Ui;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>A few words that stand in the world, above every tint.</summary>
public sealed class WorldText : Component
{
    public WorldText(TextStyle style)
    {
        Label = Kit.Label(style).Sized(760, 140);
        this.Add(Canvas.World(Vector2.Zero, SortingLayer.TintScreen, UiOrder.Tutorial).Add(Label));
    }

    public Label Label { get; }
}
