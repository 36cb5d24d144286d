/*
 * Exercises the island's workers as a player sees them: how figures choose caves, queue, mine and
 * bank gold, merge by hand, and how figures and their labels are drawn. A test sets up caves,
 * tokens and figures through the `WorkerIsland` fixture, lets time pass with `Play` for a fixed
 * span or `Until` for a condition, then checks models, figures or scene nodes. `Until` also
 * returns the time it took, which some tests measure. Nodes are looked up on the static `Stage`,
 * so the class belongs to a collection, whose tests xUnit does not run in parallel with one
 * another.
 */
using Kelm.Engine.Drawing;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Objects;
using Kelm.Game.World.Workers;
using Kelm.Game.World.Workers.Figures;
using Kelm.Game.World.Workers.Paths;
using Kelm.Tests.Economy;

namespace Kelm.Tests.World;

/// <summary>An adept of level L carries 10 × 2^L; a cave of level L holds 25 × 2^L.</summary>
[Collection(StageCollection.Name)]
public sealed class WorkerTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so no cave, token or gold carries over from
    /// one case to the next.
    /// </summary>
    private readonly WorkerIsland island = new();

    private IslandGame Models => island.Models;

    private ChibikSpawner Spawner => island.Spawner;

    /// <summary>
    /// The caves hold 25, 50 and 100. A level 2 load of 40 fits the 50, or the 100 once plot 1 is
    /// taken. A level 4 load of 160 fits none, so the fullest open cave is chosen. With all three
    /// taken the answer is still a cave, plot 2, although plot 0 would fill a load of 10.
    /// </summary>
    [Theory]
    [InlineData(2, "", 1)]
    [InlineData(2, "1", 2)]
    [InlineData(4, "", 2)]
    [InlineData(4, "2", 1)]
    [InlineData(0, "012", 2)]
    public void A_figure_takes_the_smallest_cave_that_fills_it_else_the_fullest(int level, string taken, int chosen)
    {
        // The plot number doubles as the cave's level, so each plot holds a different amount.
        for (var plot = 0; plot < 3; plot++)
            Models.Cave(plot, level: plot).IsAdept = taken.Contains($"{plot}");

        Assert.Equal(chosen, Spawner.FindNextPathCell(island.Send(level))!.Cell!.Position);
    }

    [Fact]
    public void A_figure_holds_one_waypoint_at_a_time()
    {
        // Neither point is told to let go: the second `SetAdeptMove` has to clear the first point
        // itself. Comparing both ends at once catches a figure that is held twice as well as one
        // that is lost.
        var (first, second, figure) = (new ChibiPoint(), new ChibiPoint(), island.Send(level: 1));
        first.SetAdeptMove(figure);
        second.SetAdeptMove(figure);

        Assert.Equal((null, figure), (first.AdeptMove, second.AdeptMove));
    }

    /// <summary>
    /// A level 3 figure carries 80 and each cave holds 25, so one cave cannot fill it.
    /// </summary>
    [Fact]
    public void A_figure_that_is_not_full_goes_on_to_the_next_cave_and_banks_both_loads()
    {
        Models.Cave(0);
        Models.Cave(4);
        var (gold, figure) = (Models.Gold, island.Send(level: 3));

        // The wait ends at the first rise in gold, so a difference of 50 proves that both loads of
        // 25 came in one delivery.
        island.Until(() => Models.Gold > gold);

        Assert.Equal(50, Models.Gold - gold);
        Assert.True(figure.AdeptModel.CountResources.IsZero);
    }

    /// <summary>
    /// Each round opens two caves of 25 for ten figures, so most of the crowd has to wait.
    /// </summary>
    [Fact]
    public void A_crowd_queues_without_jamming_and_loses_no_gold()
    {
        var gold = Models.Gold;
        for (var i = 0; i < 10; i++)
            island.Send(level: 3);

        // The wait is for the exact running total, 50, 100, 150 and then 200, so gold that is lost
        // or counted twice does not meet it.
        for (var round = 1; round <= 4; round++)
        {
            Models.Cave(round);
            Models.Cave(7);
            island.Until(() => Models.Gold - gold == 50 * round);
        }

        // Positions are rounded to quarters of a unit; ten distinct results mean that no two
        // waiting figures share a spot.
        island.Play(5);
        Assert.Equal(10, Spawner.ChibcsRun.DistinctBy(figure => Vector2.Round(figure.Node.Position * 4)).Count());
    }

    /// <summary>
    /// The large cave keeps the first figure busy throughout, and the second finds nothing free
    /// until plot 4 opens.
    /// </summary>
    [Fact]
    public void A_figure_queued_at_a_busy_cave_leaves_the_queue_for_a_cave_that_comes_free()
    {
        Models.Cave(0, level: 6);
        var slow = island.Send(level: 0);
        // The second figure is sent only when the first has begun to mine; otherwise it could take
        // the cave itself.
        island.Until(() => slow.AdeptModel.CountResources > 0);
        island.Send(level: 3);
        island.Play(3);
        // Read after the queue has formed, so that only what is banked from here on counts.
        var gold = Models.Gold;

        Models.Cave(4, level: 1);

        // The slow one mines its cave for half a minute more; the quick one banks the new cave's 50 long before.
        Assert.True(island.Until(() => Models.Gold > gold) < 10);
        // Exactly the new cave's 50 shows that the slow figure has banked nothing yet; its own
        // load below shows that it kept on mining.
        Assert.Equal(50, Models.Gold - gold);
        Assert.True(slow.AdeptModel.CountResources > 40);
    }

    /// <summary>
    /// Plots 0 and 7 share one expected time, so distance must not matter, and a factor of 2 halves
    /// 1.64 seconds to 0.82.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1.64)]
    [InlineData(7, 1, 1.64)]
    [InlineData(7, 2, 0.82)]
    public void After_a_delivery_the_way_out_takes_the_same_time_to_any_cave(int plot, float factor, double seconds)
    {
        Models.Cave(1);
        var (gold, figure) = (Models.Gold, island.Send(level: 2));
        // The first trip has to be over, as the timing concerns only the way out after a delivery.
        // The cave to be timed is opened afterwards, so the figure cannot head for it early.
        island.Until(() => Models.Gold > gold);
        var cave = Models.Cave(plot);
        Spawner.SpeedUpChibiks(factor);

        // The clock starts with the walk, which leaves out any pause before it.
        island.Until(() => figure.CurrentAnimation == AdeptView.WalkAnimationName);

        // A margin of 15 percent allows 1.39 to 1.89 seconds at normal speed and 0.70 to 0.94 at
        // double speed.
        Assert.InRange(island.Until(() => !cave.IsFree), seconds * 0.85, seconds * 1.15);
    }

    /// <summary>
    /// Merging two tokens on the board calls the figure of the first one back in the middle of its
    /// work.
    /// </summary>
    [Fact]
    public void A_figure_called_off_its_cave_frees_it_and_its_next_rent_starts_afresh()
    {
        var cave = Models.Cave(0, level: 4);
        var (token, partner) = (Models.Token(0), Models.Token(1));
        var adept = Models.Throw(token);
        var figure = Spawner.ChibcsRun[0];
        island.Until(() => adept.CountResources > 0);
        // Kept from before the merge, so that the check below is on the very routine that was
        // mining.
        var routine = figure.RoutineMove!;

        IslandGame.Drop(Models.Tokens, 0, 1);
        island.Play(0.3);

        // The cave must be neither occupied nor reserved, and the routine must have ended; a
        // routine left running would go on working for a figure that is gone.
        Assert.Equal((true, false, false), (cave.IsFree, cave.IsAdept, routine.IsRunning));
        // The 10 already mined is not lost: it passes to the token that remains.
        Assert.Equal(10, partner.ResourceFromAdepts);
        // The same object comes back for a new adept, so what the last one left on it must be
        // reset. Skins count from one, hence "12" for level 11, and the scale must be back at one.
        Assert.Same(figure, island.Send(level: 11));
        island.Play(0.3);
        Assert.Equal(("12", Vector2.One), (figure.Inner!.Shown.Skin, figure.Node.Scale));
    }

    [Fact]
    public void A_cave_that_is_moved_away_from_its_miner_is_mined_at_its_new_plot()
    {
        var cave = Models.Cave(0, level: 1);
        var (gold, figure) = (Models.Gold, island.Send());
        island.Until(() => figure.AdeptModel.CountResources > 0);

        // These three calls are the steps of a drag, made on the cave's moving part while the
        // figure is mining it.
        var piece = Spawner.MergeContainer.Caves[0].MovingPart!;
        piece.OnSelect(IslandPlan.Cells[0]);
        piece.MoveObject(IslandPlan.Cells[7]);
        piece.EndMove();

        // Waits for both the cave to be used up and the load to be handed over, since gold counts
        // only after the delivery.
        island.Until(() => cave.IsRemoved && figure.AdeptModel.CountResources.IsZero);
        Assert.True(Models.Gold - gold >= 50);
        // No handler may stay on the cave once it is mined out, neither from the old plot nor from
        // the new one.
        Assert.Equal(0, cave.onProcessWork.Count);
    }

    [Fact]
    public void A_kept_island_earns_unseen_and_ends_its_speed_up()
    {
        var figure = island.Send(level: 2);
        Spawner.SpeedUpChibiks(2);
        // Saving comes before the scene is destroyed, and the spawner is later found again by its
        // building's id.
        Spawner.SaveSpawner();
        island.Scene.DestroyNow();
        var gold = Models.Gold;
        // The cave opens only after the scene is gone, so the gold that follows can only have been
        // earned unseen.
        Models.Cave(3);

        ((SpeedWorker)Models.Player.GetBoosterWorker(TypeBooster.SpeedUp)).onSpeedUp.Raise(1);
        island.Until(() => Models.Gold > gold);
        // Gold came in although no figure is drawn.
        Assert.Empty(Stage.FindAll<AdeptInner>());

        // Bringing the spawner back must draw the same figure again, with the skin of level 2 and
        // at speed 1, since the speed-up ended while nothing was shown.
        ChibiSpawnerSave.GetSpawnerByIdBuild(Spawner.IdBuilding)!.ReturnSpawner(Stage.Root);
        Assert.Equal(("03", 1), (figure.Inner!.Shown.Skin, figure.Inner.Shown.Speed));
    }

    /// <summary>
    /// Levels are written counting from one, a digit for each figure: "3" is one merged figure,
    /// "22" two that lay too far apart at 1.1, and "21" two of unequal level, which stay apart even
    /// at distance 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, "3")]
    [InlineData(1, 1.1f, "22")]
    [InlineData(0, 0, "21")]
    public void A_drop_merges_only_with_a_near_figure_of_the_same_level(int otherLevel, float distance, string levels)
    {
        var (held, other) = (island.Send(1), island.Send(otherLevel));
        island.Play(1);
        held.AdeptModel.AddResources(7);
        other.AdeptModel.AddResources(5);

        Drag(held, other.Node.WorldPosition + new Vector2(distance, 0));

        // The figure dropped on is the one that survives: it holds 7 + 5 = 12 after a merge and
        // its own 5 otherwise.
        Assert.Equal(levels, string.Concat(Spawner.ChibcsRun.Select(figure => figure.AdeptModel.LevelUpgrade + 1)));
        Assert.Equal(levels == "3" ? 12 : 5, other.AdeptModel.CountResources);
        var result = Models.Player.LastMergeResult;
        // A drop that does not merge must not be reported as a move either.
        Assert.Equal((false, levels == "3"), (result.IsMove, result.IsCompleteMerge));
    }

    /// <summary>
    /// A worker may have a token on the board or have been sent without one. If both have one, the
    /// caught worker's token stays and takes over the load of 7; if only one has, that token stays;
    /// if neither has, the board remains empty.
    /// </summary>
    [Theory]
    [InlineData(true, true, "token 0: level 3, holds 7, works as the level 3 adept")]
    [InlineData(true, false, "token 0: level 3, holds 0, works as the level 3 adept")]
    [InlineData(false, true, "token 2: level 3, holds 7, works as the level 3 adept")]
    [InlineData(false, false, "")]
    public void After_a_hand_merge_the_board_holds_one_token_for_the_merged_adept(
        bool isCaughtSent, bool isDraggedSent, string board)
    {
        var caught = isCaughtSent ? FigureOf(Models.Throw(Models.Token(0, 1))) : island.Send(1);
        var dragged = isDraggedSent ? FigureOf(Models.Throw(Models.Token(2, 1))) : island.Send(1);
        // Token 2 exists only when the dragged worker came from the board; otherwise this does
        // nothing.
        Models.Tokens.At(2)?.AddResource(7);
        island.Play(1);

        Drag(dragged, caught.Node.WorldPosition);

        Assert.Equal(board, DescribeBoard());
        // The board must read the same after a restart, which shows that the merge was saved and
        // not just displayed.
        Models.Game.Restart();
        Assert.Equal(board, DescribeBoard());
    }

    [Fact]
    public void Adepts_whose_tokens_are_at_the_top_of_the_board_do_not_merge()
    {
        var (highest, other) = (Models.Token(0, level: 99), Models.Token(1, level: 99));
        // The level is read back from the token instead of assuming that it is the 99 asked for.
        var top = highest.LevelUpgrade;
        var (caught, held) = (FigureOf(Models.Throw(highest)), FigureOf(Models.Throw(other)));
        island.Play(1);

        Drag(held, caught.Node.WorldPosition);

        // Both tokens and their workers keep the top level, the held figure stays in play, and the
        // building offers no pair to merge.
        Assert.Equal([top, top], Models.Tokens.ModelsMerge.Select(token => token.MovingModel!.LevelUpgrade));
        Assert.True(held.IsActive);
        Assert.Null(island.Building.FindTwoMergeAdepts());
    }

    [Fact]
    public void A_refused_level_up_keeps_both_adepts()
    {
        var (held, other) = (island.Send(), island.Send());
        // A price of a million gold is added to the first level's upgrade once both figures are
        // out, so two equal figures meet and the merge is still refused.
        Models.Game.Data.Assets.AdeptDatas[0].Upgrade.FormulaPrice.Add(
            new() { Currency = CurrencyType.Gold, Formula = "1000000" });

        Drag(held, other.Node.WorldPosition);

        Assert.Equal([0, 0], island.Building.Adepts.Select(adept => adept.LevelUpgrade));
        Assert.True(held.IsActive);
    }

    [Fact]
    public void A_held_figure_is_drawn_over_what_stands_in_front_of_it_and_the_board_and_only_while_held()
    {
        var (held, other) = (island.Send(), island.Send(1));
        // Stands in for a token of the board, on a canvas in the `OverUI` layer.
        var token = island.Scene.Spawn(new Canvas { SortingLayer = SortingLayer.OverUI }).Node.Spawn(new Picture("kit/plate"));
        island.Play(1);
        // A spot slightly higher up counts as further back, so the held figure would normally be
        // drawn first, beneath the other.
        var behind = other.Node.WorldPosition + new Vector2(0, 0.3f);

        // While held, the figure and its labels must come out above both the other figure and the
        // board.
        held.OnSelect(held.Node.WorldPosition);
        held.MoveObject(behind);
        island.Play(0.05);
        Assert.True(DrawOrder.Compare(held.Inner!.Node, other.Inner!.Node) > 0);
        Assert.True(DrawOrder.Compare(held.Inner!.Node, token.Node) > 0);
        Assert.True(DrawOrder.Compare(MarksOf(held), token.Node) > 0);

        held.EndMove();
        island.Play(0.4);
        // Put back on the same spot after the release, so that only being held differs between the
        // two sets of checks.
        held.JustMove(behind);
        island.Play(0.05);
        Assert.True(DrawOrder.Compare(held.Inner!.Node, other.Inner!.Node) < 0);
        Assert.True(DrawOrder.Compare(held.Inner!.Node, token.Node) < 0);
        Assert.True(DrawOrder.Compare(MarksOf(held), token.Node) < 0);
    }

    [Fact]
    public void A_caves_numbers_and_a_figures_level_are_drawn_over_the_figures_and_drops_in_front_of_them()
    {
        Models.Cave(0);
        var cave = Spawner.MergeContainer.Caves[0];
        var (behind, front) = (island.Send(), island.Send());
        island.Play(0.5);
        // Stopped so that they stay where they are placed. The figure behind stands at the cave,
        // the other 0.3 lower and the drop 0.5 lower, each further to the front.
        behind.StopMove();
        front.StopMove();
        behind.JustMove(cave.Node.WorldPosition);
        front.JustMove(cave.Node.WorldPosition - new Vector2(0, 0.3f));
        var drop = Spawner.Node.Spawn(new Kelm.Game.World.Drops.BonusDropWorld()).At(cave.Node.WorldPosition - new Vector2(0, 0.5f));
        drop.ChangeOrderInLayer(0);
        island.Play(0.05);

        var sign = cave.Node.GetAllInChildren<Canvas>().Find(canvas => canvas.Node.Name == "Sign")!.Node;
        // The cave's sign must win over everything in front of it, the front figure's own labels
        // included; the labels of the figure behind must win over the front body and the drop.
        Assert.All([front.Inner!.Node, drop.Node, MarksOf(front)], over => Assert.True(DrawOrder.Compare(sign, over) > 0));
        Assert.All([front.Inner!.Node, drop.Node], over => Assert.True(DrawOrder.Compare(MarksOf(behind), over) > 0));
    }

    [Fact]
    public void A_load_label_gives_way_to_a_cave_number_that_it_would_cover()
    {
        Models.Cave(0);
        var number = Spawner.MergeContainer.Caves[5];
        Models.Cave(5, level: 6);
        var figure = island.Send();
        // The label exists only once the figure has a load, so it mines plot 0 first. Then it is
        // held, which keeps it from walking off.
        island.Until(() => figure.UIView is { HasLoad: true });
        figure.OnSelect(figure.Node.WorldPosition);

        bool IsLabelShownAt(Vector2 place)
        {
            // Moves the figure by the gap between its label and the wanted place, so that the
            // label lands there: with the label at (1, 2) and a wanted place of (3, 3), the figure
            // moves by (2, 1).
            figure.MoveObject(figure.Node.WorldPosition + place - figure.UIView!.LoadPlace);
            island.Play(0.25);
            return figure.Inner!.Node.GetAllInChildren<Kelm.Engine.Text.Label>().Exists(label => label.Node.Name == "LoadAmount");
        }

        // Taken once, before the text grows, so that all offsets below start from the same point.
        var cave = number.NumberArea!.Value.Center;
        Assert.Equal([false, false, true], [IsLabelShownAt(cave), IsLabelShownAt(cave + new Vector2(0.6f, 0.2f)), IsLabelShownAt(cave + new Vector2(0, 1))]);

        // Wide texts need more room than short ones.
        figure.AdeptModel.AddResources(999_890);
        figure.ShowLoad(true);
        number.Node.GetAllInChildren<Kelm.Engine.Text.Label>().Find(label => label.Node.Name == "Resource")!.Text = "26.21m";
        // With both texts longer, an offset of 1.2 still collides and only 1.5 is clear.
        Assert.Equal([false, true], [IsLabelShownAt(cave + new Vector2(1.2f, 0)), IsLabelShownAt(cave + new Vector2(1.5f, 0))]);
        figure.EndMove();
    }

    [Fact]
    public void Miners_stand_clear_of_every_cave_level_and_a_level_that_walks_over_a_cave_number_gives_way()
    {
        var caves = Spawner.MergeContainer.Caves;
        for (var plot = 0; plot < caves.Count; plot++)
            Models.Cave(plot, level: 6);
        // `ToList` sends the figures here and only once; a lazy query would send new ones each
        // time it is read.
        var miners = caves.Select(_ => island.Send()).ToList();
        // All miners must be in place at their caves, as a figure still walking may pass over a
        // level.
        island.Until(() => caves.All(cave => cave.CurrentModel!.IsAdept)
            && miners.All(figure => figure.CurrentAnimation == AdeptView.EventExtract));
        island.Play(0.25);

        var levels = caves.Select(cave => cave.LevelArea!.Value).ToList();
        foreach (var miner in miners)
        {
            var feet = miner.Node.WorldPosition;
            // Roughly the figure's body: 0.8 wide, from 0.3 below the feet to 1.1 above them.
            var body = Rect.Around(feet + new Vector2(0, 0.4f), new Vector2(0.8f, 1.4f));
            Assert.DoesNotContain(levels, body.Overlaps);
            Assert.False(miner.UIView!.IsLevelCovered);
        }

        var walker = miners[0];
        walker.StopMove();
        bool IsLevelShownAt(Vector2 place)
        {
            // Shifts the walker so that the centre of its level lands on the place asked for.
            walker.JustMove(walker.Node.WorldPosition + place - walker.UIView!.LevelArea.Center);
            island.Play(0.25);
            return !walker.UIView.IsLevelCovered;
        }

        // The level yields on a cave's number and on another cave's level, and shows on open
        // ground.
        Assert.Equal(
            [false, false, true],
            [IsLevelShownAt(caves[1].NumberArea!.Value.Center), IsLevelShownAt(levels[2].Center), IsLevelShownAt(new(0, 0.9f))]);
    }

    [Fact]
    public void Two_figures_on_one_spot_show_both_levels_apart_and_a_level_comes_home_once_the_spot_is_free()
    {
        var (first, second) = (island.Send(level: 2), island.Send(level: 5));
        first.StopMove();
        second.StopMove();
        // The open spot where the test above finds a level uncovered, so here only the two figures
        // compete for room.
        var spot = new Vector2(0, 0.9f);
        first.JustMove(spot);
        second.JustMove(spot);
        island.Play(0.25);

        var (one, other) = (first.UIView!, second.UIView!);
        // Neither level may be hidden to solve the clash: both show, moved apart.
        Assert.False(one.IsLevelCovered || other.IsLevelCovered);
        Assert.False(one.LevelArea.Overlaps(other.LevelArea), $"{one.LevelArea} and {other.LevelArea}");

        // With one figure 2 units away, both shifts must return to zero.
        first.JustMove(spot + new Vector2(0, 2));
        island.Play(0.25);
        Assert.Equal((0, 0), (one.LevelShift, other.LevelShift));
    }

    [Fact]
    public void A_barrel_on_any_drop_point_hides_no_cave_nor_its_level_or_amount()
    {
        var caves = Spawner.MergeContainer.Caves;
        for (var plot = 0; plot < caves.Count; plot++)
            Models.Cave(plot, level: 6);
        // Gives the caves time to lay out their numbers before the areas are read.
        island.Play(0.5);

        // As wide as the amounts of a late island.
        foreach (var cave in caves)
            cave.Node.GetAllInChildren<Kelm.Engine.Text.Label>().Find(label => label.Node.Name == "Resource")!.Text = "233.73m";

        // A cave stands as tall and wide as the press that takes it.
        var numbers = caves.SelectMany(cave => new[]
        {
            cave.LevelArea!.Value, cave.NumberArea!.Value, Rect.Around(cave.Node.WorldPosition + new Vector2(0, 0.4f), new Vector2(1.4f, 1.45f)),
        }).ToList();
        // A barrel with its heap of coins stands about 1.1 wide and 1.3 high on its point.
        foreach (var point in IslandPlan.DropPoints)
            Assert.DoesNotContain(numbers, Rect.Around(point + new Vector2(0, 0.6f), new Vector2(1.1f, 1.3f)).Overlaps);
    }

    [Fact]
    public void A_press_anywhere_on_a_figure_in_front_of_a_cave_takes_the_figure()
    {
        Models.Cave(0);
        var cave = Spawner.MergeContainer.Caves[0];
        var figure = island.Send();
        island.Play(0.5);
        figure.StopMove();
        figure.JustMove(cave.Node.WorldPosition - new Vector2(0, 0.3f));
        island.Play(0.05);

        // Room for ten hits, of which `Overlap` returns the count.
        var found = new Kelm.Engine.Input.Collider[10];
        // The first hit that leads to a selectable object decides, whether the object sits on the
        // hit node itself or is named by its collider; other hits are passed over.
        SelectLocationObject? TakenAt(Vector2 point) => found.AsSpan(0, Kelm.Engine.Input.HitTest.Overlap(point, found)).ToArray()
            .Select(hit => hit.Node.Get<SelectLocationObject>() ?? hit.Node.Get<SelectLocationCollider>()?.MainLocationObject)
            .FirstOrDefault(taken => taken is not null);

        var feet = figure.Node.WorldPosition;
        // A point 1.4 above the feet is past the figure's head and must still take the cave behind
        // it.
        Assert.Equal<SelectLocationObject?>(cave.MovingPart, TakenAt(feet + new Vector2(0, 1.4f)));
        Assert.All(
            [figure.UIView!.LevelArea.Center, feet + new Vector2(0, 0.5f), feet + new Vector2(0.3f, 1)],
            point => Assert.Same(figure, TakenAt(point)));
    }

    [Fact]
    public void A_figure_called_off_the_island_takes_its_load_label_along()
    {
        Models.Cave(0);
        var figure = FigureOf(Models.Throw(Models.Token(0)));
        island.Until(() => figure.UIView is { HasLoad: true });

        Models.Player.RemoveUsedEntity(figure.AdeptModel);
        // Checked before any time passes: the label must go at once, while the figure has half a
        // second to leave.
        Assert.False(figure.UIView is { HasLoad: true });
        island.Play(0.5);
        Assert.False(figure.IsActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_figure_merged_into_labels_the_load_while_it_carries_it_and_not_while_it_mines(bool isAtWork)
    {
        Models.Cave(0, level: 6);
        var partner = island.Send();
        // Stops as soon as mining begins, before anything is added, so the load after the merge is
        // exactly the 7 brought along.
        if (isAtWork)
            island.Until(() => partner.CurrentAnimation == AdeptView.EventExtract);
        var held = island.Send();
        held.AdeptModel.AddResources(7);

        Drag(held, partner.Node.WorldPosition);

        Assert.Equal((1, 7), (partner.AdeptModel.LevelUpgrade, (int)partner.AdeptModel.CountResources));
        // A miner shows no load even though it holds 7; a walking figure does. The steps below
        // follow the label through mining and the way back.
        Assert.Equal(!isAtWork, partner.UIView!.HasLoad);
        island.Until(() => partner.CurrentAnimation == AdeptView.EventExtract);
        Assert.False(partner.UIView!.HasLoad);
        island.Until(() => partner.CurrentAnimation == AdeptView.WalkAnimationName);
        Assert.True(partner.UIView!.HasLoad);
    }

    [Fact]
    public void Walks_stand_still_while_a_figure_is_held()
    {
        Models.Cave(7);
        var (walker, held) = (island.Send(), island.Send(1));
        // Long enough for the walker to be on its way to the cave when the other is picked up.
        island.Play(0.6);
        held.OnSelect(held.Node.WorldPosition);
        island.Play(0.02);
        var place = walker.Node.Position;

        island.Play(2);
        Assert.Equal((place, AdeptView.IdleAnimationName), (walker.Node.Position, walker.CurrentAnimation));

        held.EndMove();
        // Once the held figure is let go, the walk must resume and reach the cave.
        island.Until(() => walker.CurrentAnimation == AdeptView.EventExtract);
    }

    /// <summary>
    /// With no figure out the portal must still close, and with five it must wait for the last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void The_portal_closes_once_behind_the_last_figure(int count)
    {
        var cave = Models.Cave(0, level: 4);
        for (var i = 0; i < count; i++)
            island.Send();
        island.Play(2);
        var closings = new List<int>();
        // Notes how many figures are left at each closing, so a single 0 proves both that it
        // closed once and that nobody was outside.
        island.Building.onCompleteMoveBackToPortal.Add(() => closings.Add(Spawner.ChibcsRun.Count));

        Spawner.MoveAllAdeptsToPortal();
        island.Play(10);

        Assert.Equal([0], closings);
        Assert.True(cave.IsFree);
    }

    [Fact]
    public void The_first_adept_waits_picks_up_its_tools_and_goes_to_work()
    {
        var cave = Models.Cave(0);
        (Spawner.IsNextSpawnWithoutEffect, Spawner.PositionAfterSpawn) = (true, new(0, 2));
        var figure = island.Send();
        island.Play(1);
        // The figure holds its place for a whole second although a cave is open.
        Assert.Equal(new(0, 2), figure.Node.Position);

        var isDone = false;
        Spawner.PickUpWeaponChibi(() => isDone = true);
        Assert.NotNull(Stage.Find("Pickaxe"));

        Assert.InRange(island.Until(() => isDone), 3.4, 5);
        // Null only if both tools are gone from the stage.
        Assert.Null(Stage.Find("Pickaxe") ?? Stage.Find("Sack"));
        island.Until(() => !cave.IsFree);
    }

    public void Dispose() => island.Dispose();

    /// <summary>
    /// One line for each token, with the worker's level counted from one; the number is left blank
    /// if the token has no worker.
    /// </summary>
    private string DescribeBoard() => string.Join('\n', Models.Tokens.ModelsMerge.Select(token =>
        $"token {token.PositionInContainer}: level {token.Value}, holds {token.ResourceFromAdepts}, "
        + $"works as the level {token.MovingModel?.LevelUpgrade + 1} adept"));

    /// <summary>
    /// Throws unless exactly one figure belongs to the adept.
    /// </summary>
    private AdeptView FigureOf(Adept adept) => Spawner.ChibcsRun.Single(figure => figure.AdeptModel == adept);

    /// <summary>
    /// Goes through a whole drag and then leaves 0.4 seconds for the drop to take effect.
    /// </summary>
    private void Drag(AdeptView figure, Vector2 to)
    {
        figure.OnSelect(figure.Node.WorldPosition);
        figure.MoveObject(to);
        figure.EndMove();
        island.Play(0.4);
    }

    /// <summary>
    /// The node of the canvas that carries the figure's labels, which is ordered apart from its
    /// body.
    /// </summary>
    private static Node MarksOf(AdeptView figure) =>
        figure.Inner!.Node.GetAllInChildren<Canvas>().Find(canvas => canvas.Node.Name == "Labels")!.Node;
}
