using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The base of the stored events and of the thimble game.</summary>
public abstract class DefaultEventData : DefaultEntityData, IGameEvent
{
    /// <summary>Seconds that each window lasts.</summary>
    [Positive]
    public int Duration { get; set; }

    public int StartPrice { get; set; }

    public string NameFlyIcon { get; set; } = "";

    /// <summary>Seconds from the start of one window to the next; 0 for a single window.</summary>
    public int RepeatTime { get; set; }

    public bool IsEnableEvent { get; set; }

    /// <summary>The start of the first window.</summary>
    public string RunDate { get; set; } = "";

    /// <summary>Seconds of cool-down after <see cref="AdsTrying"/> advertisements.</summary>
    [Means(Meaning.Time, IsOptional = true)]
    public int AdsTime { get; set; }

    public int AdsTrying { get; set; }

    public int AddForAds { get; set; }

    public OfferType OfferType { get; set; }
}
