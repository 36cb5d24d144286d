/*
 * Runs small tutorial graphs, built in the tests, on a launched island and checks what single
 * steps do: which are skipped, what they switch, when waits end and what is put back after an
 * interruption or a failure. Start links the given steps into a graph and starts it; Play also
 * waits until the graph has ended. Several tests walk a table of cases in one game, so a case may
 * rest on the state left by the ones before it. AssertNothingLeft is the shared check that no
 * arrow, tint, input block or lifted node remains.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;
using Kelm.Engine.Input;
using Kelm.Engine.Widgets;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Hints;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Economy.Thimble;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Merge.Tokens;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Boards;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Flow;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Navigation;
using Kelm.Game.Tutorial.Pointing;
using Kelm.Game.Tutorial.Scrolls;
using Kelm.Game.Tutorial.Selection;
using Kelm.Game.Tutorial.Staging;
using Kelm.Game.Tutorial.Switches;
using Kelm.Game.Tutorial.Tints;
using Kelm.Game.Tutorial.Travel;
using Kelm.Game.Tutorial.Wealth;
using Kelm.Game.Ui.Controls.Carousels;
using Kelm.Game.Ui.Controls.Tabs;
using Kelm.Game.Ui.Controls.Visuals;
using Kelm.Game.Ui.Look;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Locations;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>Small graphs on the real island, for what the game's own graphs do not reach.</summary>
[Collection(StageCollection.Name)]
public sealed class TutorialStepJourneys : IDisposable
{
    private const int Chapel = 101;
    /// <summary>
    /// The id that Start gives its graphs. One of the game's own tutorials has the same id, and the
    /// arrow point test looks it up by that.
    /// </summary>
    private const int Record = 6001;
    private const ScreenIdentificator Spare = ScreenIdentificator.Citadel;
    private const SelectObjectStepGraph.TintScreenType UI = SelectObjectStepGraph.TintScreenType.UI;

    /// <summary>
    /// xUnit makes an instance for each test, so each test gets its own launched game, which
    /// Dispose ends.
    /// </summary>
    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    private static TutorialController Tutorial => Pilot.Resolve<TutorialController>();

    private static ScreenRoot Root => Pilot.Resolve<ScreenRoot>();

    private static bool IsTinted => Stage.FindAll<TintScreen>().Exists(tint => tint.IsShown);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Calls StepStart directly on each step, without a graph. False is the answer of a step that
    /// does not go on running, so none of these may wait for a target that is missing or not fit
    /// for use.
    /// </summary>
    [Fact]
    public void A_step_without_its_target_is_skipped_and_leaves_nothing_behind()
    {
        // One worker and one unopened token are not enough for a merge, and the switched-off
        // button cannot be chosen. The steps thus meet targets that exist but do not fit, as well
        // as names that are not there at all.
        game.HireAdept();
        game.BuyToken();
        Pilot.Find("ButtonUpgradeCastle").GetInChildren<Button>()!.Interactable = false;
        TutorialStepGraph[] steps =
        [
            new SelectObjectStepGraph { ObjectName = "Nothing", TintType = UI },
            new SelectObjectStepGraph { ObjectName = "Chapel", HelperType = HelperType.SelectLocationObject },
            new SelectObjectStepGraph { ObjectName = "ButtonUpgradeCastle", HelperType = HelperType.Button },
            new CloseLastScreenStepGraph { ScreenId = Spare },
            new WaitOpenScreenStepGraph { ScreenId = ScreenIdentificator.IslandScreen },
            new WaitShowPage { ScreenId = Spare, Page = PageId.InfoCard },
            new WaitClosePage { ScreenId = Spare, Page = PageId.InfoCard },
            new DisableStepGraph { ObjectName = "Nothing" },
            new BlockInputOnObjectStepGraph { NameObject = "Nothing" },
            new InteractableButtonStepGraph { NameButton = "Chapel" },
            new WaitActiveButtonStepGraph { NameButtonActivate = "Nothing" },
            new ScrollStepGraph { NameScroll = "Summon" },
            new ScrollCrownStepGraph { NameScroll = "Summon" },
            new MergeAdeptCellStepGraph(),
            new MergeTwoAdeptsStepGraph(),
            new MoveAdeptOnFieldStepGraph(),
            new CallAdeptStepGraph { ObjectName = "Nothing", CountAdd = 9, BuildingData = Chapel },
            new SelectLocationObjectStepGraph { LocationObject = LocationObjectId.Chapel },
            new SelectLocationObjectStepGraph { LocationObject = LocationObjectId.Crown },
            new SelectLocationCurrentGoldStepGraph(),
            new PulseObjectStepGraph { ObjName = "Nothing" },
            new AddCurrencyStepGraph { ObjectName = "Nothing", CurrencyType = CurrencyType.Gold, CountAdd = 1 },
            new WaitBuild { Build = Chapel, IsWaitStartBuild = true },
            new WaitBuild { Build = Chapel + 1 },
            new AddLocationChest(),
        ];

        Assert.All(steps, step => Assert.False(Stage.Container.Inject(step).StepStart(Tutorial, new()), step.Name));
        AssertNothingLeft();
    }

    [Fact]
    public void A_switch_changes_its_one_thing()
    {
        // Both are held from the start, because the cases hide Summon and move it to another
        // parent while still asking about it.
        var (summon, island) = (Pilot.Find("Summon"), Stage.Find<CastleView>()!);
        var carousel = Kit.Scroll(Kit.Row()).Named("Carousel").Sized(500, 50).At(Anchor.Top);
        var mover = carousel.Node.Attach(new ScrollMover(carousel));
        for (var i = 0; i < 3; i++)
            mover.AddElement(() => new ScrollElement().Sized(400, 50));
        Root.OverRootScreenParent.Add(carousel);
        (TutorialStepGraph Step, Func<bool> Holds)[] cases =
        [
            (new DisableStepGraph { ObjectName = "Summon" }, () => !summon.ActiveSelf),
            (new DisableStepGraph { ObjectName = "Summon", IsEnable = true }, () => summon.ActiveSelf),
            (new InteractableButtonStepGraph { NameButton = "Summon" }, () => !summon.Get<Button>()!.Interactable),
            (new CanBuySlotStepGraph { IsCan = true }, () => summon.Get<Button>()!.Interactable),
            (new CanBuySlotStepGraph(), () => !summon.Get<Button>()!.Interactable),
            (new CanBuyAdeptStepGraph(), () => !Player.IsCanBuyAdept),
            (new CanBuyStorageStepGraph(), () => !Player.IsCanUpgradeStorage),
            (new BlockInputOnObjectStepGraph { NameObject = "BoardPanel" },
                () => Pilot.Find("BoardPanel").Get<Graphic>()!.BlocksInput),
            (new ChangeDrawLayerStepGraph { Layer = SortingLayer.Overlay, Objects = ["Nothing", "Props"] },
                () => Pilot.Find("Props").Get<Rig>()!.SortingLayer == SortingLayer.Overlay),
            (new HideMainUIStepGraph { IsActiveTopScreen = false }, () => !Root.MainUi.ActiveSelf && !game.IsShown("Summon")),
            (new SetLockActiveMainUIStepGraph { IsLock = true }, () => Root.IsLockUseActivateMainUI),
            (new HideMainUIStepGraph { IsHide = true, IsHideWorldUi = true },
                () => !Root.MainUi.ActiveSelf && game.IsShown("Summon")),
            (new SetLockActiveMainUIStepGraph(), () => !Root.IsLockUseActivateMainUI),
            (new HideMainUIStepGraph { IsHide = true, IsHideWorldUi = true }, () => Root.MainUi.ActiveSelf),
            (new PassFadeEnableForSelectionObjectStepGraph { ObjectId = LocationObjectId.Chapel, IsPass = true },
                () => island.IsPassEnableFaded),
            (new LockWaitTutorialStepGraph { IsLock = true }, () => Root.IsLockWaitTutorial),
            (new CanInterruptStepGraph(), () => Tutorial.CurrentTutorialData!.IsCanInterrupt),
            (new PulseObjectStepGraph { ObjName = "Summon", IsPulse = true }, () => summon.Scale.X > 1),
            (new PulseObjectStepGraph { ObjName = "Summon" }, () => summon.Scale.X == 1 && summon.Get<PulseObject>() is null),
            (new UIStepGraph { IsMove = true, ObjectsMove = ["Nothing", "Summon"] }, () => summon.Parent!.Name == "UITint"),
            (new UIStepGraph(), () => summon.Parent!.Name == "PlaceSummon" && !IsTinted),
            (new WorldUIStepGraph { IsMove = true, ObjectsMove = ["CapacityViewer"] }, () => game.IsShown("WorldUITint/Stored")),
            (new RemoveAllArrowStepGraph { IsWaitTapOnScreen = false }, () => game.IsShown("Chapel/Stored") && !IsTinted),
            (new PauseGoldTickStepGraph { IsPause = true }, () => Island.IsPauseAutoCollect && island.CapacityViewer.IsPause),
            (new SpawnAdeptStepGraph { BuildingData = Chapel }, () => Island.CountAdept == 1),
            (new RenameLocationSelectStepGraph { NameSelect = "Door", NameFront = "House" }, () => game.CanTap("Door")),
            (new AddCurrencyStepGraph { ObjectName = "CrystalIcon", CurrencyType = CurrencyType.Crystal, CountAdd = 7 },
                () => Player.GetValue(CurrencyType.Crystal) == 27),
            (new ScrollCrownStepGraph { NameScroll = "Carousel" }, () => carousel.Position > 0 && !IsTinted),
            (new SelectTabStepGraph { TabButtonType = TabButtonType.Card }, () => game.IsShown("CardList")),
            (new CloseLastScreenStepGraph { ScreenId = ScreenIdentificator.CardList, CountCloseLast = 3 },
                () => !game.IsShown("CardList")),
            (new LockShowScreensStepGraph { IsLock = true }, () => Root.IsLockShowingScreens),
        ];

        // Each condition must be false before its step and true after it, so a step that changes
        // nothing fails. The order of the cases carries this: Summon is hidden by the first and
        // brought back by the second. The same HideMainUI settings come twice, leaving the main UI
        // hidden while the lock is on and showing it once the lock is off. Adding 7 crystals must
        // give 27, so that case starts from 20.
        foreach (var (step, holds) in cases)
        {
            Assert.False(holds(), $"Before {step.Name}");
            Play(step);
            Assert.True(holds(), $"After {step.Name}");
        }
    }

    [Fact]
    public void A_wait_ends_with_what_it_waits_for_and_not_before()
    {
        var screen = new PagedScreen();
        // The factory hands out this same instance, so the cases can turn its pages from outside
        // while a step waits on it.
        ScreenTemplates.Register(Spare, () => screen);
        Pilot.Find("SpeedBonus").Get<Button>()!.Interactable = false;
        (TutorialStepGraph Step, Action Other, Action Awaited)[] cases =
        [
            (new WaitActiveButtonStepGraph { NameButtonActivate = "SpeedBonus" },
                () => { }, () => Pilot.Find("SpeedBonus").Get<Button>()!.Interactable = true),
            (new WaitAddCurrency { TypeCurrency = CurrencyType.Crystal, ExactlyValue = 30 },
                () => Player.Add(9, CurrencyType.Crystal), () => Player.Add(1, CurrencyType.Crystal)),
            (new WaitCanBuyAdept(), () => Player.Decrement(9999, CurrencyType.Gold), () => Player.Add(1000, CurrencyType.Gold)),
            (new TimeNotActiveStepGraph { TimeWait = 1 }, () => Touches.Press(0, new(540, 1500)), () => Touches.ReleaseAll()),
            (new RemoveAllArrowStepGraph(), () => { }, () => game.Tap("540,420")),
            (new CallAdeptStepGraph { ObjectName = "Summon", CountAdd = 2, BuildingData = Chapel },
                () => Island.AddAdept(isFreeAdd: true), () => Island.AddAdept(isFreeAdd: true)),
            (new SelectObjectStepGraph { ObjectName = "Portrait", TintType = UI, Radius = 1, SayTextKey = "TUTORIAL_MERGE" },
                () => game.Tap("700,1700"), () => Stage.Find<HelperTutorialClick>()!.ForceClick()),
            (new WaitThimbleStepGraph(), () => { }, () => Player.GetOneEntity<FortuneEntity>().onCompleteGenerate.Raise()),
            (new WaitOpenScreenStepGraph { ScreenId = Spare }, () => { }, () => ScreenHelper.ShowScreen(Spare)),
            (new WaitShowPage { ScreenId = Spare, Page = PageId.InfoCard },
                () => screen.ShowPage(PageId.QuestInfoMain), () => screen.ShowPage(PageId.InfoCard)),
            (new WaitClosePage { ScreenId = Spare, Page = PageId.InfoCard }, () => { }, screen.CloseLast),
            (new ScrollStepGraph { NameScroll = "List", EndPosition = new(0, 0.2f) },
                () => game.Tap("List"), () => game.Drag("540,1300", "540,300")),
            (new WaitShowPage { ScreenId = Spare, Page = PageId.InfoCard }, () => { }, () => Root.Close(screen)),
            (new WaitUnZoomIslandPassStepGraph(), () => { }, () => Island.IsUnZoomPassIslandComplete = true),
        ];

        // The screen opened in one case stays open for the following ones, until the second wait
        // for a page ends because the screen itself is closed.
        foreach (var (step, other, awaited) in cases)
        {
            Start(step);
            // Where there is such an action, it comes close to what is awaited without being it.
            // From 20 crystals, adding 9 gives 29 and the step waiting for 30 goes on; the awaited
            // 1 then ends it.
            other();
            // For the step that waits 1 second without touches, this is longer than its own time,
            // so the held touch must be what keeps it running. After the release, its 1 second
            // fits into the 1.5 allowed below.
            game.Wait(1.5);
            Assert.True(Tutorial.IsTutorialProcess, $"{step.Name} ended too early");
            awaited();
            Assert.True(game.TryUntil(() => !Tutorial.IsTutorialProcess, 1.5), $"{step.Name} did not end");
            AssertNothingLeft();
        }

        // The scroll case taps the list and drags over its one large item; neither may reach the
        // item as a click.
        Assert.Equal(0, screen.ItemTaps);
    }

    [Fact]
    public void The_rest_of_the_map_fades_as_the_steps_have_set_it()
    {
        // An island other than the one closed and opened here, taken as a sample of the rest of
        // the map.
        var neighbour = Pilot.Resolve<LocationManager>().SelectLocation!.FindLocationObject(LocationObjectId.Altar)!.AllGraphic!;
        var close = new CloseLastScreenStepGraph { ScreenId = ScreenIdentificator.IslandScreen };
        var open = new SelectLocationObjectStepGraph { LocationObject = LocationObjectId.Chapel };

        Play(new SetFastFadeStepGraph { IsFast = true }, close);
        Assert.Equal(1, neighbour.Alpha);

        // Fading is locked first and stays locked for the opening, so the neighbour keeps its
        // alpha of 1 although the island's screen is shown.
        Play(new SetLockFadingStepGraph { IsLock = true }, new WaitSomeTimeStepGraph { WaitTime = 1 }, open);
        Assert.Equal((1, true), (neighbour.Alpha, game.IsShown("IslandScreen")));
    }

    /// <summary>
    /// The listeners only write down what they hear. Play fails if the graph is not over in 15
    /// seconds, and for the review step, which has no listener, that is the whole check.
    /// </summary>
    [Fact]
    public void A_step_that_only_asks_is_heard_and_does_not_wait()
    {
        var other = Player.GetDarkEntityById<Building>(Chapel + 1)!;
        List<string> heard = [];
        game.HireAdept();
        game.Until("Barrel", seconds: 180);
        game.Until(() => Caves.At(0) is not null);
        other.onMoveAdeptsToDefence.Add(() => heard.Add("defence"));
        Caves.onBuySlot.Add((isAtOnce, cell) => heard.Add($"cave {cell} {isAtOnce}"));
        Pilot.Resolve<LocationManager>().onShowLocation.Add(shown => heard.Add($"{shown}"));
        Player.GetOneEntity<BonusDropEntity>().DropBonusAt.Add((island, _) => heard.Add($"barrel {island}"));
        // Frees cave 0, so that the spawning step has a place to fill and can be heard as "cave 0
        // True".
        Caves.RemoveCaveCompleteRes(Caves.At(0)!);

        Play(
            new SpawnCellStepGraph(),
            new MoveAllToDefenceStepGraph { BuildingData = Chapel + 1 },
            new ReviewStepGraph(),
            new DropBarrelStepGraph(),
            new OpenLocationStepGraph { LocationType = LocationType.Archipelago1 });

        // The first set must be contained in the second, so extra events do no harm and the order
        // is not checked.
        Assert.Superset(new HashSet<string> { "cave 0 True", "defence", "barrel Chapel", "Archipelago1" }, heard.ToHashSet());
    }

    [Fact]
    public void The_camera_steps_tour_a_map_and_lead_on_to_the_next()
    {
        game.Tap("ToMap");
        game.Wait(1);
        var map = Pilot.Resolve<LocationManager>().SelectLocation!;
        var camera = Stage.Camera;
        float HeightOf(LocationObjectId id) => map.FindLocationObject(id)!.Node.WorldPosition.Y;
        // Taken before a case zooms, as it depends on the camera's size. MoveCamera is expected to
        // stop at the island's height plus this.
        var rise = ((SelectedLocationRoot)map.Root!).ViewRise(camera.Size);
        (TutorialStepGraph Step, Func<bool> Holds)[] cases =
        [
            (new CameraTopStepGraph(), () => camera.View.Max.Y >= map.LocationBound!.Bounds.Max.Y - 0.1f),
            (new MoveCameraStepGraph { LocationObjectId = LocationObjectId.Egypt, TimeMove = 0.2f },
                () => Math.Abs(camera.Position.Y - HeightOf(LocationObjectId.Egypt) - rise) < 0.5f),
            (new MovePreviewCameraStepGraph(), () => camera.Position.Y == map.InitCameraPosition().Y),
            (new ZoomCameraToPointStepGraph { Point = new(1, 2), SizeCamera = 14, Duration = 0.2f },
                () => (camera.Position, camera.Size) == (new Vector2(1, 2), 14)),
            (new ScrollArmyStepGraph(), () => camera.Position == new Vector2(0, 2)),
            (new SelectLocationObjectStepGraph { LocationObject = LocationObjectId.Chapel }, () => game.IsShown("IslandScreen")),
            (new CloseLastScreenStepGraph { ScreenId = ScreenIdentificator.IslandScreen, Delay = 1 },
                () => Root.CountScreens == 0),
            (new LastIslandMoveCamera { TimeMoveDown = 0.2f, TimeMoveUp = 1, PerTimeActivate = 0.1f },
                () => camera.View.Contains(new(0, HeightOf(LocationObjectId.LastPortal))) && !game.IsShown("Chapel/Workers")),
            (new CompleteAllBuildingStepGraph(), () => Player.GetDisplayedBuildings().All(building => building.IsComplete)),
        ];

        // Only the state after the step is checked here, and cases build on the camera left by the
        // one before: zooming ends at (1, 2), and the army scroll then has to bring x to 0 and
        // leave y at 2.
        foreach (var (step, holds) in cases)
        {
            Play(step);
            Assert.True(holds(), step.Name);
        }

        Play(new ChangeLocationStepGraph(), new WaitLocationShow(), new ChangeLocationStepGraph());
        Assert.Equal(LocationType.Archipelago2, Pilot.Resolve<LocationManager>().SelectLocation!.LocationType);
        // The same step is skipped on the freshly launched island in the first test. With the
        // buildings completed and the location changed it has to open the chest screen.
        Play(new AddLocationChest());
        Assert.True(game.IsShown("ChestScreen"));
    }

    [Fact]
    public void An_adept_falls_onto_the_island_picks_up_his_tools_and_goes_to_work()
    {
        Play(new PickUpWeaponStepGraph(), new FallKingAdeptStepGraph(), new SpawnAdeptStepGraph { BuildingData = Chapel });
        // The graph has ended by now, yet pickaxe, landing and input block must still be there.
        // The same step played a second time is what takes the pickaxe away.
        Assert.True(game.IsShown("Pickaxe") && game.IsShown("Landing") && Tutorial.IsInputBlocked);

        Play(new PickUpWeaponStepGraph());
        Assert.False(game.IsShown("Pickaxe") || game.IsShown(nameof(FallingAdept)));
        game.Until(() => Island.Adepts[0].CountResources > 0);
    }

    [Fact]
    public void Two_workers_of_one_level_are_merged_by_hand()
    {
        // The first worker has level 1 and the others level 0, so only the last two match. Merging
        // them gives one of level 1, hence the two equal levels at the end.
        foreach (var level in (int[])[1, 0, 0])
        {
            Island.AddAdept(isFreeAdd: true, level);
            game.Wait(1);
        }

        // The workers are stopped and a second passes before the merge step begins, so that the
        // step and the drag find them standing.
        Start(
            new StopMovingAdeptsStepGraph { IsStop = true },
            new WaitSomeTimeStepGraph { WaitTime = 1 },
            new MergeTwoAdeptsStepGraph());
        game.Until("TutorialArrow");
        game.Drag("chibi_2/Body", "chibi_3/Body");
        game.Until(() => !Tutorial.IsTutorialProcess, seconds: 1);

        Assert.Equal([1, 1], Island.Adepts.Select(adept => adept.LevelUpgrade));
        AssertNothingLeft();
    }

    /// <summary>
    /// Each step is started with a valid pair and then loses one of its pieces. It must end by
    /// itself within a second and undo its locks, or the player would be held in a merge that can
    /// no longer be made.
    /// </summary>
    [Fact]
    public void A_merge_step_ends_when_one_of_its_pieces_leaves()
    {
        game.Until(() => Caves.ModelsMerge.Count == 8);
        game.Wait(1);
        // Recorded before a step runs, to compare at the end with where the cells then are.
        var places = Stage.FindAll<CellContainerCave>().ConvertAll(cell => cell.Node.Position);
        // Three tokens, one merge and one more token make a level 2 and two of level 1. With these
        // opened, a matching pair exists.
        for (var i = 0; i < 3; i++)
            game.OpenToken(game.BuyToken());
        game.MergeTokens(1, 0);
        game.OpenToken(game.BuyToken());
        Island.AddAdept(isFreeAdd: true);
        Island.AddAdept(isFreeAdd: true);
        game.Wait(0.5);
        (TutorialStepGraph Step, Action Leave)[] cases =
        [
            (new MergeTwoSlotsStepGraph(), () => Caves.RemoveCaveCompleteRes(Caves.At(7)!)),
            (new MergeAdeptCellStepGraph(), () => game.DragToken(2, 0)),
            (new MergeTwoAdeptsStepGraph(), () => Player.RemoveUsedEntity(Island.Adepts[1])),
        ];

        foreach (var (step, leave) in cases)
        {
            Start(step);
            // A step that found no pair would be over by now, so the check below proves that the
            // piece is taken from a running merge.
            game.Wait(0.45);
            Assert.True(Tutorial.IsTutorialProcess, step.Name);
            leave();
            game.Until(() => !Tutorial.IsTutorialProcess, seconds: 1);
            AssertNothingLeft();
        }

        Assert.Equal(places, Stage.FindAll<CellContainerCave>().ConvertAll(cell => cell.Node.Position));
        Assert.DoesNotContain(Tokens.ModelsMerge, token => token.IsLockMoveToEmpty || token.IsLockMoveOnField);
        Assert.DoesNotContain(Stage.FindAll<MovingPartAdept>(), piece => piece.IsLockFull);
    }

    [Fact]
    public void A_merge_step_with_no_pair_that_would_merge_is_skipped()
    {
        // The build-up of the test before, except that the last token is not opened, which is what
        // takes away the matching pair.
        for (var i = 0; i < 3; i++)
            game.OpenToken(game.BuyToken());
        game.MergeTokens(1, 0);
        game.BuyToken();
        Island.AddAdept(isFreeAdd: true, 1);
        Island.AddAdept(isFreeAdd: true);
        game.Wait(1);

        // A level 2 and a level 1 token, the second level 1 still in its box, and two workers of two levels.
        Assert.Equal([2, 1, 1], Tokens.ModelsMerge.Select(token => token.Value).Order().Reverse());
        TutorialStepGraph[] steps = [new MergeAdeptCellStepGraph(), new MergeTwoAdeptsStepGraph()];
        Assert.All(steps, step => Assert.False(Stage.Container.Inject(step).StepStart(Tutorial, new()), step.Name));
        AssertNothingLeft();
    }

    [Fact]
    public void An_interrupted_selection_puts_back_what_it_lifted()
    {
        var (tab, icon) = (Pilot.Find("TabShop"), Pilot.Find("TabShopIcon"));
        var before = game.Tree(nameof(TabBar));
        Start(new SelectObjectStepGraph
        {
            ObjectName = icon.Name,
            OtherObjectName = [tab.Name, "Nothing"],
            TintType = UI,
            IsDarkTint = true,
            Radius = 1,
        });
        // While the selection runs, the tab hangs under the tint and takes taps, and Summon does
        // not.
        Assert.True(game.IsShown("DarkShade") && game.CanTap("UITint/TabShop") && !game.CanTap("Summon"));

        // Forcing a check for another tutorial breaks off the running selection, so the cleanup
        // has to happen without the tap that would have completed the step.
        Tutorial.ForceCheckStartTutor(TutorialConditionType.Card);

        AssertNothingLeft();
        Assert.Equal(before, game.Tree(nameof(TabBar)));
    }

    [Fact]
    public void A_failed_graph_gives_back_all_that_its_steps_had_stopped_or_hidden()
    {
        game.HireAdept();
        // Accepts the error that the graph ends in, as the target of its last step does not exist.
        // No later step undoes what the earlier ones changed, so the restoring has to come from
        // the failure itself.
        game.IsErrorExpected = _ => true;

        Play(
            new StopMovingAdeptsStepGraph { IsStop = true },
            new PauseGoldTickStepGraph { IsPause = true },
            new InteractableButtonStepGraph { NameButton = "Summon" },
            new DisableStepGraph { ObjectName = "Summon" },
            new UIStepGraph { IsMove = true, ObjectsMove = ["TabShop"] },
            new HideMainUIStepGraph(),
            new JustArrowToObjectStepGraph { ObjectName = "Nothing" });

        AssertNothingLeft();
        // Buying goes through Summon, which the graph had switched off and hidden, and revenue has
        // to grow again after the gold tick was paused, so play itself proves the restoration.
        game.BuyToken();
        game.Until(() => Island.CurrentRevenue > 0);
        Assert.False(Island.IsPauseAutoCollect);
    }

    [Fact]
    public void The_island_with_a_full_storage_is_opened_from_the_map()
    {
        game.HireAdept();
        Stage.Find<CastleView>()!.CapacityViewer.IsPause = true;
        // The storage gets up to 600 seconds to fill. The gold tick is paused only after that, and
        // before the move to the map.
        game.Until(() => Island.IsMaxCapacity, 600);
        Play(new PauseGoldTickStepGraph { IsPause = true });
        game.Tap("ToMap");
        game.Wait(2);

        Play(new SelectLocationCurrentGoldStepGraph());

        game.Until("IslandScreen", seconds: 2);
        AssertNothingLeft();
    }

    /// <summary>
    /// Play returns with the tab still waiting for its click. The tree is taken after that, so the
    /// change found later follows from the press, which goes to another tab than the one to open.
    /// </summary>
    [Fact]
    public void A_tab_that_waits_for_a_click_opens_with_the_next_press_on_the_bar()
    {
        Play(new OpenTabStepGraph { TabButtonType = TabButtonType.Clans, IsWaitClick = true });
        var before = game.Tree("TabClans");

        game.Tap("TabIsland");
        game.Wait(1);

        Assert.NotEqual(before, game.Tree("TabClans"));
    }

    [Fact]
    public void An_arrow_point_waits_for_an_idle_player_and_is_done_at_the_tap()
    {
        const TutorialConditionType Always = TutorialConditionType.First;
        var graph = Pilot.Resolve<MainGameData>().Tutorials.Single(each => each.Id == Record);
        Pilot.Find("Summon").Attach(new ArrowPoint(Always, graph) { IsInitOnStart = true, IsUI = true, TimeWait = 2 });
        game.Step();
        Play(new ActivateArrowButtonStepGraph { TypeArrowButton = Always });
        // The point waits 2 seconds. The tap after 1.5 must start the count again: otherwise the
        // arrow would show 0.5 seconds later, inside the 1.8 in which none may appear. Then 1.8 +
        // 0.5 = 2.3 seconds are enough for the new count.
        game.Wait(1.5);
        game.Tap("540,420");
        Assert.False(game.TryUntil(() => game.IsShown("TutorialArrow"), 1.8));
        game.Until("TutorialArrow", seconds: 0.5);

        // 3 seconds without an arrow are more than the 2 it waits, so the point is off. The next
        // activation turns it on again, and then the tap on Summon itself puts an end to it.
        Play(new DisableArrowButtonStepGraph { DataTutor = Record, TypeCondition = Always });
        Assert.False(game.TryUntil(() => game.IsShown("TutorialArrow"), 3));

        Play(new ActivateArrowButtonStepGraph { TypeArrowButton = Always });
        game.Until("TutorialArrow", seconds: 3);
        game.Tap("Summon");
        Assert.False(game.TryUntil(() => game.IsShown("TutorialArrow"), 3));
    }

    /// <summary>
    /// Chains the steps behind a start node by number: two steps give nodes 0, 1 and 2 whose
    /// outputs are 1, 2 and 3. No node is called 3, so the graph ends there. Returns with the graph
    /// started, not finished.
    /// </summary>
    private void Start(params TutorialStepGraph[] steps)
    {
        TutorialStepGraph[] nodes = [new StartTutorialNode(), .. steps];
        for (var i = 0; i < nodes.Length; i++)
            (Stage.Container.Inject(nodes[i]).Guid, nodes[i].Output) = ($"{i}", $"{i + 1}");
        var graph = new GameTutorialGraphData { Id = Record, NameEntity = "test", Nodes = nodes };
        Tutorial.StartTutorial(Stage.Container.Inject(graph));
        game.Step(2);
    }

    /// <summary>
    /// For steps that end by themselves: a graph still running after 15 seconds fails the test.
    /// Where the test has to act in between, it uses Start.
    /// </summary>
    private void Play(params TutorialStepGraph[] steps)
    {
        Start(steps);
        game.Until(() => !Tutorial.IsTutorialProcess, seconds: 15);
        game.Step(2);
    }

    /// <summary>
    /// Looks at inactive arrows as well, and at the layer of the nodes in the whole stage, since a
    /// node can be back in its place and still carry the tutorial's layer.
    /// </summary>
    private void AssertNothingLeft()
    {
        game.Step();
        Assert.False(Tutorial.IsInputBlocked || IsTinted);
        Assert.Empty(Stage.Root.GetAllInChildren<TutorialArrow>(includeInactive: true));
        Assert.Empty(Tutorial.TutorVisual.Children.ToArray());
        Assert.DoesNotContain(Stage.Root.Subtree(), node => node.Layer == Layers.Tutorial);
    }

    private sealed class PagedScreen : BaseScreen
    {
        public PagedScreen()
        {
            // The item is 1900 high in a list of 1000, which leaves 900 to scroll, and it counts
            // its clicks so that a test can tell whether one got through.
            var item = new Button().Sized(600, 1900).Add(Kit.TapArea()).OnClick(() => ItemTaps++);
            this.Add(Kit.Scroll(Kit.Column().Add(item)).Named("List").Sized(600, 1000));
            // InfoCard goes back to QuestInfoMain, so CloseLast on it closes that page and leaves
            // the screen open.
            AddPage(PageId.QuestInfoMain, Node.Spawn(new Node()));
            AddPage(PageId.InfoCard, Node.Spawn(new Node())).BackTo(PageId.QuestInfoMain);
        }

        public int ItemTaps { get; private set; }
    }
}
