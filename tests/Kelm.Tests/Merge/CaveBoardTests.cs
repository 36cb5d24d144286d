/*
 * Drives drags on the views of a cave board and checks the models, the reports of each move and
 * the resting state of the pieces. The constructor places caves that read 1, 1 and 4, leaves the
 * last plot free and then spawns the board over them, so a test starts from "1140". Hold picks a
 * piece up and moves it, EndMove drops it, and Play runs the flight that follows. AssertAtRest
 * compares each view with its model.
 */
using Kelm.Engine.Animation;
using Kelm.Engine.Drawing;
using Kelm.Game.Core.Loading;
using Kelm.Game.Data.Islands;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Merge.Views;
using Kelm.Game.Ui.Hud;
using Kelm.Tests.Economy;

namespace Kelm.Tests.Merge;

/// <summary>Drags on a cave board of four plots in a row, two units apart.</summary>
[Collection(StageCollection.Name)]
public sealed class CaveBoardTests : IDisposable
{
    private const float Pitch = 2;

    // An island's caves reach about the tenth level, merged above the level that new ones come at.
    private const int TopCave = 10;

    private readonly IslandGame game = new IslandGame(set => set.CellData.ForEach(cave => cave.MaxValue = TopCave)).Built();
    private readonly List<(bool IsMove, bool IsMerge)> reports = [];
    private readonly MergeContainer board;

    public CaveBoardTests()
    {
        new MainInterface().Bind(Stage.Container);
        BoardResources.AddTo(Stage.Root.Spawn(new EntityResources()), game.Game.Data);
        game.Cave(0);
        game.Cave(1);
        game.Cave(2, level: 3);
        var places = Enumerable.Range(0, IslandGame.Cells).Select(i => new Vector2(i * Pitch, 0));
        board = Stage.Root.Spawn(new MergeContainer(LocationObjectId.Chapel, places) { ModelBuilding = game.First });
        game.Player.onMoveMergeElement.Add(result => reports.Add((result.IsMove, result.IsCompleteMerge)));
        game.Game.Frame();
    }

    /// <summary>
    /// One digit for each plot: the cave's Value, or 0 for an empty plot. Value is one more than
    /// the level given to Cave, so level 3 reads as 4.
    /// </summary>
    private string Levels => string.Concat(Enumerable.Range(0, IslandGame.Cells).Select(i => game.Caves.At(i)?.Value ?? 0));

    /// <summary>
    /// From 1140, plot 1 merges (0240), plot 2 swaps (4110) and plot 3 takes the cave (0141). A
    /// drop at 1.4 plots lies 0.8 units past plot 1 and half a unit up, and still counts as plot 1.
    /// At 0.3 plots, or 1.5 units up, the piece goes home.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0240", true)]
    [InlineData(2, 0, "4110", false)]
    [InlineData(3, 0, "0141", false)]
    [InlineData(1.4f, 0.5f, "0240", true)]
    [InlineData(0.3f, 0, "1140", false)]
    [InlineData(1, 1.5f, "1140", false)]
    public void A_drop_merges_swaps_moves_or_flies_back(float plot, float height, string levels, bool isMerge)
    {
        Hold(0, plot, height).EndMove();
        game.Game.Play(0.2);

        Assert.Equal(levels, Levels);
        Assert.Equal([(true, false), (false, isMerge)], reports);
        AssertAtRest();
    }

    /// <summary>
    /// No time is played after the release, so the piece must be free without waiting for a flight.
    /// </summary>
    [Fact]
    public void A_tap_changes_nothing_and_frees_the_board_at_once()
    {
        Piece(0).OnSelect(Vector2.Zero);
        Piece(0).EndMove();

        Assert.Equal([(true, false), (false, false)], reports);
        AssertAtRest();
    }

    [Fact]
    public void Only_partners_and_the_target_are_marked()
    {
        var held = Hold(0, 0.1f);
        Assert.Equal([1], Marked());

        held.MoveObject(new(3 * Pitch, 0));
        Assert.Equal([1, 3], Marked());

        // The lock takes the empty plot out of the targets; the piece is moved to the same place
        // again so that the marks are worked out anew.
        game.Caves.At(0)!.IsLockMoveToEmpty = true;
        held.MoveObject(new(3 * Pitch, 0));
        Assert.Equal([1], Marked());

        held.EndMove();
        Assert.Empty(Marked());

        IEnumerable<int> Marked() => board.Caves.Where(cell => cell.MovingPart!.IsHighlight).Select(cell => cell.Position);
    }

    /// <summary>
    /// One piece is held at a time. The second one stays at Rest, and its EndMove must not end the
    /// first drag, which then merges as usual.
    /// </summary>
    [Fact]
    public void A_refused_piece_ignores_the_finger_and_leaves_the_other_drag_alone()
    {
        var held = Hold(0, 1);

        var refused = Hold(2, 3);
        refused.EndMove();
        Assert.Equal((MovingPartCave.Rest, true), (refused.Node.Position, held.IsMove));

        held.EndMove();
        game.Game.Play(0.2);
        Assert.Equal("0240", Levels);
    }

    /// <summary>
    /// Losing the held cave or its target ends the drag: with the target gone, the piece stays at
    /// home (1040). After a drop, the result is that of the drop followed by the removal: a swap
    /// makes 4110, and emptying plot 0 leaves 0110.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "0140")]
    [InlineData(1, 1, false, "1040")]
    [InlineData(1, 2, false, "0200")]
    [InlineData(1, 0, true, "0240")]
    [InlineData(1, 1, true, "0040")]
    [InlineData(2, 0, true, "0110")]
    [InlineData(3, 3, true, "0140")]
    public void A_cave_mined_out_during_a_drag_leaves_the_board_free(int target, int mined, bool isDropped, string levels)
    {
        var held = Hold(0, target);
        if (isDropped)
            held.EndMove();

        game.Caves.RemoveCaveCompleteRes(game.Caves.At(mined)!);
        // Where the removal has already ended the drag, these calls must do nothing; a second end
        // would add a third report.
        held.MoveObject(new(target * Pitch, 0));
        held.EndMove();
        game.Game.Play(0.2);

        Assert.Equal(levels, Levels);
        Assert.Equal([true, false], reports.Select(report => report.IsMove));
        AssertAtRest();
    }

    /// <summary>
    /// No time is played after the drop, so the restart or the loss of the board cuts the flight
    /// short. The merge must still count exactly once.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_merge_in_flight_is_finished_and_not_doubled(bool isQuit)
    {
        Hold(0, 1).EndMove();

        if (isQuit)
            game.Game.Restart();
        else
            board.Node.DestroyNow();

        Assert.Equal("0240", Levels);
    }

    /// <summary>
    /// Plot 3 is the only free one, so the new cave lands there. A bought cave shows the default
    /// skin until its flight is over, which one second covers.
    /// </summary>
    [Theory]
    [InlineData(false, MovingPartCave.SkinDefault)]
    [InlineData(true, "6_medium_full")]
    public void A_new_cave_wears_its_own_level_and_a_bought_one_waits_for_its_flight(bool isGranted, string firstSkin)
    {
        game.Caves.DirectSetSpawnLevel(2);

        Assert.True(game.Caves.BuySlotInCell(isGranted, true));
        Assert.Equal(firstSkin, Piece(3).Skin);

        game.Game.Play(1);
        Assert.Equal(["3_small_full", "9_large_full", "6_medium_full"], [Piece(1).Skin, Piece(2).Skin, Piece(3).Skin]);
    }

    [Fact]
    public void Caves_of_neighbouring_levels_never_look_alike()
    {
        List<string> looks = [];
        for (var level = 0; level < 20; level++)
        {
            game.Caves.RemoveCell(3);
            var cave = game.Cave(3, level);
            game.Game.Play(1);
            // Takes only the size from a skin name, "small" from "3_small_full", and adds the two
            // marks. The check below compares all ten levels with each other, not just neighbours.
            looks.Add($"{Piece(3).Skin.Split('_')[1]} {Mark(3, "LevelMark")} {Mark(3, "LevelCrown")}");
            if (cave.IsMax())
                break;
        }

        Assert.Equal(TopCave, looks.Count);
        Assert.True(looks.Count == looks.Distinct().Count(), string.Join(" | ", looks));
    }

    [Fact]
    public void A_caves_marks_jump_and_squash_with_it_and_come_to_rest()
    {
        game.Caves.RemoveCell(3);
        game.Cave(3, level: 6);
        game.Game.Play(1);
        var (marks, rig) = (Piece(3).Node.FindChild("Marks")!, Piece(3).Node.FindChild("Cave")!.Get<Rig>()!);

        Piece(3).UpdateAnim();
        game.Game.Play(0.15);
        Assert.NotEqual(Vector2.One, marks.Scale);
        Assert.Equal(rig.RootPose().Scale, marks.Scale);
        Assert.True(marks.WorldPosition.Y > rig.Node.WorldPosition.Y, $"{marks.WorldPosition} {rig.Node.WorldPosition}");

        game.Game.Play(1);
        Assert.Equal((rig.Node.WorldPosition, Vector2.One), (marks.WorldPosition, marks.Scale));
    }

    /// <summary>
    /// The views are put away in the middle of a drag. Meanwhile cave 2 goes and the bought cave
    /// takes its plot, so the board returns as 1110 and the merge gives 0210.
    /// </summary>
    [Fact]
    public void The_board_follows_its_caves_while_its_views_are_put_away()
    {
        Hold(0, 1);
        board.SaveSlots();
        game.Caves.RemoveCaveCompleteRes(game.Caves.At(2)!);
        Assert.True(game.Caves.BuySlotInCell(false, true));

        board.ReturnSlots();
        AssertAtRest();

        Hold(0, 1).EndMove();
        game.Game.Play(0.2);
        Assert.Equal("0210", Levels);
        AssertAtRest();
    }

    /// <summary>
    /// The expected arcs cover the part that is not filled. The red one fits 360 * (1 - (after +
    /// left * (before - after))): for 0.5, 0.5 and 1 the sum is 0.75, so 90 degrees. A negative
    /// fill counts as empty, which gives 360 for both.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f, 0.75f, 180, 90)]
    [InlineData(0.5f, 0.5f, 1, 180, 90)]
    [InlineData(0.01f, -0.2f, 0.25f, 360, 360)]
    public void The_red_ring_closes_onto_the_fill(float left, float after, float before, float arc, float redArc)
    {
        var ring = new ProgressSlotRadial();

        ring.SetDeltaRedProgress(left, after, before);

        Assert.Equal((arc, redArc), (ring.Arc, ring.RedArc));
    }

    /// <summary>
    /// The load leaves the fill at 1 - 0.25 = 0.75. The first SetDelta after it is dropped, and the
    /// second takes effect.
    /// </summary>
    [Fact]
    public void The_upright_gauge_skips_the_one_update_that_follows_a_load()
    {
        var gauge = Stage.Root.Spawn(new ProgressSlot());
        gauge.SetDeltaRedProgress(0, 0.25f, 1);

        gauge.SetDelta(0.1f);
        game.Game.Play(0.2);
        Assert.Equal((0.75f, 0), (gauge.FillDelta, gauge.RedDelta));

        gauge.SetDelta(0.1f);
        game.Game.Play(0.2);
        Assert.Equal(0.1f, gauge.FillDelta);
    }

    public void Dispose() => game.Dispose();

    private MovingPartCave Piece(int position) => (MovingPartCave)board.Caves[position].MovingPart!;

    private string? Mark(int position, string name) =>
        Piece(position).Node.FindChild(name) is { ActiveSelf: true } mark ? mark.Get<Sprite>()!.Art?.Id : null;

    /// <summary>
    /// Leaves the piece held, so the caller has to end the move. overPlot counts plots and height
    /// counts world units: 1.4 plots is x = 2.8.
    /// </summary>
    private MovingPartCave Hold(int position, float overPlot, float height = 0)
    {
        var piece = Piece(position);
        piece.OnSelect(new(position * Pitch, 0));
        piece.MoveObject(new(overPlot * Pitch, height));
        return piece;
    }

    /// <summary>
    /// A view at rest shares its plot's model object, carries no drag state and sits at Rest. An
    /// empty plot hides its sign and wears the default skin.
    /// </summary>
    private void AssertAtRest() => Assert.All(board.Caves, cell =>
    {
        var piece = Piece(cell.Position);
        var cave = game.Caves.At(cell.Position);
        Assert.Same(cave, cell.CurrentModel);
        Assert.False(piece.IsLock || piece.IsMove || piece.IsAloft || piece.IsHighlight);
        Assert.Equal(MovingPartCave.Rest, piece.Node.Position);
        Assert.Equal(cave is not null, piece.Node.FindChild("Sign")!.ActiveInHierarchy);
        var skin = cave is null ? MovingPartCave.SkinDefault : MovingPartCave.SkinsView[piece.GetIndexSkinSkeleton()];
        Assert.Equal(skin, piece.Skin);
    });
}
