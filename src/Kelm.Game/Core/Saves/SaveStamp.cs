using Kelm.Game.Core.Clocks;

namespace Kelm.Game.Core.Saves;

/// <summary>
/// When a store's own file was written. The clock's file may be newer or older, if the game stopped between the two
/// writes, and counting the time away from that one would lose it or pay it twice.
/// </summary>
/// <param name="onTimeAway">Gets the milliseconds from the saving to this launch, before any later group is restored.</param>
public sealed class SaveStamp(Action<long> onTimeAway) : ISaveable
{
    private const string TimeKey = "utc";

    private readonly long launchTime = TimeUtil.GetCurrentUtcTime();
    private bool isStarted;

    public string NameSaveGroup() => "stamp";

    public void FirstInitSave() => isStarted = true;

    public void ProcessSave(SaveItemsGroup saveGroup) => saveGroup.Set(TimeKey, TimeUtil.GetCurrentUtcTime());

    public void ProcessRestore(SaveItemsGroup saveGroup)
    {
        if (!isStarted && saveGroup.GetItem(TimeKey).GetLong() is > 0 and var savedAt)
            onTimeAway(Math.Max(launchTime - savedAt, 0));
    }
}
