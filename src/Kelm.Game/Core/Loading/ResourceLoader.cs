/*
 * Runs the start-up sequence as a coroutine: the scenes of kind Other, then the save state they
 * bring, then either the opening story or the player's location. Progress goes out through
 * onProcessLoad, and onCompleteAllLoad is raised just before the story's root or the main scene's
 * is shown. Load is the shared step that waits for one scene.
 */
using Kelm.Game.Core.Startup;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Core.Loading;

/// <summary>Brings the game up behind the loading screen, and afterwards knows the scene of every location.</summary>
public sealed class ResourceLoader(params LoadResourceDescription[] loadResources)
{
    private const float AlmostDone = 0.99f;

    public readonly Signal<float> onProcessLoad = new();
    public readonly Signal onErrorLoad = new();
    public readonly Signal onCompleteAllLoad = new();

    private Node? objMainCamera;

    /// <summary>Loading does not begin until this holds.</summary>
    public Func<bool>? WaitCompleteLoad { get; set; }

    public LoadResourceDescription? FindResourcesByType(LoadResourceType type) =>
        Array.Find(loadResources, description => description.NameResources == type);

    public IEnumerable<Wait> LoadAllResources()
    {
        if (WaitCompleteLoad is not null)
            yield return Wait.Until(WaitCompleteLoad);

        foreach (var description in loadResources.Where(description => description.NameResources == LoadResourceType.Other))
        {
            var scene = description.StartScene;
            yield return Wait.For(Load(scene, progressBefore: 0, root =>
            {
                if (scene.IDScene == LocationType.MAIN)
                    objMainCamera = root;
            }));
        }

        // Can only be looked up now, since the scenes loaded above bring it to the stage. Its
        // saved state decides what is loaded next.
        var saveInitor = Stage.Find<SaveInitor>() ?? throw new InvalidOperationException("The main scene did not come up.");
        saveInitor.IsInitWithLoadingScreen = true;
        yield return Wait.Frame;

        Node? story = null;
        var game = saveInitor.MainGameEntity;
        // A player who has not seen the story gets it in place of a location. Without a story
        // description the location is loaded even then.
        if (!game.IsShowStartStory && FindResourcesByType(LoadResourceType.StartStory) is { } intro)
            yield return Wait.For(Load(intro.StartScene, progressBefore: 1, root => story = root));
        else if (FindResourcesByType(LoadResourceType.Location) is { } locations)
            yield return Wait.For(Load(locations.GetSceneById(game.LocationType), progressBefore: 1));

        onProcessLoad.Raise(1);
        saveInitor.IsInitWithLoadingScreen = false;
        yield return Wait.Frame;
        onCompleteAllLoad.Raise();
        (story ?? objMainCamera)?.SetActive(true);
    }

    private IEnumerable<Wait> Load(LoadScene<LocationType> scene, float progressBefore, Action<Node>? onLoaded = null)
    {
        var isLoaded = false;
        scene.StartLoad(root =>
        {
            isLoaded = true;
            onLoaded?.Invoke(root);
        });

        while (!isLoaded)
        {
            // A load that is done without having called back would keep this loop waiting forever,
            // so it ends in an exception.
            if (scene.CurrentLoading is { IsDone: true })
                throw new InvalidOperationException($"The scene of {scene.IDScene} could not be built.");
            // Stays at 0.99 or below, leaving 1 for the end of the sequence. With progressBefore
            // 0, a scene at 0.5 reports 0.495; with progressBefore 1, the sum is capped and 0.99
            // is reported throughout.
            onProcessLoad.Raise(Math.Min(progressBefore + scene.Progress, 1) * AlmostDone);
            yield return Wait.Frame;
        }
    }
}
