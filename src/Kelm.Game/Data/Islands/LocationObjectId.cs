/*
 * Numbers the places by position from 0, so inserting a member shifts the values after it.
 */
namespace Kelm.Game.Data.Islands;

/// <summary>The islands and event places.</summary>
public enum LocationObjectId
{
    none = 0,
    SummonArch,
    Army,
    Raid,
    Chapel,
    Altar,
    Egypt,
    Library,
    Vulkan,
    CrownIsland,
    Crown,
    Asia,
    LastPortal,
    Viking,
    InventorTower,
}
