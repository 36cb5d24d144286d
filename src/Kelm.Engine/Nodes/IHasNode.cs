namespace Kelm.Engine.Nodes;

/// <summary>A node or one of its components: whatever can be placed, added to a tree or tweened.</summary>
public interface IHasNode
{
    Node Node { get; }

    /// <summary>False once it has been destroyed.</summary>
    bool IsAlive { get; }
}
