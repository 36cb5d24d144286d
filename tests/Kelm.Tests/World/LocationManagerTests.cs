/*
 * Tests how the location manager switches maps: repeated and overlapping requests, the cost of a
 * move, and the speed-up effect drawn over the map. The tests ask for a map through Locations or
 * the player's entity, then call Play so that the loading can run, and look at which map is
 * selected and which events were heard.
 */
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.World.Locations;
using Kelm.Tests.Ui;

namespace Kelm.Tests.World;

public sealed class LocationManagerTests : InterfaceGame
{
    [Fact]
    public void Showing_the_map_that_is_shown_keeps_it()
    {
        var map = Locations.SelectLocation!;
        var heard = 0;
        Locations.onShowLocationOne.Add(_ => heard++);

        Locations.ShowLocation(LocationType.Archipelago1);
        Locations.ShowLocation(LocationType.Archipelago1);
        Play();

        // Two requests for the map already on show raise one event and leave the same instance
        // running, so nothing was reloaded.
        Assert.Same(map, Locations.SelectLocation);
        Assert.Equal((true, 1), (map.IsRunning, heard));
    }

    [Fact]
    public void Overlapping_shows_run_one_at_a_time()
    {
        var shown = new List<LocationType>();
        Locations.onShowLocation.Add(shown.Add);

        // While Artifact is loading, a repeat of it and a request for Empty are refused. The
        // request for Archipelago1 waits its turn, so both maps are shown in the order asked.
        Assert.True(Locations.ShowLocation(LocationType.Artifact));
        Assert.False(Locations.ShowLocation(LocationType.Artifact));
        Assert.False(Locations.ShowLocation(LocationType.Empty));
        Locations.ShowLocation(LocationType.Archipelago1);
        Play(0.3);

        Assert.Equal([LocationType.Artifact, LocationType.Archipelago1], shown);
        Assert.Same(Locations.SelectLocation, Assert.Single(Stage.FindAll<Location>()));
        Assert.False(Root.LoadingResource.ActiveSelf);
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 0)]
    public void Only_a_real_move_to_another_map_costs_the_dark_energy(bool isSoft, int left)
    {
        Game.SetBalance(CurrencyType.DarkEnergy, 7);

        // Both moves reach the map, but the one that is not soft also clears the balance, from 7
        // to 0.
        Game.Player.MainGameEntity.SetLocation(LocationType.Archipelago2, isSoft);
        Play();

        Assert.Equal(LocationType.Archipelago2, Locations.SelectLocation!.LocationType);
        Assert.Equal(left, Game.Balance(CurrencyType.DarkEnergy));
    }

    [Fact]
    public void The_speed_up_effect_gives_way_to_a_screen()
    {
        ((SpeedWorker)Game.Player.GetBoosterWorker(TypeBooster.SpeedUp)).onSpeedUp.Raise(2);
        Open(A);
        Play();
        Assert.False(Locations.FullScreenSpeedUp.ActiveSelf);

        // The screen only hid the effect: closing it brings the effect back without a second
        // raise.
        Root.CloseLast(true);
        Play();
        Assert.True(Locations.FullScreenSpeedUp.ActiveSelf);
    }
}
