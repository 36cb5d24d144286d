using System.Globalization;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>A prize drawn by weight. Its value is seconds for gold and for boosters, and otherwise an amount.</summary>
public sealed record RewardFortune(CurrencyType CurrencyType, float Weight, float RewardValue)
{
    private const int SecondsPerMinute = 60;

    /// <summary>The prize as it reads under a thimble.</summary>
    public string FormatRewardValue(KelmPlayer player) => CurrencyType switch
    {
        CurrencyType.SpeedUp => Boost(player, "THIMBLES_HASTE", TypeBooster.SpeedUp, factor => factor),
        CurrencyType.Discount => Boost(player, "THIMBLES_BARGAIN", TypeBooster.Discount, share => share * 100),
        CurrencyType.Gold => $"+{FormatDigits.Format(player.CalcAllOfflineForTime((int)RewardValue))}",
        _ => $"+{FormatDigits.Format((int)RewardValue)}",
    };

    // A booster's minutes alone leave the player to guess what they are of; its effect goes with them.
    private string Boost(KelmPlayer player, string key, TypeBooster type, Func<float, float> shown)
    {
        var booster = player.GetList<ProductionBoosterEntity>().FirstOrDefault(each => each.TypeBooster == type);
        var effect = shown(booster?.Value ?? 0).ToString("0.##", CultureInfo.InvariantCulture);
        return LocaleData.Instance.Format(key, effect, (int)RewardValue / SecondsPerMinute);
    }

    /// <summary>The prize as it reads on an island's bonus drop.</summary>
    public string FormatRewardValueBonus(KelmPlayer player)
    {
        var amount = CurrencyType == CurrencyType.Gold ? BonusDropEntity.GoldPrize(player, RewardValue) : (int)RewardValue;
        return $"+{FormatDigits.Format(amount)}";
    }
}
