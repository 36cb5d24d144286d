namespace Kelm.Game.Tutorial.Story;

/// <summary>Brings a caption to its own height when the scene starts.</summary>
public sealed class AnchorText(Node text) : Component
{
    protected override void OnStart() => text.WorldPosition = text.WorldPosition with { Y = Node.WorldPosition.Y };
}
