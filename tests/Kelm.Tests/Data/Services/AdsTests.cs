/*
 * Drives rewarded advertisements through a model game and checks that only a watched one pays and
 * that the waiting state ends whatever the outcome. Two listeners on the manager act for the
 * waiting player: one sets isWaiting, the other retries the show and clears the flag. Both tests
 * ask through AdsEntity, then steer LocalAdService by its stock, its loaded state and Close.
 */
using Kelm.Game.Data.Services;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Settings;
using Kelm.Tests.Core;

namespace Kelm.Tests.Data.Services;

[Collection(StageCollection.Name)]
public sealed class AdsTests : IDisposable
{
    // Two managers, as in the game: the loading screen's and the main scene's.
    private readonly ModelGame game = new(_ =>
    {
        new AdsManager().Init();
        Stage.Step(0);
        new AdsManager().Init();
    });

    private int rewards;
    private bool isWaiting;

    public AdsTests()
    {
        // Field initialisers run before this body, so both managers exist by now and the listeners
        // go on the current one.
        var manager = AdsManager.Get!;
        manager.onRewardNotAvailableState.Add(() => isWaiting = true);
        manager.onChangeStatusReward.Add(() =>
        {
            manager.TryShowRewardAgain();
            isWaiting = false;
        });
    }

    private static LocalAdService Service => (LocalAdService)OutsideServices.Current.Ads;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Only_a_watched_advertisement_pays_and_it_is_saved_at_once(bool isWatched, int paid)
    {
        game.Frame();
        // With nothing loaded the request has to wait; the next frame brings the advertisement up,
        // so Close must follow it.
        Service.IsLoaded = false;
        Ask();
        Assert.True(isWaiting);
        game.Frame();
        Service.Close(isWatched);
        game.Frame();

        var reported = File.ReadAllLines(Path.Combine(game.Folder, "analytics-backend.jsonl"));
        Assert.Single(reported, line => line.Contains("ad_impression"));
        // CountShow is read from the newly launched game, so it has to come from the save, while
        // rewards belongs to the test and outlives the launch.
        game.Launch();
        Assert.Equal((paid, paid, false), (rewards, game.One<AdsEntity>().CountShow, isWaiting));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_none_to_be_had_the_wait_ends_without_a_reward(bool isInitialised)
    {
        Service.HasStock = false;
        if (isInitialised)
            game.Frame();

        Ask();
        game.Play(0.3);
        // Stock that returns after the wait has ended must not open an advertisement late.
        Service.HasStock = true;
        Service.Load();
        Assert.False(isWaiting);
        game.Frame();

        Assert.Equal((0, false), (rewards, Service.IsShowing));
    }

    private void Ask() => game.One<AdsEntity>().ShowRewardWithPlace(() => rewards++, PlaceAds.Coins);
}
