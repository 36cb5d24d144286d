/*
 * Carries the fortune settings without deriving from BaseEventJsonData, so it marks its event
 * values separately.
 */
using Kelm.Game.Data.Store;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="FortuneData"/>.</summary>
public sealed class FortuneJsonData : BaseEntityJsonValue, IFortuneData
{
    [UseConfig]
    public int PriceForCrystal { get; set; }

    [UseConfig]
    public int CountAdsMax { get; set; }

    [UseConfig]
    public int TimeRefreshFreePlay { get; set; }

    /// <summary>
    /// A remote JSON array replaces every stored reward.
    /// </summary>
    [UseConfig]
    public RewardFortune[] Rewards { get; set; } = [];

    /// <summary>
    /// This value, AdsTrying, AdsTime and StartPrice stay as stored here, although
    /// BaseEventJsonData marks them.
    /// </summary>
    public int AddForAds { get; set; }

    public OfferType OfferType { get; set; }

    public string NameFlyIcon { get; set; } = "";

    public int AdsTrying { get; set; }

    public int AdsTime { get; set; }

    [UseConfig]
    public int Duration { get; set; }

    [UseConfig]
    public int RepeatTime { get; set; }

    /// <summary>
    /// Remote text must be true or false in any case; "1" throws.
    /// </summary>
    [UseConfig]
    public bool IsEnableEvent { get; set; }

    [UseConfig]
    public string RunDate { get; set; } = "";

    public int StartPrice { get; set; }
}
