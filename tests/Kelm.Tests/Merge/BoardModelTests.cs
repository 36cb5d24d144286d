/*
 * Checks the rules of the token and cave boards on their models, without dragging any views. The
 * random test sends generated moves through Play, whose Restart case compares the text of Describe
 * before and after a reload. The other tests place a few pieces, make a move or a purchase and
 * read the result. Each test builds its own IslandGame on the process's one stage and disposes of
 * it at the end.
 */
using CsCheck;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Merge.Model;
using Kelm.Tests.Economy;

namespace Kelm.Tests.Merge;

[Collection(StageCollection.Name)]
public sealed class BoardModelTests
{
    private enum Move
    {
        BuyToken,
        BuyCave,
        DropToken,
        DropCave,
        Throw,
        Return,
        RemoveAdept,
        RemoveCave,
        Save,
        Restart,
    }

    [Fact]
    public void Any_play_is_the_same_after_a_restart()
    {
        var cell = Gen.Int[0, IslandGame.Cells - 1];
        // Repeats weight the draw: DropToken has 6 of the 17 entries, BuyToken and Throw have 2
        // each and the other moves 1, so tokens meet more often.
        Move[] mostlyTokens = [.. Enum.GetValues<Move>(), .. Enumerable.Repeat(Move.DropToken, 5), Move.BuyToken, Move.Throw];
        var move = Gen.Int[0, mostlyTokens.Length - 1].Select(index => mostlyTokens[index]);
        // Each sample is 10 to 80 moves with two cells each. The samples run on one thread because
        // their worlds use the same stage.
        Gen.Select(move, cell, cell).Array[10, 80].Sample(
            moves =>
            {
                using var world = new IslandGame().Built();
                foreach (var (each, from, to) in moves)
                    Play(world, each, from, to);
                // The drawn moves may hold no Restart, so this one makes sure of a comparison.
                Play(world, Move.Restart, 0, 0);
            },
            iter: 40,
            threads: 1);
    }

    /// <summary>
    /// A merge needs equal levels below the top, here 4, and an open target. 1 on 2 and 4 on 4 give
    /// Change, and a boxed target gives none.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true, MergeState.Merge)]
    [InlineData(1, 2, true, MergeState.Change)]
    [InlineData(4, 4, true, MergeState.Change)]
    [InlineData(1, 1, false, MergeState.none)]
    public void Only_equal_open_tokens_below_the_top_merge(int dragged, int target, bool isTargetOpen, MergeState expected)
    {
        using var world = new IslandGame();
        world.Token(0, dragged);
        world.Tokens.BuySlotInner(1, target, true, true);
        if (isTargetOpen)
            world.Tokens.At(1)!.OpenBox();

        Assert.Equal(expected, IslandGame.Drop(world.Tokens, 0, 1));
    }

    /// <summary>
    /// The dragged token holds 7, and the target's adept is still out and returns 5 only after the
    /// merge. The merged token must hand the whole 12 to its next adept and keep 0.
    /// </summary>
    [Fact]
    public void A_merged_token_keeps_every_load_for_its_next_adept()
    {
        using var world = new IslandGame().Built();
        var (dragged, target) = (world.Token(0), world.Token(3));
        world.Throw(target);
        dragged.AddResource(7);

        IslandGame.Drop(world.Tokens, 0, 3);
        world.Tokens.NotifyReturnAdeptFromField(5);

        Assert.Empty(world.First.Adepts);
        Assert.Equal([true, false], [world.Tokens.MaxLevelAdept == 1, target.IsMoveOnField]);
        Assert.Equal((12, 0), (world.Throw(target).CountResources, target.ResourceFromAdepts));
    }

    /// <summary>
    /// The adept is raised to level 1 while its token still has 0; the restart must lift the token
    /// and leave the adept as it is.
    /// </summary>
    [Fact]
    public void A_token_left_below_the_level_of_its_adept_rises_to_it_at_the_next_launch()
    {
        using var world = new IslandGame().Built();
        Assert.True(world.Throw(world.Token(0)).UpgradeLevel());

        world.Game.Restart();

        Assert.Equal((1, 1), (world.Tokens.At(0)!.LevelUpgrade, world.First.Adepts.Single().LevelUpgrade));
    }

    /// <summary>
    /// The world starts with 1000 gold, so 981 left means that this token of level 2 cost 19 after
    /// 3 earlier purchases. PriceBuySlot(false) then gives 24 for the next.
    /// </summary>
    [Fact]
    public void Tokens_cost_by_the_formula_less_the_discount()
    {
        using var world = new IslandGame();
        world.Tokens.SetCurrentSpawnLevel(2);
        world.Tokens.SetCountBuyAdepts(3);
        world.Booster(TypeBooster.Discount).TryBuyForCrystal();

        Assert.True(world.Tokens.BuySlotInCell(true, true));

        Assert.Equal((981, 2, 24), (world.Gold, world.Tokens.At(0)!.LevelUpgrade, world.Tokens.PriceBuySlot(false)));
    }

    /// <summary>
    /// Levels 3, 1, 2, 4 fill the board without an equal pair, so the purchase turns the 1 into a 3
    /// that can merge with the first cell. With 1, 1, 2, 3 a pair exists and the purchase is
    /// refused. A spawn level of 9 is cut to the top level, 4.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], 1, null)]
    [InlineData(0, new[] { 1, 2 }, 1, null)]
    [InlineData(4, new[] { 1, 1, 2, 3 }, 1, null)]
    [InlineData(4, new[] { 3, 4, 4, 4 }, 1, null)]
    [InlineData(4, new[] { 3, 1, 2, 4 }, 1, new[] { 3, 3, 2, 4 })]
    [InlineData(4, new[] { 0 }, 9, new[] { 0, 4 })]
    public void A_purchase_is_placed_within_bounds_or_costs_nothing(int cells, int[] levels, int spawnLevel, int[]? after)
    {
        using var world = new IslandGame();
        world.Tokens.CountCells = cells;
        for (var i = 0; i < levels.Length; i++)
            world.Token(i, levels[i]);
        world.Tokens.DirectSetSpawnLevel(spawnLevel);

        Assert.Equal(after is not null, world.Tokens.BuySlotInCell(true, true));

        Assert.Equal(after ?? levels, world.Tokens.ModelsMerge.Select(token => token.LevelUpgrade));
        Assert.Equal(after is null, world.Gold == 1000);
    }

    /// <summary>
    /// Three pieces on four cells leave one free. A new piece of level 1 would fill it and match
    /// none of 2, 3, 4, so the spawn level rises to 2. It stays at 1 with a pair (2, 2, 4), a lower
    /// piece (0, 3, 4) or two free cells (2, 3).
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 3, 4 }, 2)]
    [InlineData(new[] { 2, 2, 4 }, 1)]
    [InlineData(new[] { 0, 3, 4 }, 1)]
    [InlineData(new[] { 2, 3 }, 1)]
    public void The_spawn_level_rises_when_a_new_piece_would_block_the_board(int[] levels, int expected)
    {
        using var world = new IslandGame();
        world.Tokens.SetCurrentSpawnLevel(1);
        for (var i = 0; i < levels.Length; i++)
            world.Token(i, levels[i]);
        world.Token(3);

        world.Tokens.RemoveCell(3);

        Assert.Equal(expected, world.Tokens.CurrentSpawnLevel);
    }

    /// <summary>
    /// The first 1.5 seconds of mining bring 10, and five more seconds add nothing, so a cave that
    /// is merged, swapped or moved has lost its miner. By then the caves must be free and full
    /// again.
    /// </summary>
    [Theory]
    [InlineData(1, MergeState.Merge)]
    [InlineData(2, MergeState.Change)]
    [InlineData(3, MergeState.Empty)]
    public void Moving_a_cave_ends_its_mining_and_it_grows_back(int to, MergeState expected)
    {
        using var world = new IslandGame().Built();
        var adept = world.Throw(world.Token(0));
        IslandGame.Mine(adept, world.Cave(0));
        world.Cave(1);
        world.Cave(2, level: 1).onHitAdeptWork.Add(() => { });
        world.Caves.At(0)!.onHitAdeptWork.Add(() => { });
        world.Game.Play(1.5);

        Assert.Equal(expected, IslandGame.Drop(world.Caves, 0, to));
        world.Game.Play(5);

        Assert.Equal(10, adept.CountResources);
        Assert.All(world.Caves.ModelsMerge, cave => Assert.Equal((true, 1), (cave.IsFree, cave.DeltaResources)));
        Assert.All(world.Caves.ModelsMerge, cave => Assert.True(cave.onHitAdeptWork.Count <= 1));
    }

    [Fact]
    public void Mining_goes_on_after_a_pause()
    {
        using var world = new IslandGame().Built();
        var adept = world.Throw(world.Token(0));
        IslandGame.Mine(adept, world.Cave(0));

        world.Game.Away(30);
        world.Game.Play(3.5);

        Assert.Equal((25, 1), (adept.CountResources, world.First.CurrentCavesDestroy));
    }

    /// <summary>
    /// Applies one move. Where a guard fails, as for a throw from an empty cell, no case matches
    /// and nothing happens, so cells can be drawn freely.
    /// </summary>
    private static void Play(IslandGame world, Move move, int from, int to)
    {
        switch (move)
        {
            case Move.BuyToken:
                world.Tokens.BuySlotInCell(true, true);
                break;
            case Move.BuyCave:
                world.Caves.BuySlotInCell(true, true);
                break;
            case Move.DropToken:
                IslandGame.Drop(world.Tokens, from, to);
                break;
            case Move.DropCave:
                IslandGame.Drop(world.Caves, from, to);
                break;
            case Move.Throw when world.Tokens.At(from) is { IsMoveOnField: false } token:
                world.Throw(token);
                break;
            case Move.Return:
                // The cell number raises the exponent: cell 0 returns 10^9 and cell 3 returns
                // 10^18.
                world.Tokens.NotifyReturnAdeptFromField(BigInteger.Pow(1000, 3 + from));
                break;
            case Move.RemoveAdept when world.First.Adepts.ElementAtOrDefault(from) is { } adept:
                world.Player.RemoveUsedEntity(adept);
                break;
            case Move.RemoveCave when world.Caves.At(from) is { } cave:
                world.Caves.RemoveCaveCompleteRes(cave);
                break;
            case Move.Save:
                world.Player.SaveWorker.SaveAll();
                break;
            case Move.Restart:
                var before = Describe(world);
                world.Game.Restart();
                Assert.Equal(before, Describe(world));
                Assert.All(world.Caves.ModelsMerge, cave => Assert.Equal(1, cave.DeltaResources));
                // There must be one adept for each token on the field, and a linked adept must
                // have its token's level. A token without one is compared with itself and passes.
                Assert.Equal(world.First.Adepts.Count, world.Tokens.ModelsMerge.Count(token => token.IsMoveOnField));
                Assert.All(world.Tokens.ModelsMerge, token => Assert.Equal(
                    token.LevelUpgrade, token.MovingModel?.LevelUpgrade ?? token.LevelUpgrade));
                break;
        }
    }

    /// <summary>
    /// Writes the state that must survive a restart as text, so a failed comparison shows the line
    /// that differs. Links to adepts are written as list indexes, which can be compared across a
    /// reload; -1 means that the token has no adept in the list.
    /// </summary>
    private static string Describe(IslandGame world)
    {
        var (tokens, caves, adepts) = (world.Tokens, world.Caves, world.First.Adepts.ToList());
        return string.Join('\n', (IEnumerable<object>)
        [
            (world.Gold, tokens.PriceBuySlot(), tokens.MaxLevelAdept, caves.CurrentSpawnLevel, world.First.CurrentCavesDestroy),
            .. adepts.Select(adept => $"adept {adept.LevelUpgrade}"),
            .. caves.ModelsMerge.Select(cave => $"cave {(cave.PositionInContainer, cave.Value)}"),
            .. tokens.ModelsMerge.Select(token =>
                $"token {(token.PositionInContainer, token.Value, token.IsOpenBox, token.IsMoveOnField)}"
                + $" holds {token.ResourceFromAdepts} and works as {adepts.IndexOf(token.MovingModel!)}"),
        ]);
    }
}
