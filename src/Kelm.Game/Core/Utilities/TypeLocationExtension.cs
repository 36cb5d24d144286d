using Kelm.Game.Data.Islands;

namespace Kelm.Game.Core.Utilities;

public static class TypeLocationExtension
{
    /// <summary>One of the archipelagos, as opposed to an event's place.</summary>
    public static bool IsMain(this LocationType loc) => loc is LocationType.Archipelago1 or LocationType.Archipelago2;

    public static bool IsTestMain(this LocationType loc) => false;
}
