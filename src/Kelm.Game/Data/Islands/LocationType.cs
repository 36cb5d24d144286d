/*
 * Gives each map an explicit number, so reordering the members changes no value.
 */
namespace Kelm.Game.Data.Islands;

/// <summary>The maps and event locations.</summary>
public enum LocationType
{
    Archipelago1 = 0,
    ChibiEvent = 1,
    CastleEvent = 6,
    MAIN = 7,
    Archipelago2 = 10,
    Artifact = 12,
    BattleEvent = 14,
    InventorEvent = 15,
    StartStory = 16,
    Empty = 17,
}
