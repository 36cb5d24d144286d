/*
 * Credits a prepared amount of one currency to the player and picks the icon, text and point type
 * that go with it. The currency comes from the definition through InjectData and travels to copies
 * through CopyParamEntity. The amount, its preparation and the commit are left to RewardEntity,
 * which calls Make with the prepared number.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Rewards;

namespace Kelm.Game.Economy.Rewards;

/// <summary>An amount of one currency.</summary>
public class CurrencyReward(IDarkEntityData data) : RewardEntity(data)
{
    public CurrencyType CurrencyType { get; private set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is ICurrencyReward reward)
            CurrencyType = reward.CurrencyType;
    }

    public override void CopyParamEntity(DarkEntity copyEntity)
    {
        base.CopyParamEntity(copyEntity);
        if (copyEntity is CurrencyReward copy)
            copy.CurrencyType = CurrencyType;
    }

    public override void Make(BigInteger amount) => Player.Add(amount, CurrencyType);

    /// <summary>
    /// The base compares exact runtime types, so a plain reward and one of a derived class are
    /// unequal even when both give gold.
    /// </summary>
    public override bool CheckEqualReward(RewardEntity? anotherReward) =>
        base.CheckEqualReward(anotherReward) && anotherReward is CurrencyReward other && other.CurrencyType == CurrencyType;

    public override int IndexIcon()
    {
        // The icon depends on the amount after calculation, so it must be prepared first: a
        // prepared 1 gives icon 1, while 0 or 250 gives icon 0.
        EnsurePrepared();
        return prepareCalculatedValue.IsOne ? 1 : 0;
    }

    public override TypePointReward GetTypePoint() => CurrencyType switch
    {
        CurrencyType.Gold => TypePointReward.Gold,
        CurrencyType.DarkEnergy => TypePointReward.DarkEnergy,
        CurrencyType.CallBook => TypePointReward.CallBook,
        CurrencyType.Crystal => TypePointReward.Crystal,
        CurrencyType.CastleCrown => TypePointReward.CastleCrown,
        _ => TypePointReward.none,
    };

    public override string? Description() => CurrencyType switch
    {
        CurrencyType.Gold => Localized("ITEM_GOLD"),
        CurrencyType.DarkEnergy => Localized("CURRENCY_DARK_ENERGY").FirstCharacterToUpper(),
        CurrencyType.CallBook => Localized("ITEM_BOOK"),
        CurrencyType.Crystal => Localized("ITEM_CRYSTAL"),
        CurrencyType.CastleCrown => Localized("ITEM_CROWN"),
        _ => null,
    };

    public override string Format(BigInteger valueToFormat, int indexFormat) => FormatDigits.Format(valueToFormat);
}
