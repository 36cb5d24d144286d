using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;

namespace Kelm.Game.Data.TimedEvents;

/// <summary>A prize drawn by weight. Its value is seconds for gold and for boosters, and otherwise an amount.</summary>
public sealed record RewardFortune(CurrencyType CurrencyType, float Weight, float RewardValue)
{
    private const int SecondsPerMinute = 60;

    /// <summary>The prize as it reads under a thimble.</summary>
    public string FormatRewardValue(KelmPlayer player) => CurrencyType switch
    {
        CurrencyType.SpeedUp or CurrencyType.Discount => $"+{(int)RewardValue / SecondsPerMinute}min",
        CurrencyType.Gold => $"+{FormatDigits.Format(player.CalcAllOfflineForTime((int)RewardValue))}",
        _ => $"+{FormatDigits.Format((int)RewardValue)}",
    };

    /// <summary>The prize as it reads on an island's bonus drop.</summary>
    public string FormatRewardValueBonus(KelmPlayer player) => $"+{FormatDigits.Format(BonusAmount(player))}";

    /// <summary>What a bonus drop pays. Its gold is counted in minutes of the selected island's income.</summary>
    public BigInteger BonusAmount(KelmPlayer player)
    {
        if (CurrencyType != CurrencyType.Gold)
            return (int)RewardValue;

        const int Scale = 1_000_000;
        var scaled = player.CalcOfflineForSelectBuilding(SecondsPerMinute) * (BigInteger)((decimal)RewardValue * Scale);
        var (whole, rest) = BigInteger.DivRem(scaled, Scale);
        return rest * 2 > Scale || (rest * 2 == Scale && !whole.IsEven) ? whole + 1 : whole;
    }
}
