using Kelm.Game.Data.Records;
using Kelm.Game.Data.Store;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>The schedule and the advertisement settings that all timed events have.</summary>
public interface IGameEvent : IDarkEntityData, IBaseJsonValueInterface
{
    int AddForAds { get; }
    OfferType OfferType { get; }
    string NameFlyIcon { get; }
    int AdsTrying { get; }
    int AdsTime { get; }
    int Duration { get; }
    int RepeatTime { get; }
    bool IsEnableEvent { get; }
    string RunDate { get; }
    int StartPrice { get; }
}
