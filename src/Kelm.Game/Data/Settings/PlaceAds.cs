/*
 * Tells apart the places that ask for a rewarded advertisement; values count up from none, so
 * inserting a member renumbers those after it.
 */
namespace Kelm.Game.Data.Settings;

/// <summary>Where a rewarded advertisement was asked for.</summary>
public enum PlaceAds
{
    none = 0,
    SpeedUp,
    AddDiscountTime,
    Crystal,
    Coins,
    AddSpeedTime,
    Fortune,
    BlackForuna,
    CastleEvent,
    ArtifactEvent,
    BattleEvent,
    InventorEvent,
    FortuneEvent,
    DarkEnergyFree,
    ScrollsFree,
    OfflineRevenue,
}
