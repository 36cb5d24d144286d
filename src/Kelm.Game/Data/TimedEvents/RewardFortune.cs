using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Locale;
using Kelm.Game.Economy.Bonuses;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>A prize drawn by weight. Its value is seconds for gold and for boosters, and otherwise an amount.</summary>
public sealed record RewardFortune(CurrencyType CurrencyType, float Weight, float RewardValue)
{
    private const int SecondsPerMinute = 60;

    /// <summary>The prize as it reads under a thimble.</summary>
    public string FormatRewardValue(KelmPlayer player) => CurrencyType switch
    {
        CurrencyType.SpeedUp or CurrencyType.Discount =>
            LocaleData.Instance.Format("THIMBLES_MINUTES", (int)RewardValue / SecondsPerMinute),
        CurrencyType.Gold => $"+{FormatDigits.Format(player.CalcAllOfflineForTime((int)RewardValue))}",
        _ => $"+{FormatDigits.Format((int)RewardValue)}",
    };

    /// <summary>The prize as it reads on an island's bonus drop.</summary>
    public string FormatRewardValueBonus(KelmPlayer player)
    {
        var amount = CurrencyType == CurrencyType.Gold ? BonusDropEntity.GoldPrize(player, RewardValue) : (int)RewardValue;
        return $"+{FormatDigits.Format(amount)}";
    }
}
