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
        game.Until(() => Pilot.Resolve<KelmPlayer>().CurrentBuilding?.CaveMergeWorker is { } caves
            && caves.CountCells > 0 && caves.ModelsMerge.Count == caves.CountCells, 60);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_script_puts_full_caves_of_the_levels_it_names_on_the_island_and_their_views_follow()
    {
        Run("caves 4 9 2");

        Assert.Equal([4, 9, 2], Enumerable.Range(0, 3).Select(cell => Caves.At(cell)!.Value));
        Assert.All(Enumerable.Range(0, 3), cell => Assert.Equal(1, Caves.At(cell)!.DeltaResources));
        game.Wait(1);
        var skins = Stage.FindAll<MovingPartCave>().Where(piece => piece.Node.ActiveInHierarchy).Select(piece => piece.Skin);
        Assert.Contains("9_large_full", skins);
    }

    [Theory]
    [InlineData("caves 1 0", "a cave's level is 1 or more")]
    [InlineData("caves 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1 1", "the board has")]
    public void A_wrong_placing_fails_its_line(string step, string reason) =>
        Assert.Contains(reason, Assert.Throws<PilotException>(() => Run(step)).Message);

    private static CaveMergeWorker Caves => Pilot.Resolve<KelmPlayer>().CurrentBuilding!.CaveMergeWorker;

    private void Run(string script) => new PlayScript(game, TextWriter.Null).Run("script", new StringReader(script));
}
