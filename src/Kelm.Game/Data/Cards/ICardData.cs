/*
 * Gives get-only access to a card's rarity, kit and bonus figures on top of the upgrade table that
 * IUpgradableEntityData brings.
 */
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Cards;

/// <summary>A building card.</summary>
public interface ICardData : IUpgradableEntityData
{
    RareCard Rare { get; }
    int DarkEnergy { get; }
    int MaxLevelUpgrade { get; }
    TypeCard TypeCard { get; }
    float BonusValue { get; }
    UpgradeCardParam BonusParam { get; }
    int Rank { get; }
    string KitName { get; }
}
