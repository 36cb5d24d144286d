/*
 * Runs an island from its start to its end around its Building model. OnStart fetches the model,
 * settles the spawner and calls InitModel, which either shows the completed state or subscribes to
 * the events that redraw the island. OnSelect sets IsSelect on the model when a tap is accepted,
 * and OnScreenClose clears it. Handlers added through Bind gather in unbindEvents, and
 * DisableEvents removes them together on unload, on onViewDisable or on destruction.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Screens.Islands;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Game.World.Objects;

namespace Kelm.Game.World.Islands;

/// <summary>One island of a map: it shows its building's state, and a tap on it opens its screen.</summary>
public sealed partial class CastleView : ZoomLocationObject
{
    private readonly BuildingData buildingData;
    private Action? unbindEvents;

    public Building CastleModel { get; private set; } = null!;

    /// <summary>Handed to the island's screens.</summary>
    public Chest? SelectChest { get; set; }

    /// <summary>While set, the rest of the map stays faded when the build screen closes.</summary>
    public bool IsPassEnableFaded { get; set; }

    public override void OnSelect(Vector2 posTouch)
    {
        // The pattern also refuses a model that is still null before OnStart. IsCantSelect comes
        // last because it may show a hint, which must not appear when an earlier test has refused
        // the tap.
        if (CastleModel is not { IsComplete: false } || IsMapBuilding || locationManager.IsTravelling || IsCantSelect())
            return;

        // After a build the camera is here already, and the view to return to is the one from before that.
        IsSaveValuesOnZoom &= !IsZoomedIn;
        base.OnSelect(posTouch);
        CastleModel.NotifySelectChapel(true);
        CastleModel.IsSelect = true;
        if (CastleModel.IsBuilt)
            SwitchObjectOnSelect(true);
    }

    public override ScreenIdentificator GetScreenToOpen() => CastleModel.IsBuilt ? OpenScreen : ScreenIdentificator.BuildCastle;

    public override IScreenParam GetParamForScreen() => new ScreenParamIsland(CastleModel, SelectChest);

    public override void OnScreenClose()
    {
        // During a build the base close is skipped, and at most the fade of the map is lifted.
        if (CastleModel.BuildingState != BuildingState.BuildingProcess)
            base.OnScreenClose();
        else if (!IsPassEnableFaded)
            EnableFaded();
        CastleModel.IsSelect = false;
        if (CastleModel.IsBuilt)
            SwitchObjectOnSelect(false);
    }

    public override void EndZoomObject(bool isZoomIn)
    {
        if (!isZoomIn)
            AdeptsMovePartContainer.DestroyChildren();
    }

    /// <summary>
    /// The clouds' clips stop as a fade begins in either direction. CompleteFadeProcess turns them
    /// on again only when isFade is false, so they stay off while the island is faded out.
    /// </summary>
    public override void FadeProcess(bool isFade)
    {
        base.FadeProcess(isFade);
        animateCloud.Enabled = false;
    }

    public override void CompleteFadeProcess(bool isFade)
    {
        base.CompleteFadeProcess(isFade);
        animateCloud.Enabled = !isFade;
    }

    protected override void OnUpdate()
    {
        var isWaiting = CastleModel is { IsSelect: false, IsBuilt: true } island && island.SomeQuestComplete();
        if (rewardWaiting.ActiveSelf != isWaiting)
            rewardWaiting.SetActive(isWaiting);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // The order matters: AdoptKeptSpawner hands this model to the merge container, and
        // InitModel binds to whichever spawner was chosen.
        CastleModel = usePlayer.GetDarkEntityById<Building>(buildingData.Id)!;
        AdoptKeptSpawner();
        Bind(screenRoot.onShowScreen, _ => ShowMergeMovers(isHide: false));
        Bind(screenRoot.onCloseScreen, _ => ShowMergeMovers(isHide: false));
        Bind(screenRoot.onHideMergeMovers, ShowMergeMovers);
        InitModel();
    }

    protected override void OnDestroy()
    {
        DisableEvents();
        // The model comes from the player's data and not from the view, so its flag would stay set
        // if the island went away while selected.
        if (Location.SelectObject == this)
            CastleModel.IsSelect = false;
    }

    private void InitModel()
    {
        StateBuild();
        if (CastleModel.IsComplete)
        {
            UpdateCompleteState();
            // DisableView has cleared Spawner by now, so going on would hand null to BindWorkers.
            return;
        }

        Listen(CastleModel.onComlpeteAll, UpdateCompleteState);
        Listen(CastleModel.onViewDisable, DisableAll);
        Bind(usePlayer.onMoveMergeElement, MoveMergeElement);
        Bind(usePlayer.onIncrementOrderBuild, StateBuild);
        Bind(CastleModel.onBuildComplete, CompleteBuild);
        Bind(CastleModel.onProgressBuild, ProgressBuild);
        CastleModel.UpdateCardListeners();
        BindStorage();
        BindWorkers(Spawner!);
    }

    private void MoveMergeElement(KelmPlayer.MergeResult result)
    {
        Location.IsLockBackSwipe = result.IsMove;
        if (result.IsCompleteMerge)
            UpdateAdepts();
        var isAdept = result.Type == KelmPlayer.MergeType.Adept;
        // Completion is tested first: a result with both flags set plays the end sound, and one
        // with neither plays Click.
        PlaySound(result switch
        {
            { IsCompleteMerge: true } => isAdept ? ClipType.EndMergeAdept : ClipType.EndMergeSlot,
            { IsMove: true } => isAdept ? ClipType.StartMergeAdept : ClipType.StartMergeSlot,
            _ => ClipType.Click,
        });
    }

    private void ShowMergeMovers(bool isHide) =>
        AdeptsMovePartContainer.SetActive(!isHide && screenRoot.TopShowScreen == ScreenIdentificator.IslandScreen);

    private void UpdateCompleteState()
    {
        DisableView();
        completeIcon.SetActive(CastleModel.IsComplete);
    }

    private void DisableAll()
    {
        DisableEvents();
        DisableView();
    }

    private void DisableView()
    {
        Spawner?.Node.Destroy();
        Spawner = null;
        // Comes after Spawner is cleared, because StateBuild reads it: with null the work labels
        // are hidden even on a built island.
        StateBuild();
    }

    private void PlaySound(ClipType clip) => screenRoot.Audio.PlaySound(clip, index: 2);

    /// <summary>Subscribes until the view stops following its model, which may be long before it is destroyed.</summary>
    private void Bind<THandler>(SignalBase<THandler> signal, THandler handler)
        where THandler : Delegate
    {
        signal.Add(handler);
        // The closure keeps the signal and the very delegate that was added, so lambdas can be
        // removed too, as can handlers on a spawner after Spawner has become null.
        unbindEvents += () => signal.Remove(handler);
    }

    private void DisableEvents()
    {
        unbindEvents?.Invoke();
        // Cleared so that a second call, as from OnDestroy after an unload, does nothing.
        unbindEvents = null;
    }
}
