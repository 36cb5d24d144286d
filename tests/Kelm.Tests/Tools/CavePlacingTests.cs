/*
 * Checks the script step that places caves, in a whole game launched through Pilot. The
 * constructor waits until the island's board is filled, Run plays one script line, and the tests
 * read the models, then the views.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Merge.Caves;
using Kelm.Game.Merge.Model;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Tools;

[Collection(StageCollection.Name)]
public sealed class CavePlacingTests : IDisposable
{
    private readonly Pilot game = Pilot.Launch(new() { SkipsIntro = true });

    public CavePlacingTests()
    {
        game.UntilGone(nameof(LoadingCanvas));
        // The step writes over the board, so the game must first have put a cave in every cell; a
        // count of 0 would also match an empty board.
        game.Until(() => Pilot.Resolve<KelmPlayer>().CurrentBuilding?.CaveMergeWorker is { } caves
            && caves.CountCells > 0 && caves.ModelsMerge.Count == caves.CountCells, 60);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_puts_caves_of_the_levels_and_fills_it_names_on_the_island_and_their_views_follow()
    {
        // Each entry is a level with an optional fill after the colon, so 9:0.3 is level 9 at 0.3
        // and the others are full.
        Run("caves 4 9:0.3 2");

        Assert.Equal([4, 9, 2], Enumerable.Range(0, 3).Select(cell => Caves.At(cell)!.Value));
        Assert.Equal([1, 0.3, 1], Enumerable.Range(0, 3).Select(cell => Math.Round(Caves.At(cell)!.DeltaResources, 2)));
        game.Wait(1);
        var skins = Stage.FindAll<MovingPartCave>().Where(piece => piece.Node.ActiveInHierarchy).Select(piece => piece.Skin);
        // Other cells keep caves of their own, so the three skins need only be among those shown.
        Assert.Superset(new HashSet<string> { "9_large_full", "7_large_empty", "6_medium_full" }, skins.ToHashSet());
    }

    [Theory]
    [InlineData("caves 1 0", "a cave's level is 1 or more")]
    [InlineData("caves 3:0", "a cave holds more than nothing")]
    [InlineData("caves 3:0.5:1", "3:0.5:1 is not a cave")]
    [InlineData("caves 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1", "the board has")]
    public void A_wrong_placing_fails_its_line(string step, string reason) =>
        Assert.Contains(reason, Assert.Throws<PilotException>(() => Run(step)).Message);

    private static CaveMergeWorker Caves => Pilot.Resolve<KelmPlayer>().CurrentBuilding!.CaveMergeWorker;

    private void Run(string script) => new PlayScript(game, TextWriter.Null).Run("script", new StringReader(script));
}
