using Kelm.Engine.Scenes;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Core.Loading;

/// <summary>A scene's registry of entity pictures, screens and extra scenes. Its own entries come before shared ones.</summary>
public sealed class EntityResources(params EntityResources[] commonResources) : Component
{
    private bool isMerged;

    public List<ModelResource> Resources { get; } = [];

    public List<(ScreenIdentificator Id, Func<BaseScreen> Build)> Screens { get; } = [];

    /// <summary>The screens that live in scenes of their own.</summary>
    public List<LoadScene<ScreenIdentificator>> ScreensScene { get; } = [];

    public List<LoadScene<SceneResourceType>> SceneResources { get; } = [];

    public EntityResources TryMergeCommon()
    {
        if (isMerged)
            return this;

        isMerged = true;
        foreach (var common in commonResources)
            MergeWithOther(common.TryMergeCommon());
        return this;
    }

    public void MergeWithOther(EntityResources other)
    {
        Resources.AddRange(other.Resources);
        Screens.AddRange(other.Screens);
        ScreensScene.AddRange(other.ScreensScene);
        SceneResources.AddRange(other.SceneResources);
    }

    public ModelResource? GetResourceForId(int id) => TryMergeCommon().Resources.Find(resource => resource.EntityData.Id == id);

    public ModelResource? GetResourceByType<T>() => TryMergeCommon().Resources.Find(resource => resource.EntityData is T);

    public bool HasScreen(ScreenIdentificator screenId) =>
        TryMergeCommon().Screens.Exists(screen => screen.Id == screenId) || FindScreenScene(screenId) is not null;

    /// <summary>Hands over a screen that is not showing yet: a new one at once, or a scene's when that has loaded.</summary>
    /// <returns>Whether the screen comes from a scene of its own.</returns>
    public bool FindScreen(ScreenIdentificator screenId, Action<BaseScreen>? onComplete)
    {
        if (TryMergeCommon().Screens.Find(screen => screen.Id == screenId).Build is { } build)
        {
            onComplete?.Invoke(build());
            return false;
        }

        if (FindScreenScene(screenId) is not { } scene)
        {
            var loaded = string.Concat(SceneLoader.LoadedNames.Select(name => $"{name},"));
            throw new NullReferenceException($"Screen with identificator \"{screenId}\" not find. Current scene \"{loaded}\"");
        }

        scene.StartLoad(root => onComplete?.Invoke(root.GetInChildren<BaseScreen>(includeInactive: true)!));
        return true;
    }

    public bool UnloadScreenIfFind(ScreenIdentificator screenId)
    {
        var scene = FindScreenScene(screenId);
        scene?.Unload();
        return scene is not null;
    }

    /// <summary>Each such scene is unloaded right after the call, so the receiver moves or clones what it needs.</summary>
    public void FindResourceScene(SceneResourceType type, Action<Node> onComplete)
    {
        foreach (var scene in SceneResources.FindAll(scene => scene.IDScene == type))
        {
            scene.StartLoad(root =>
            {
                onComplete(root);
                scene.Unload();
            });
        }
    }

    private LoadScene<ScreenIdentificator>? FindScreenScene(ScreenIdentificator screenId) =>
        TryMergeCommon().ScreensScene.Find(scene => scene.IDScene == screenId);
}
