using Kelm.Game.Core.Clocks;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Islands;

namespace Kelm.Game.Core.Entities;

/// <summary>The state that start-up needs before there is a player: the game clock, the location, the last save's time.</summary>
public sealed class MainGameEntity : ISaveable
{
    public const string MainTimeKey = "m_time";
    public const string TimePauseKey = "t_pse";
    public const string LocationIdKey = "location";
    public const string PassedLocationKey = "p_locs";
    public const string IsShowStartStoryKey = "start_story";
    public const string LastUnaskedOfferKey = "unasked_offer";

    /// <summary>The location, and whether only the view moved there.</summary>
    public readonly Signal<LocationType, bool> onChangeLocation = new();
    public readonly Signal onCompleteShowStory = new();
    public readonly Signal onStartShowStory = new();

    private long lastTimePause = TimeUtil.GetCurrentUtcTime();
    private List<LocationType> passed = [];

    /// <summary>The game clock in milliseconds.</summary>
    public ulong MainTime { get; private set; }

    /// <summary>The game time of the last offer that opened without being asked for, if one has yet.</summary>
    public long? LastUnaskedOffer { get; set; }

    public LocationType LocationType { get; private set; }

    /// <summary>The location being looked at, which need not be the one the player is on.</summary>
    public LocationType SoftLocation { get; private set; }

    public bool IsShowStartStory { get; private set; }

    public bool IsStartShow { get; private set; }

    /// <summary>True only during the restore that follows a resume, as opposed to a cold start.</summary>
    public bool IsRestoreFromPause { get; set; }

    public bool IsMainCurrent => LocationType == SoftLocation;

    public bool IsSoftPassed => passed.Contains(SoftLocation);

    public void AddTime(ulong passedTime) => MainTime += passedTime;

    /// <summary>The milliseconds since the save that was last read.</summary>
    public long GetPassedTime() => lastTimePause == 0 ? 0 : Math.Max(TimeUtil.GetCurrentUtcTime() - lastTimePause, 0);

    public void SetLocation(LocationType loc, bool isSoft = false)
    {
        SoftLocation = loc;
        if (!isSoft)
        {
            passed.Add(LocationType);
            LocationType = loc;
        }

        onChangeLocation.Raise(loc, isSoft);
    }

    public void ShowStory()
    {
        IsShowStartStory = true;
        onCompleteShowStory.Raise();
    }

    public void StartShowSlides()
    {
        IsStartShow = true;
        onStartShowStory.Raise();
    }

    public string NameSaveGroup() => "main";

    public void FirstInitSave()
    {
    }

    public void ProcessSave(SaveItemsGroup saveGroup)
    {
        saveGroup.Set(MainTimeKey, MainTime);
        saveGroup.Set(IsShowStartStoryKey, IsShowStartStory);
        saveGroup.Set(TimePauseKey, TimeUtil.GetCurrentUtcTime());
        saveGroup.Set(LocationIdKey, LocationType);
        saveGroup.Set(PassedLocationKey, passed);
        if (LastUnaskedOffer is { } offered)
            saveGroup.Set(LastUnaskedOfferKey, offered);
    }

    public void ProcessRestore(SaveItemsGroup saveGroup)
    {
        MainTime = saveGroup.GetItem(MainTimeKey).GetULong();
        IsShowStartStory = saveGroup.GetItem(IsShowStartStoryKey).GetBool();
        lastTimePause = saveGroup.GetItem(TimePauseKey).GetLong();
        LocationType = saveGroup.GetItem(LocationIdKey).GetEnum<LocationType>();
        passed = saveGroup.GetItem(PassedLocationKey).GetEnumList<LocationType>();
        SoftLocation = LocationType;

        // Kept beside the clock it was read from, so it can never be later than that clock. A launch does not move the
        // clock on by the time away, as a resume does, so the offer moves back by it instead, to before the clock began
        // if need be.
        var offered = saveGroup.GetItem(LastUnaskedOfferKey, isCreateEmpty: false)?.GetMoment(MainTime);
        LastUnaskedOffer = offered - (IsRestoreFromPause ? 0 : GetPassedTime());
    }
}
