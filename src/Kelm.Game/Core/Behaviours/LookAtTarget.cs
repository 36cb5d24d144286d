using Kelm.Game.Core.Utilities;

namespace Kelm.Game.Core.Behaviours;

/// <summary>Keeps its node's x axis pointing at another node.</summary>
public sealed class LookAtTarget : Component
{
    public Node? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target is { IsAlive: true })
            Node.Rotation = Node.WorldPosition.AngleBetweenVector2(Target.WorldPosition) - (Node.Parent?.WorldRotation ?? 0);
    }
}
