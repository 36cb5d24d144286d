/*
 * Checks which settings win when the game starts: values from a file in its data folder, values
 * kept from an earlier start, or its own definitions. Each test launches its own game, changes
 * something on disk or in memory, restarts, and reads the result through Loaded.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Remote;
using Kelm.Game.Economy.Buildings;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Journeys;

[Collection(StageCollection.Name)]
public sealed class ConfigurationJourneys
{
    [Fact]
    public void A_remote_value_changes_the_game_and_outlives_its_file()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        var file = Path.Combine(game.DataFolder, LocalRemoteConfigService.FileName);
        var template = RemoteConfigRoot.CreateFromDefault(MainGameData.Load());
        // A value set only for this test, so finding it in the player's building can only come
        // from the file.
        template.Buildings[1].PriceForBuild = 4242;
        template.CreateGroups();
        File.WriteAllText(file, template.Template.ToFlatJson());

        game.Restart();
        Assert.Equal(4242, Loaded(game).GetList<Building>()[1].PriceForBuild);

        // With the file gone, the value must come from what the game stored at the previous start.
        File.Delete(file);
        game.Restart();
        Assert.Equal(4242, Loaded(game).GetList<Building>()[1].PriceForBuild);
    }

    [Fact]
    public void A_garbage_file_leaves_the_game_on_its_own_definitions()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        Loaded(game);
        // These bytes are not valid JSON, so reading the configuration fails.
        File.WriteAllBytes(Path.Combine(game.DataFolder, LocalRemoteConfigService.FileName), [0, 0xff, (byte)'{', (byte)'x']);
        game.IsErrorExpected = entry => entry.Message.StartsWith("FetchComplete was unsuccessful", StringComparison.Ordinal);

        game.Restart();
        game.Until("IslandScreen");

        // Read afresh from the game's own data, as the measure for the running player.
        var stored = MainGameData.Load().Assets.Buildings[1].PriceForBuild;
        Assert.Equal(stored, Pilot.Resolve<KelmPlayer>().GetList<Building>()[1].PriceForBuild);
    }

    [Fact]
    public void The_language_survives_a_restart()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        Loaded(game);
        LocaleData.Instance.SwitchLanguage("RU");

        game.Restart();
        Loaded(game);

        Assert.Equal("RU", LocaleData.Instance.CurrentLangKey);
    }

    private static KelmPlayer Loaded(Pilot game)
    {
        // The player is resolved only when LoadGame has left the stage, as its data may be
        // incomplete before that.
        game.Until(() => Stage.Find<LoadGame>() is null);
        return Pilot.Resolve<KelmPlayer>();
    }
}
