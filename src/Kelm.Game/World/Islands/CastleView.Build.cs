using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.World.Islands;

// From under the clouds to a standing building.
public sealed partial class CastleView
{
    private const string OpenClouds = "OpenClouds";
    private const string IsProgress = "IsProgress";

    private bool buildIsTapped;
    private Routine? reselection;

    /// <summary>The island that a new game begins on, which needs no unlocking.</summary>
    private bool IsChapel => IDObject == LocationObjectId.Chapel;

    /// <summary>This island or another is being built, and has the camera until that is done.</summary>
    private bool IsMapBuilding =>
        Location.Root!.LocationObjects.Exists(item => item is CastleView { CastleModel.IsBuildProcess: true });

    private bool IsUncovered => screenRoot.CountScreens == 0 || screenRoot.FindScreen(OpenScreen) is not null;

    /// <summary>The player has moved to this map, but left the game before its first island's build began.</summary>
    private bool IsUnbuiltHome => CastleModel == usePlayer.CurrentBuilding;

    public void StartBuildCurrentCastle()
    {
        PartClouds();
        if (Location.SelectObject != this)
            OnSelect(Vector2.Zero);
        usePlayer.SendEvent(AnalyticEvents.BuyIsland, new() { ["island"] = IDObject.ToString() });
    }

    public void TryBuyForCoin()
    {
        if (CastleModel.IsCanBuild() && CastleModel.CheckForBuyInTutorial())
            StartBuildCurrentCastle();
    }

    public void TryBuyForCrystal()
    {
        if (CastleModel.IsCanBuildCrystal() && CastleModel.CheckForBuyInTutorial())
            StartBuildCurrentCastle();
    }

    public bool ConditionShowBuyIsland()
    {
        var next = usePlayer.NextBuilding;
        return !CastleModel.IsBuilt && (next == CastleModel || (CastleModel.OrderOpen == 1 && next.IsLastLocation));
    }

    public void CompleteMoveRestoreLine()
    {
        // The chest of the island before may follow, and takes the island screen with it.
        if (!IsChapel)
            Bind(screenRoot.onCloseScreen, SelectAfterCloseChest);
    }

    /// <summary>Whether a tap is refused. A later island also tells the player what stands in its way.</summary>
    private bool IsCantSelect()
    {
        if (CastleModel.BuildingState != BuildingState.DestroyedCanBuild || buildIsTapped || IsChapel)
            return false;
        var islands = usePlayer.GetList<Building>().Where(island => island.LocationType == CastleModel.LocationType).ToList();
        if (islands.Find(island => island.OrderOpen + 1 == CastleModel.OrderOpen) is not { } previous)
            return !IsUnbuiltHome;
        if (CastleModel == usePlayer.NextBuilding)
            return islands.Exists(island => island.OrderOpen == Math.Max(usePlayer.OrderBuilding, 2));

        var texts = LocaleData.Instance;
        screenRoot.SimpleHint.ShowHint(texts.Format(
            usePlayer.OrderBuilding == CastleModel.OrderOpen ? "LOCK_ISLAND" : "LOCK_ISLAND_2",
            texts.GetLocaleString(previous.LocalizedKeyName),
            texts.GetLocaleString(CastleModel.LocalizedKeyName)));
        return true;
    }

    private void PartClouds()
    {
        animateCloud.Fire(OpenClouds);
        buildIsTapped = true;
    }

    private void StateBuild()
    {
        var isStanding = CastleModel.IsBuilt || CastleModel.IsLastLocation;
        HomeAnimation.Node.SetActive(isStanding);
        ruin.Node.SetActive(!isStanding);
        animateCloud.Node.SetActive(!isStanding && !IsChapel && (buildIsTapped || !CastleModel.IsBuildProcess));
        Array.ForEach(enableObjectsLinePos, node => node.SetActive(CastleModel.IsBuilt));
        Spawner?.MergeContainer.Node.SetActive(CastleModel.IsBuilt);
        workLabels.SetActive(CastleModel.IsBuilt && Spawner is not null);
        if (!isStanding && !CastleModel.IsBuildProcess)
            HomeAnimation.PlayBuildAnimation(0);
    }

    private void ProgressBuild(float shareLeft)
    {
        if (!animateRestore.Node.ActiveSelf)
            StateBuild();
        animateRestore.Node.SetActive(true);
        animateRestore.Scrub(IsProgress, shareLeft);
        HomeAnimation.SetBuilding();
        HomeAnimation.PlayBuildAnimation(1 - shareLeft);
    }

    private void CompleteBuild()
    {
        animateRestore.Node.SetActive(false);
        buildEffect.Play();
        usePlayer.ChangeIcon();
        Location.IsLockDrag = Location.SelectObject is not null;
        CompleteMoveRestoreLine();
        StateBuild();
        SelectAgain();
    }

    private void SelectAfterCloseChest(ScreenIdentificator screenId)
    {
        if (screenId is ScreenIdentificator.ChestScreen or ScreenIdentificator.IslandScreen)
            screenRoot.onCloseScreen.Remove(SelectAfterCloseChest);
        if (screenId == ScreenIdentificator.ChestScreen)
            SelectAgain();
    }

    /// <summary>Opens the island's screen under the zoom of its build, unless it is open already.</summary>
    private void SelectAgain()
    {
        // A pop-up may have opened during the build, and the island screen must not be stacked above it.
        reselection?.Stop();
        reselection = ScreenScaler.Get.After(Wait.Until(() => !IsAlive || IsUncovered), () =>
        {
            if (IsAlive && screenRoot.CountScreens == 0)
                OnSelect(Vector2.Zero);
        });
    }
}
