/*
 * Carries one shape for three kinds of booster, so the marks here bound single members and
 * EconomyRules adds the rules that depend on TypeBooster.
 */
using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Settings;

namespace Kelm.Game.Data.Boosts;

/// <summary>The stored definition of a production booster.</summary>
public sealed class ProductionBoosterData : DefaultEntityData, IProductionBoosterData
{
    [TextKey(IsOptional = true)]
    public string Description { get; set; } = "";

    [Picture]
    public string Icon { get; set; } = "";

    /// <summary>
    /// The mark cannot know the type: EconomyRules then reads the value as a Discount below 1, a
    /// SpeedUp factor or ForwardTime seconds.
    /// </summary>
    [Positive]
    public float Value { get; set; }

    public PlaceAds PlaceAds { get; set; }

    /// <summary>Crystals; a booster priced 0 is started by advertisements.</summary>
    public int Price { get; set; }

    public int CountAdsMax { get; set; }

    [Means(Meaning.Time)]
    public int WorkTime { get; set; }

    [Means(Meaning.Time, IsOptional = true)]
    public int TimeReset { get; set; }

    [Means(Meaning.Time, IsOptional = true)]
    public int TimeAdd { get; set; }

    public TypeBooster TypeBooster { get; set; }
}
