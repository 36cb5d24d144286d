namespace Kelm.Game.Core.Loading;

/// <summary>A scene: its name and the function that builds it. The default value is no scene.</summary>
public readonly record struct PickScene(string SceneName, Func<IHasNode> Build)
{
    public bool IsSceneSet => !string.IsNullOrEmpty(SceneName);
}
