using Kelm.Game.Core.Loading;

namespace Kelm.Game.Ui.Screens;

// When a requested screen may appear.
public sealed partial class ScreenRoot
{
    private const float SceneLoadPatience = 0.1f;

    private readonly Dictionary<ScreenIdentificator, EntityResources> sceneOwners = [];
    private ScreenIdentificator waitTutorId;
    private int unaskedComing;

    /// <summary>A screen that nobody tapped for is due, and waits for the player to stop tapping.</summary>
    public bool IsUnaskedComing => unaskedComing > 0;

    /// <summary>While set, no screen waits for the tutorial.</summary>
    public bool IsLockWaitTutorial { get; set; }

    /// <summary>While set, every request is dropped.</summary>
    public bool IsLockShowingScreens { get; set; }

    public bool IsSameTypeIdentificator(ScreenIdentificator screenId) =>
        FindScreen(screenId) is not null || screenId == waitTutorId;

    public void ShowScreen(ScreenData request)
    {
        if (IsLockShowingScreens)
            return;

        request = request with { AskedAt = shownCount };
        if (player is not null && data.GetEntityResource() is { } registry && registry.HasScreen(request.ScreenId))
            FetchFrom(registry, request);
        else if (ScreenTemplates.Build(request.ScreenId) is { } screen)
            Run(ShowAfterGate(screen, request));
        else
            Log.Warning($"Screen with identificator \"{request.ScreenId}\" not find.");
    }

    // A location may bring screens of its own, and these may live in scenes that take a while to load.
    private void FetchFrom(EntityResources registry, ScreenData request)
    {
        var isFound = false;
        var isFromScene = registry.FindScreen(request.ScreenId, screen =>
        {
            isFound = true;
            LoadingResource.SetActive(false);
            Run(ShowAfterGate(screen, request));
        });
        if (!isFromScene || isFound)
            return;

        sceneOwners[request.ScreenId] = registry;
        data.ClearWithSave();
        After(SceneLoadPatience, () => LoadingResource.SetActive(LoadingResource.ActiveSelf || !isFound));
    }

    private void UnloadSceneOf(ScreenIdentificator screenId)
    {
        if (sceneOwners.Remove(screenId, out var registry) && registry.UnloadScreenIfFind(screenId))
            data.RestoreLastSave();
    }

    // A request passes one gate only: the first that holds it.
    private IEnumerable<Wait> ShowAfterGate(BaseScreen screen, ScreenData request)
    {
        if (player is null)
            yield return Wait.Until(() => player is not null);

        var waitedForTutorial = false;
        if (screen.IsOnlyOneCopyForType && IsSameTypeIdentificator(request.ScreenId))
        {
            yield return Wait.While(() => IsSameTypeIdentificator(request.ScreenId));
        }
        else if (screen.IsWaitTutorialClose && Tutorial.IsTutorialProcess && !IsLockWaitTutorial)
        {
            (waitedForTutorial, waitTutorId) = (true, request.ScreenId);
            yield return Wait.While(() => Tutorial.IsTutorialProcess);
            if (screen.OnlyScreenAfterTutorial != ScreenIdentificator.none)
                yield return Wait.Until(() => TopShowScreen == screen.OnlyScreenAfterTutorial);
        }
        else if (screen.IsShowLastQueue && CountQueueScreens() > 0)
        {
            yield return Wait.Until(() => CountQueueScreens() == 0 && !Loading.ActiveSelf);
        }
        else if (Loading.ActiveSelf)
        {
            yield return Wait.While(() => Loading.ActiveSelf);
        }

        // Whatever the player holds is dropped first, or a screen opening over it would take the drop away.
        if (IsPressHeld)
            yield return Wait.While(() => IsPressHeld);

        if (request.Unasked == Unasked.AtAPause && !Tutorial.IsTutorialProcess)
            yield return Wait.For(UntilTheTapsStop(request.AskedAt));

        if (waitedForTutorial)
            waitTutorId = ScreenIdentificator.none;
        CompleteShowScreen(screen, request);
    }

    // A burst of taps is aimed at what is on show, and a screen that came in the middle of it would take the rest. It
    // comes once the player has let the screen be for a moment, and neither over a pop-up that opened since it was asked
    // for nor over another that came unasked: they come one at a time. One who never stops tapping gets it all the same,
    // after a while. The tutorial paces its own screens.
    private IEnumerable<Wait> UntilTheTapsStop(int askedAt)
    {
        unaskedComing++;
        try
        {
            yield return Wait.Until(
                () => !IsCoveredSince(askedAt) && !screens.Exists(open => open.IsUnasked) && !IsTapping,
                TapPatienceSeconds);
            if (IsPressHeld)
                yield return Wait.While(() => IsPressHeld);
        }
        finally
        {
            unaskedComing--;
        }
    }

    /// <summary>One request on its way through the gates.</summary>
    public readonly record struct ScreenData(
        IScreenParam? Param, ScreenIdentificator ScreenId, Action<object?>? OnClose, bool isHideWorld)
    {
        /// <summary>The game brings it up by itself, and the player may be tapping at something else as it comes.</summary>
        public Unasked Unasked { get; init; }

        public bool IsUnasked => Unasked != Unasked.No;

        /// <summary>How many screens had been shown when it was asked for.</summary>
        public int AskedAt { get; init; }
    }
}
