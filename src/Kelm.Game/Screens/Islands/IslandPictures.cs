using System.Text.Json;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Screens.Islands;

/// <summary>The pictures by which screens show an island. One without its own has a general picture.</summary>
public static class IslandPictures
{
    public static string Icon(LocationObjectId island) => Own(island, "icon") ?? "hud/tab-island";

    public static string Full(LocationObjectId island) => Own(island, "full") ?? "loading/island";

    public static string CaveRig(LocationObjectId island) => Own(island, "cave") ?? "islands/chapel/cave";

    private static string? Own(LocationObjectId island, string picture)
    {
        var id = $"islands/{JsonNamingPolicy.KebabCaseLower.ConvertName(island.ToString())}/{picture}";
        return Art.Exists(id) ? id : null;
    }
}
