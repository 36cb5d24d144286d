using Kelm.Game.Data.Pictures;

namespace Kelm.Game.World.Locations;

// What the interface shows of the world: the speed-up effect and the current island's icon.
public sealed partial class LocationManager
{
    public readonly Signal<float> onSpeedUp = new();

    private Routine? iconSearch;

    public required Node FullScreenSpeedUp { get; init; }

    public required Picture IconCurrentIsland { get; init; }

    /// <summary>The factor last reported by the speed-up booster; 1 while none runs.</summary>
    public float SpeedFactor { get; private set; } = 1;

    /// <summary>Shows or hides the effect, whatever the factor.</summary>
    public void IsActiveEffectSpeedUp(bool isActive) => FullScreenSpeedUp.SetActive(isActive);

    public void ChangeActivateEffect() => IsActiveEffectSpeedUp(SpeedFactor > 1 && screenRoot.CheckStartShowingSpeedUp());

    private void SpeedUp(float factor)
    {
        SpeedFactor = factor;
        ChangeActivateEffect();
        onSpeedUp.Raise(factor);
    }

    private void UpdateCurrentIslandIcon()
    {
        iconSearch?.Stop();
        if (player.CurrentBuilding is { } building)
            iconSearch = Run(FindIcon(building.GetId()));
    }

    // The picture comes with the map's scene, which may be loading or hidden; every show asks again.
    private IEnumerable<Wait> FindIcon(int buildingId)
    {
        while (shows.Count > 0 || !World.ActiveSelf)
            yield return Wait.Frame;

        if (data.GetResourceOfEntity<string>(buildingId, ModelResourceType.IconTab) is { } icon)
            IconCurrentIsland.Art = icon;
    }
}
