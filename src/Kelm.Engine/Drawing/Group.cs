namespace Kelm.Engine.Drawing;

/// <summary>Fades everything below it, on a canvas or in the world, and can shut it off from input.</summary>
public sealed class Group : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When off, the controls below are still hit but do not answer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through everything below.</summary>
    public bool BlocksInput { get; set; } = true;

    public static bool IsInteractable(Node node) => AllAbove(node, static group => group.Interactable);

    public static bool LetsInputHit(Node node) => AllAbove(node, static group => group.BlocksInput);

    private static bool AllAbove(Node? node, Func<Group, bool> test)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<Group>() is { Enabled: true } group && !test(group))
                return false;
        }

        return true;
    }
}
