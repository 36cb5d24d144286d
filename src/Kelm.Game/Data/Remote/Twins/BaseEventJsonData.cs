/*
 * Gives the event twins their common schedule, advertising and price values, which are marked and
 * so open to remote values, beside display values that are not.
 */
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="DefaultEventData"/>.</summary>
public abstract class BaseEventJsonData : BaseEntityJsonValue, IGameEvent
{
    [UseConfig]
    public int Duration { get; set; }

    [UseConfig]
    public int AddForAds { get; set; }

    /// <summary>
    /// Copied as plain text; no date is checked here.
    /// </summary>
    [UseConfig]
    public string RunDate { get; set; } = "";

    [UseConfig]
    public int AdsTime { get; set; }

    [UseConfig]
    public bool IsEnableEvent { get; set; }

    [UseConfig]
    public int AdsTrying { get; set; }

    [UseConfig]
    public int RepeatTime { get; set; }

    [UseConfig]
    public int StartPrice { get; set; }

    /// <summary>
    /// This and OfferType stay as stored.
    /// </summary>
    public string NameFlyIcon { get; set; } = "";

    public OfferType OfferType { get; set; }
}
