using Kelm.Engine.Scenes;
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Core.Loading;

/// <summary>The handle of one additive scene. It hands over the scene's root inactive, for the receiver to show.</summary>
public sealed class LoadScene<T>(T idScene, PickScene sceneObject)
    where T : notnull
{
    public const string RootName = "ROOT";

    private Node? rootObj;
    private Action<Node>? onLoadComplete;
    private bool isUnloading;

    /// <summary>A scene named after its id, whose root is what the function builds.</summary>
    public LoadScene(T idScene, Func<IHasNode> buildRoot)
        : this(idScene, new PickScene($"{idScene}Scene", () => new Node($"{idScene}Scene").Add(buildRoot().Node.Hidden())))
    {
    }

    public T IDScene => idScene;

    public SceneLoad? CurrentLoading { get; private set; }

    public bool IsLoadScene => rootObj is not null && !isUnloading;

    public float Progress => CurrentLoading?.Progress ?? 0;

    public bool IsDone => Progress >= SceneLoad.Ready;

    /// <summary>The first top-level node whose name ends in "ROOT", or else the first.</summary>
    public static Node FindRootObj(ReadOnlySpan<Node> roots)
    {
        foreach (var root in roots)
        {
            if (root.Name.EndsWith(RootName, StringComparison.Ordinal))
                return root;
        }

        return roots[0];
    }

    /// <summary>Calls back at once when the scene is loaded already, and at once with null when no scene is set.</summary>
    public void StartLoad(Action<Node>? onComplete, float delay = 0)
    {
        if (IsLoadScene || !sceneObject.IsSceneSet)
        {
            CurrentLoading = null;
            onComplete?.Invoke(rootObj!);
            return;
        }

        onLoadComplete += onComplete;
        if (CurrentLoading is { IsDone: false })
            return;

        var load = CurrentLoading = SceneLoader.Load(sceneObject.SceneName, sceneObject.Build);
        load.onDone.Add(() => CompleteLoading(load));
        if (delay > 0)
        {
            load.AllowActivation = false;
            ScreenScaler.Get.Run(WaitLoad(load, delay));
        }
    }

    /// <summary>Does nothing, and never calls back, when the scene is not loaded.</summary>
    public void Unload(Action? onComplete = null)
    {
        if (!IsLoadScene)
            return;

        isUnloading = true;
        SceneLoader.Unload(sceneObject.SceneName).onDone.Add(() =>
        {
            (rootObj, isUnloading) = (null, false);
            onComplete?.Invoke();
        });
    }

    private static IEnumerable<Wait> WaitLoad(SceneLoad load, float delay)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.Ready);
        yield return Wait.Seconds(delay);
        load.AllowActivation = true;
    }

    private void CompleteLoading(SceneLoad load)
    {
        rootObj = FindRootObj(load.Root!.Children);
        rootObj.SetActive(false);
        var callback = onLoadComplete;
        onLoadComplete = null;
        callback?.Invoke(rootObj);
    }
}
