/*
 * Answers which map stands before or after another from positions in the Locations list alone.
 * Except in IndexLocation, an unlisted id throws KeyNotFoundException, raised by KnownIndex,
 * rather than giving false or null.
 */
namespace Kelm.Game.Data.Islands;

/// <summary>The maps in the order that the player moves through them.</summary>
public sealed class LocationDescriptor
{
    public List<LocationData> Locations { get; set; } = [];

    /// <summary>
    /// Gives -1 for an unlisted id, and the first position when an id is listed twice.
    /// </summary>
    public int IndexLocation(LocationType id)
    {
        for (var index = 0; index < Locations.Count; index++)
        {
            if (Locations[index].LocationId == id)
                return index;
        }

        return -1;
    }

    /// <summary>
    /// With three maps the last has index 2, and 2 &lt; 2 is false.
    /// </summary>
    public bool IsNextLocation(LocationType id) => KnownIndex(id) < Locations.Count - 1;

    public bool IsPrevLocation(LocationType id) => KnownIndex(id) > 0;

    public LocationData GetNextLocation(LocationType id) =>
        IsNextLocation(id) ? Locations[KnownIndex(id) + 1] : throw NotFound(id);

    public LocationData GetPrevLocation(LocationType id) =>
        IsPrevLocation(id) ? Locations[KnownIndex(id) - 1] : throw NotFound(id);

    public LocationData GetLocationData(LocationType id) => Locations[KnownIndex(id)];

    private static KeyNotFoundException NotFound(LocationType id) => new($"Not find location data with id \"{id}\"");

    private int KnownIndex(LocationType id) => IndexLocation(id) is >= 0 and var index ? index : throw NotFound(id);
}
