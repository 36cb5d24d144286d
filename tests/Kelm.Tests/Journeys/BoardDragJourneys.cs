/*
 * Drives the merge boards by raw pointer touches and checks what each drop did, taking a cell by
 * its middle or near any edge. PointIn turns a node and a grip into a screen point, Hold presses
 * there and carries the pointer in steps, and Drag adds the release and closes any reveal that
 * follows. Adept tests first call Lay to set a known board, while the cave test waits until all
 * eight plots are filled. Outcomes are read from the Tokens and Caves models, and highlights and
 * refusals from the board's nodes.
 */
using Kelm.Engine.Input;
using Kelm.Game.Merge.Tokens;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

/// <summary>Drags by pointer from any part of a cell, as a player aims them.</summary>
[Collection(StageCollection.Name)]
public sealed class BoardDragJourneys : IDisposable
{
    // About ten pixels of a window of ordinary size.
    private const float Inset = 20;
    /// <summary>
    /// Path cuts a drag into this many moves, each followed by a game step, so the piece is carried
    /// over the ground between instead of jumping to its target.
    /// </summary>
    private const int Steps = 8;

    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    public enum Grip
    {
        Middle,
        Top,
        Bottom,
        Left,
        Right,
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_token_is_taken_by_any_part_of_its_cell()
    {
        Lay(6, 3);
        // The token fills its cell exactly, so a grip worked out from the cell's edges also lies
        // on the token.
        Assert.Equal(Pilot.Find("Cell_adept_6").WorldRect, Pilot.Find(TokenNode(6)).WorldRect);
        foreach (var grip in Enum.GetValues<Grip>())
        {
            Touches.Press(0, PointIn("Cell_adept_6", grip));
            game.Step(2);
            // Read while the pointer is still down. The release at the same point then has to
            // leave the token in cell 6, where the next grip looks for it.
            Assert.True(Pilot.Find(TokenNode(6)).Get<MovingPartAdept>()!.IsAloft, $"{grip} took nothing");
            Touches.Release(0, PointIn("Cell_adept_6", grip));
            game.Wait(0.3);
        }
    }

    [Fact]
    public void Tokens_land_where_their_figure_is_dropped_across_and_along_the_rows()
    {
        (Grip From, Grip To)[] aims =
        [
            (Grip.Middle, Grip.Middle), (Grip.Top, Grip.Top), (Grip.Bottom, Grip.Bottom), (Grip.Left, Grip.Left),
            (Grip.Right, Grip.Right), (Grip.Bottom, Grip.Middle), (Grip.Middle, Grip.Top), (Grip.Top, Grip.Middle),
        ];
        // Cells five apart lie in neighbouring rows, so the pairs drop a token up a row, down a
        // row and sideways.
        foreach (var (from, to) in new[] { (5, 0), (1, 6), (8, 7) })
        {
            foreach (var aim in aims)
            {
                // Each aim is tried for three outcomes, with the board laid anew because every
                // drag changes it: 2 on 2 merges to 3, 2 on 4 swaps, and 2 on an empty cell moves.
                Lay(from, 2, to, 2);
                DragBetween(from, aim.From, to, aim.To);
                Assert.True(Tokens.At(to)?.Value == 3 && Tokens.At(from) is null, $"{from} to {to} held by {aim} did not merge");

                Lay(from, 2, to, 4);
                DragBetween(from, aim.From, to, aim.To);
                Assert.True(Tokens.At(to)?.Value == 2 && Tokens.At(from)?.Value == 4, $"{from} to {to} held by {aim} did not swap");

                Lay(from, 2, to, 0);
                DragBetween(from, aim.From, to, aim.To);
                Assert.True(Tokens.At(to)?.Value == 2 && Tokens.At(from) is null, $"{from} to {to} held by {aim} did not move");
            }
        }
    }

    [Fact]
    public void A_token_nudged_towards_the_row_above_stays_at_home()
    {
        // The neighbour above has a different value, so a nudge wrongly taken as a drop would show
        // up as a swap.
        Lay(7, 2, 2, 5);
        var start = PointIn("Cell_adept_7", Grip.Middle);
        Drag(start, start + new Vector2(0, 40));

        Assert.Equal([0, 0, 5, 0, 0, 0, 0, 2], LevelsOn(Tokens, 8));
        // A refused drop leaves the figure turned for a moment, as the next test checks; a nudge
        // must not count as one.
        Assert.Equal(0, Figure(7).Rotation);
    }

    [Fact]
    public void Only_a_drop_that_will_happen_is_lit_and_a_refused_one_says_so()
    {
        Lay(5, 2, 0, 2);
        // Unlike the tokens from Lay, this one is never opened, so cell 1 holds a closed box of
        // level 1.
        Tokens.BuySlotInner(1, 0, true, true);
        var start = PointIn("Cell_adept_5", Grip.Middle);
        // Hold does not let go, so the highlights below are read with the token still in the hand.
        Hold(start, PointIn("Cell_adept_1", Grip.Middle));
        game.Wait(0.2);
        Assert.False(Piece(1).IsHighlight, "a closed box was lit as a target");
        Assert.True(Piece(0).IsHighlight, "the partner was not lit");

        Touches.Release(0, PointIn("Cell_adept_1", Grip.Middle));
        game.Wait(0.2);
        Assert.Equal([2, 1, 0, 0, 0, 2], LevelsOn(Tokens, 6));
        Assert.NotEqual(0, Figure(5).Rotation);

        // Without this pause, a turn left over from the first refusal could pass for the second
        // one.
        game.Wait(1);
        Drag(start, new Vector2(540, 1720));
        Assert.NotEqual(0, Figure(5).Rotation);
        Assert.Equal([2, 1, 0, 0, 0, 2], LevelsOn(Tokens, 6));
        Assert.Empty(Island.Adepts);
    }

    [Fact]
    public void Caves_merge_and_swap_from_any_part_of_their_plot()
    {
        (int From, int To, Grip Grip)[] merges = [(2, 0, Grip.Bottom), (4, 6, Grip.Top), (3, 1, Grip.Left), (7, 5, Grip.Right)];
        // Each merge leaves its source plot empty and its target one level higher. The second wait
        // below refills the sources, so every swap pairs a new cave with a raised one.
        UntilEveryPlotHasACave();
        foreach (var (from, to, grip) in merges)
        {
            var value = Caves.At(to)!.Value;
            Assert.Equal(value, Caves.At(from)!.Value);
            DragBetween(CellOf(from), grip, CellOf(to), grip);
            Assert.True(Caves.At(to)!.Value == value + 1, $"the cave from {from} held by {grip} did not merge into {to}");
        }

        (int From, int To, Grip FromGrip, Grip ToGrip)[] swaps =
            [(2, 0, Grip.Bottom, Grip.Middle), (3, 1, Grip.Middle, Grip.Top), (4, 6, Grip.Top, Grip.Middle)];
        UntilEveryPlotHasACave();
        foreach (var (from, to, fromGrip, toGrip) in swaps)
        {
            var (moved, stayed) = (Caves.At(from)!, Caves.At(to)!);
            // Equal values would merge, so the swap check means something only if they differ.
            Assert.NotEqual(moved.Value, stayed.Value);
            DragBetween(CellOf(from), fromGrip, CellOf(to), toGrip);
            // Compares the cave objects themselves, which shows that they changed places and not
            // merely that the values did.
            Assert.True(Caves.At(to) == moved && Caves.At(from) == stayed, $"the caves {from} and {to} did not swap");
        }
    }

    private void UntilEveryPlotHasACave()
    {
        game.Until(() => Caves.ModelsMerge.Count == 8, 60);
        game.Wait(0.5);
    }

    private static string CellOf(int cave) => $"{Island.LocationObjectId}/Cell_{cave}";

    private static MovingPartAdept Piece(int cell) => Pilot.Find(TokenNode(cell)).Get<MovingPartAdept>()!;

    private static Node Figure(int cell) =>
        Pilot.Find($"Cell_adept_{cell}").Get<CellContainerAdept>()!.GetCellInner<CellInnerAdept>()!.IconRect;

    /// <summary>A point of the screen just inside one edge of the node, or in its middle.</summary>
    private static Vector2 PointIn(string node, Grip grip)
    {
        // Touches take screen points, so both corners are converted first. The larger Y is the top
        // edge: for a cell from 100 to 300, Top gives 280 and Bottom 120.
        var rect = Pilot.Find(node).WorldRect;
        var (min, max) = (Stage.Camera.WorldToScreen(rect.Min), Stage.Camera.WorldToScreen(rect.Max));
        var middle = (min + max) / 2;
        return grip switch
        {
            Grip.Top => middle with { Y = max.Y - Inset },
            Grip.Bottom => middle with { Y = min.Y + Inset },
            Grip.Left => middle with { X = min.X + Inset },
            Grip.Right => middle with { X = max.X - Inset },
            _ => middle,
        };
    }

    /// <summary>
    /// Starts at 1 because Hold has already pressed at the starting point, and ends exactly on the
    /// target at 8/8. The cast keeps step / Steps from being cut to zero.
    /// </summary>
    private static IEnumerable<Vector2> Path(Vector2 from, Vector2 to) =>
        Enumerable.Range(1, Steps).Select(step => Vector2.Lerp(from, to, (float)step / Steps));

    /// <summary>Empties the first cells of the adept board, then lays open tokens: cell, value, cell, value...</summary>
    private void Lay(params int[] cellsAndValues)
    {
        for (var cell = 0; cell < Tokens.CountCells; cell++)
        {
            Tokens.RemoveCell(cell);
            Tokens.NotifyInjectModel(null, cell, true, true);
        }

        for (var i = 0; i < cellsAndValues.Length; i += 2)
        {
            // A value of 0 names a cell that is to stay empty, as in Lay(5, 2, 0, 0).
            if (cellsAndValues[i + 1] == 0)
                continue;

            Tokens.BuySlotInner(cellsAndValues[i], 0, true, true);
            var token = Tokens.At(cellsAndValues[i])!;
            token.OpenBox();
            // A new token starts at 1 and can only be raised here, one level at a time.
            while (token.Value < cellsAndValues[i + 1])
                token.IncreaseValue();
        }

        Tokens.SetAdeptMaxLevel(11);
        // The models were changed directly, so the containers are refreshed before a pointer aims
        // at them.
        Pilot.Find("AdeptField").Get<CellFieldAdept>()!.UpdateAllContainers();
        game.Wait(0.5);
    }

    private void DragBetween(int from, Grip fromGrip, int to, Grip toGrip) =>
        DragBetween($"Cell_adept_{from}", fromGrip, $"Cell_adept_{to}", toGrip);

    private void DragBetween(string from, Grip fromGrip, string to, Grip toGrip) =>
        Drag(PointIn(from, fromGrip), PointIn(to, toGrip));

    /// <summary>Presses and carries the pointer there in a few steps, without letting go.</summary>
    private void Hold(Vector2 from, Vector2 to)
    {
        Touches.Press(0, from);
        // Lets the press be handled at the starting point before the first move arrives.
        game.Step(2);
        foreach (var point in Path(from, to))
        {
            Touches.Move(0, point);
            game.Step();
        }
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        Hold(from, to);
        Touches.Release(0, to);
        game.Wait(0.2);
        DismissReveal();
    }

    private void DismissReveal()
    {
        // The button may not take a tap as soon as the reveal appears, so each pass waits before
        // trying, and the loop goes on until no reveal is left.
        while (game.IsShown("NewMergeObjectLevelView"))
        {
            game.Wait(0.5);
            if (game.CanTap("NewMergeObjectLevelView/Continue"))
                game.Tap("NewMergeObjectLevelView/Continue");
        }
    }
}
