using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Economy.Chests;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Shared;

/// <summary>The way back from an event's place to the islands, and the opening of its chest there.</summary>
public static class EventExit
{
    // The map opens the current island by itself within its first frames, and an offer may follow.
    private const float MapSettleSeconds = 0.3f;

    // An island that is being built, or fought for, never reports the end of its zoom.
    private const float SelectionPatience = 2;

    private const float ChestPatience = 1;

    /// <summary>Shows the map that the player came from.</summary>
    public static void ReturnToIslands(this LocationManager locations) =>
        locations.ShowLocation(Stage.Container.Resolve<KelmPlayer>().MainGameEntity.SoftLocation);

    /// <summary>
    /// Owes the player what the chest holds, which empties an event's bag, and opens it on the current island once a map
    /// is back and nothing else is in the way. An empty chest is left alone.
    /// </summary>
    public static void PayOnIsland(this LocationManager locations, Chest chest)
    {
        if (chest.Rewards.Count == 0)
            return;

        chest.Promise();
        locations.ShowChestOnIsland(chest);
    }

    /// <summary>For a chest that has been promised already. It is the player's own, so it goes before any offer.</summary>
    public static void ShowChestOnIsland(this LocationManager locations, Chest chest)
    {
        var showing = locations.Run(ShowChest(locations, chest));
        locations.PutOwnScreenFirst(() => showing.IsRunning);
    }

    /// <summary>Opens the current island once a map is back, even if the player came from the other map.</summary>
    public static void OpenIslandOnReturn(this LocationManager locations) => locations.Run(OpenIsland(locations));

    private static IEnumerable<Wait> ShowChest(LocationManager locations, Chest chest)
    {
        yield return Wait.For(OpenIsland(locations));
        var screens = Stage.Container.Resolve<ScreenRoot>();
        screens.Audio.PlayReward(chest.IsFastOpen);
        ScreenHelper.ShowScreen(ScreenIdentificator.ChestScreen, chest);

        // A screen may take a frame through its gates, and an offer must not slip in before it.
        yield return Wait.Until(() => screens.FindScreen(ScreenIdentificator.ChestScreen) is not null, ChestPatience);
    }

    private static IEnumerable<Wait> OpenIsland(LocationManager locations)
    {
        var screens = Stage.Container.Resolve<ScreenRoot>();
        var player = Stage.Container.Resolve<KelmPlayer>();
        yield return Wait.Until(() => ShownMap() is not null);
        yield return Wait.Seconds(MapSettleSeconds);
        yield return Wait.Until(IsClear);
        if (screens.CountScreens == 0 && player.CurrentBuilding is { } island)
        {
            var isSelected = false;
            ShownMap()!.SelectBuildingAfterMove(island, () => isSelected = true);
            yield return Wait.Until(() => isSelected, SelectionPatience);
        }

        bool IsClear() => ShownMap() is not null && screens.ShowsOnlyIsland && !screens.Tutorial.IsTutorialProcess;

        SelectedLocationRoot? ShownMap() =>
            locations.SelectLocation is { IsAlive: true, Root: SelectedLocationRoot { HasStarted: true } map } shown
            && shown.LocationType.IsMain() && !locations.IsTravelling
                ? map
                : null;
    }
}
