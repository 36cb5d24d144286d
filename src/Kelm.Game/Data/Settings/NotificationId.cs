/*
 * Names each local notification by a fixed number, written out so that adding or reordering
 * members leaves the other ids unchanged.
 */
namespace Kelm.Game.Data.Settings;

/// <summary>The local notifications.</summary>
public enum NotificationId
{
    None = 0,
    AllFreeRewardsAvailable = 1001,
    AllBuildingsStorageFull = 1002,
    PastOneDayAfterLastSession = 1003,
    PastThreeDaysAfterLastSession = 1004,
    PastOneWeekAfterLastSession = 1005,
    AvailableBuyIsland = 1006,
    FreeBookAvailable = 1007,
    AllRunesEnds = 1008,
    LimitOffline = 1009,
    CompleteIslandBuildQuest = 1010,
}
