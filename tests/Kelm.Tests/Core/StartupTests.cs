/*
 * Launches the whole game through Pilot and checks what loading, saving, the starter offer and
 * failing services do to it. A test obtains a running game, drives it by waiting, stepping,
 * restarting or tapping, and reads the result from shown texts, save files or the resolved player.
 * The two failure tests pass their own Launch delegate, which puts a fake time worker or fake
 * platform services in place before the game starts. Those fakes answer only when the test or the
 * game calls them, so the order of raising, waiting and tapping matters.
 */
using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Startup;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Store;
using Kelm.Game.Screens.Shops;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;
using Kelm.Tests.Journeys;
using Kelm.Tools.Piloting;

namespace Kelm.Tests.Core;

[Collection(StageCollection.Name)]
public sealed class StartupTests
{
    private const string LoadingScreen = nameof(LoadingCanvas);

    /// <summary>
    /// Resolved again on each access, because tests keep using it after game.Restart().
    /// </summary>
    private static KelmPlayer Player => Pilot.Resolve<KelmPlayer>();

    [Fact]
    public void The_game_loads_fades_in_and_saves_after_ten_seconds()
    {
        using var game = Pilot.Launch(new() { SkipsIntro = true });
        game.Until(() => game.TextOf("LoadText") == "Loading 100 %...");
        Assert.DoesNotContain(LoadingCanvas.HintKey, game.TextOf("LoadHint"));

        game.UntilGone(LoadingScreen, seconds: 1);
        Assert.Equal(LocationType.Archipelago1, Pilot.Resolve<LocationManager>().SelectLocation?.LocationType);
        // No save may exist straight after loading; the two files are expected only after the
        // ten-second wait.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "sav_*"));

        game.Wait(10);
        Assert.Equal(["sav_mn.bin", "sav_pl.bin"], Directory.GetFiles(game.DataFolder, "sav_*").Select(Path.GetFileName).Order());
    }

    [Fact]
    public void Pausing_or_quitting_at_any_frame_of_loading_loses_nothing()
    {
        using var game = Loaded();
        Player.Add(1234, CurrencyType.Silver);
        LocaleData.Instance.SwitchLanguage("RU");
        var silver = Player.GetValue(CurrencyType.Silver);

        // Interrupts loading after 0, 1 and so on up to 13 frames. The passes share one data
        // folder, so a loss in any of them carries through to the final comparison.
        for (var frames = 0; frames < 14; frames++)
        {
            game.Restart();
            game.Step(frames);
            game.Away(1);
        }

        game.UntilGone(LoadingScreen);
        Assert.Equal((silver, "RU"), (Player.GetValue(CurrencyType.Silver), LocaleData.Instance.CurrentLangKey));
    }

    [Fact]
    public void The_starter_offer_opens_once_at_its_threshold()
    {
        using var game = Loaded();
        Player.CheckOffer();
        var offer = Player.GetOffer(OfferType.Chibi)!;
        // An empty screen stands in for the offer, so opening it needs none of the real screen's
        // content.
        ScreenTemplates.Register(ScreenIdentificator.Offer, () => new BlankScreen());

        // Tops the balance up to exactly 11,225, which is still too little. The next single unit
        // makes 11,226 and raises the flag.
        Player.Add(11_225 - Player.GetValue(CurrencyType.DarkEnergy), CurrencyType.DarkEnergy);
        Assert.False(Player.StartShowingStartedPack);
        Player.Add(1, CurrencyType.DarkEnergy);
        Assert.True(Player.StartShowingStartedPack);
        game.Step();

        // Lowering the flag by hand shows that more energy and five seconds away do not raise it
        // again once the offer is at work.
        Player.StartShowingStartedPack = false;
        Player.Add(1, CurrencyType.DarkEnergy);
        game.Away(5);
        Assert.Equal((true, false), (offer.AlreadyWork, Player.StartShowingStartedPack));
    }

    [Fact]
    public void A_due_starter_offer_opens_after_a_launch_but_not_over_the_shop()
    {
        using var game = IslandSteps.LaunchOnIsland();
        Player.CheckOffer();
        game.Restart();
        game.UntilGone(LoadingScreen);
        // The shop has to be open before the due offer gets its turn; closing it later is enough
        // to let the offer through, with no further restart.
        ScreenHelper.ShowScreen(ScreenIdentificator.Shop, null, null, false);

        game.Wait(5);
        Assert.False(Player.StartShowingStartedPack);

        var screens = Pilot.Resolve<ScreenRoot>();
        screens.Close(Stage.Find<ShopScreen>()!);
        game.Until(() => Player.StartShowingStartedPack && Player.GetOffer(OfferType.Chibi)!.AlreadyWork);
    }

    [Fact]
    public void Without_the_time_loading_waits_behind_a_pop_up_until_a_retry_succeeds()
    {
        var time = new UnreachableTime();
        using var game = Pilot.Launch(new() { Launch = LaunchOffline });
        game.Wait(1);
        time.onConnectionError.Raise();
        // The error is raised twice on purpose: one tap on Retry must still clear the pop-up
        // within 0.1 s.
        time.onConnectionError.Raise();
        game.Wait(1);
        Assert.False(game.IsShown("MainScene"));

        game.Tap("Retry");

        game.UntilGone("Retry", seconds: 0.1);
        game.UntilGone(LoadingScreen);

        void LaunchOffline()
        {
            // Must precede KelmGame.Launch, so that loading starts with the unreachable clock.
            TimeUtil.InitWorker(time);
            KelmGame.Launch();
        }
    }

    [Fact]
    public void Without_the_platform_services_the_loading_screen_stays()
    {
        var services = new SlowServices();
        using var game = Pilot.Launch(new() { Launch = () => KelmGame.Launch(MainGameData.Load(), services) });
        game.IsErrorExpected = entry => entry.Message.Contains("Unavailable");
        // Answer is null until the game has called Check, so this line also relies on the launch
        // having asked for the services.
        services.Answer!(ServicesStatus.Unavailable);
        var hint = game.TextOf("LoadHint");

        game.Wait(6.1);

        // A changed hint shows that the loading screen is still running, not frozen, while the
        // main scene stays away.
        Assert.NotEqual(hint, game.TextOf("LoadHint"));
        Assert.False(game.IsShown("MainScene"));
    }

    /// <summary>
    /// Returns a game whose loading screen has gone. The caller owns it and must dispose it.
    /// </summary>
    private static Pilot Loaded()
    {
        var game = Pilot.Launch(new() { SkipsIntro = true });
        game.UntilGone(LoadingScreen);
        return game;
    }

    private sealed class BlankScreen : BaseScreen;

    private sealed class UnreachableTime : ITimeWorker
    {
        public Signal onConnectionError { get; } = new();

        public Signal onCompleteGetTime { get; } = new();

        public Signal onTryGetTime { get; } = new();

        public long GetCurrentUTCTimeMills() => Stage.Host.Clock.GetUtcNow().ToUnixTimeMilliseconds();

        /// <summary>
        /// Completion is raised inside the call itself, so a listener has to be subscribed
        /// beforehand.
        /// </summary>
        public void Refresh() => onCompleteGetTime.Raise();
    }

    private sealed class SlowServices : IPlatformServices
    {
        public Action<ServicesStatus>? Answer { get; private set; }

        /// <summary>
        /// Only stores the callback, which leaves the check pending until the test invokes Answer.
        /// </summary>
        public void Check(Action<ServicesStatus> onChecked) => Answer = onChecked;
    }
}
