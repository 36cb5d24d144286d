/*
 * Reads the flights through ContentJson and refuses the whole set with a ContentException if one
 * has a CountFly below 1, so a flight looked up in a loaded set sends at least one copy.
 */
namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>Every named flight, from content/flights.json.</summary>
public sealed record FlyData(List<FlyParam> Flyings)
{
    public static FlyData Load()
    {
        var file = ContentFolder.PathOf("flights.json");
        var data = ContentJson.Read<FlyData>(file);
        return data.Flyings.Find(flight => flight.CountFly < 1) is { } empty
            ? throw new ContentException(file, $"\"{empty.Name}\" needs a countFly of at least 1")
            : data;
    }

    public FlyParam FindParamByName(string nameFly) =>
        Flyings.Find(flight => flight.Name == nameFly) ?? throw new ArgumentException($"Not find fly with name \"{nameFly}\"");
}
