namespace Kelm.Engine.Scenes;

/// <summary>A scene on its way in or out. It is always done on a later frame than it was asked for.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and waits only to be activated.</summary>
    public const float Ready = 0.9f;

    public readonly Signal onDone = new();

    internal SceneLoad(string name, Func<IHasNode>? build) => (Name, Build) = (name, build);

    public string Name { get; }

    public float Progress { get; internal set; }

    /// <summary>While false, the scene stops at <see cref="Ready"/>.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True also when building failed; the failure is in the log and <see cref="Root"/> is null.</summary>
    public bool IsDone => Progress >= 1;

    public Node? Root { get; internal set; }

    internal Func<IHasNode>? Build { get; }
}
