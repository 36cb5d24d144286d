/*
 * Follows the workers of the first island as they mine, deliver and merge, and the barrels that
 * drop prizes there. Tests act by taps and drags, then compare gold, crystals, tokens and figures,
 * several of them again after a restart to show that the result was saved. Gold and Figures are
 * read anew at each use, so a value needed for comparison has to be stored before the step that
 * changes it.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.World.Islands;
using Kelm.Game.World.Workers;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tools.Piloting;
using static Kelm.Tests.Journeys.IslandSteps;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class WorkerJourneys : IDisposable
{
    private readonly Pilot game = LaunchOnIsland(gold: 1000);

    private static BigInteger Gold => Player.GetValue(CurrencyType.Gold);

    /// <summary>
    /// Tied to the Chapel node, so it serves tests that stay on the starting island.
    /// </summary>
    private static IReadOnlyList<AdeptView> Figures => Pilot.Find("Chapel/Workers").Get<ChibikSpawner>()!.ChibcsRun;

    [Fact]
    public void A_hired_adept_mines_and_delivers_gold_and_goes_on_after_a_restart()
    {
        game.HireAdept();
        // Read after hiring, so the cost of the adept does not enter the sums below.
        var (gold, figure) = (Gold, Figures.Single());

        game.Until("chibi_1/Load");
        var load = figure.AdeptModel.CountResources;
        game.Expect("chibi_1/Load", $"x{FormatDigits.Format(load)}");
        game.UntilGone("chibi_1/Load");
        Assert.Equal((gold + load, 1), (Gold, Island.CurrentCavesDestroy));

        game.RestartOnIsland();
        Assert.Equal(1, Island.CurrentCavesDestroy);
        // A lower bound here, unlike the exact sum above, because more gold may have come in
        // around the restart.
        Assert.True(Gold >= gold + load);
        game.Until("chibi_1/Load");
        gold = Gold;
        game.UntilGone("chibi_1/Load");
        Assert.True(Gold > gold);
    }

    [Fact]
    public void Workers_merged_by_hand_stay_merged_and_so_do_their_tokens()
    {
        game.HireAdept();
        game.HireAdept();
        game.Until(() => Figures.All(figure => figure.CurrentAnimation == AdeptView.EventExtract));

        // A tap is no drop, even right beside a twin.
        Figures[1].JustMove(Figures[0].Node.WorldPosition + new Vector2(0.5f, 0));
        game.Tap("chibi_2/Body");
        game.Wait(0.3);
        Assert.Equal(2, Figures.Count);

        game.Drag("chibi_2/Body", "chibi_1/Body");
        game.Wait(0.3);
        game.PassReveal();

        game.Expect("chibi_1/Level", "2");
        Assert.Single(Figures);
        // One cell reads 2 and the other 0: the tokens merged along with their figures.
        Assert.Equal([2, 0], LevelsOn(Tokens, 2));

        game.RestartOnIsland();
        game.Wait(1);
        game.Expect("chibi_1/Level", "2");
        Assert.Single(Figures);
        Assert.Equal([2, 0], LevelsOn(Tokens, 2));
    }

    [Fact]
    public void A_barrel_breaks_at_the_third_tap_and_its_six_prizes_are_kept()
    {
        game.HireAdept();
        game.Until("Barrel", 180);
        var crystals = Player.GetValue(CurrencyType.Crystal);
        game.Tap("Barrel");
        Assert.Empty(Prizes());

        game.Wait(1);
        // Running totals: the taps release 1, 2 and 3 prizes, six in all. The tap before the loop
        // released none.
        foreach (var released in new[] { 1, 3, 6 })
        {
            game.Tap("Barrel");
            game.Wait(0.1);
            Assert.Equal(released, Prizes().Count);
        }

        game.UntilGone("Barrel", 1);
        game.Wait(1);
        // Each money drop is counted as at least 1 gold, hence the lower bound at the end; crystal
        // drops are worth exactly 1 each.
        var promised = Gold + Pilot.FindAll("Drop/Money").Count;
        crystals += Pilot.FindAll("Drop/Crystal").Count;
        game.Tap(Prizes()[0]);
        game.Wait(1.2);
        Assert.Equal(5, Prizes().Count);

        // The rest collect themselves.
        game.Until(() => Prizes().Count == 0, 6);
        game.RestartOnIsland();
        Assert.Equal(crystals, Player.GetValue(CurrencyType.Crystal));
        Assert.True(Gold >= promised);
    }

    [Fact]
    public void A_barrel_found_on_a_faded_island_comes_when_the_island_does()
    {
        var drops = Player.GetOneEntity<BonusDropEntity>();
        var island = Pilot.Find("Chapel").Get<CastleView>()!;
        island.FadeAllGraphic(0);
        drops.DropBonusAt.Raise(LocationObjectId.Altar, drops.GenerateBonus());
        // Marked as dropped so that the check at the end can show the mark being cleared.
        drops.SetBonusDropped(0, true);
        drops.DropBonusAt.Raise(LocationObjectId.Chapel, new() { BonusType = BonusDrop.BonusDropType.Bonus_Ad });
        game.Wait(1);
        Assert.False(game.IsShown("Barrel"));

        island.FadeAllGraphic(1);
        game.Wait(1);
        // One tap is enough for this kind of barrel, and it leaves no prizes.
        game.Tap("Barrel");

        game.UntilGone("Barrel", 1);
        Assert.False(drops.IsBonusDropped(0));
        Assert.Empty(Prizes());
    }

    public void Dispose() => game.Dispose();

    private static List<Node> Prizes() => [.. Pilot.FindAll("Drop/Money"), .. Pilot.FindAll("Drop/Crystal")];
}
