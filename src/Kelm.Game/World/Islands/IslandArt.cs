using System.Text.Json;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.World.Islands;

/// <summary>Finds an island's pictures and rigs.</summary>
public static class IslandArt
{
    /// <summary>The art id of one piece, such as "islands/altar/ground". An island without it borrows the Chapel's.</summary>
    public static string Of(LocationObjectId island, string piece)
    {
        var own = $"islands/{JsonNamingPolicy.KebabCaseLower.ConvertName(island.ToString())}/{piece}";
        return Art.Exists(own) ? own : $"islands/chapel/{piece}";
    }
}
