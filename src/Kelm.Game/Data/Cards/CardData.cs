using Kelm.Game.Data.Checks;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Cards;

/// <summary>The stored definition of a building card.</summary>
public sealed class CardData : DefaultEntityData, ICardData
{
    [Picture]
    public string Icon { get; set; } = "rewards/card";

    public RareCard Rare { get; set; }

    public TypeCard TypeCard { get; set; }

    public string KitName { get; set; } = "";

    public int Rank { get; set; }

    /// <summary>What a full kit adds to <see cref="BonusParam"/>.</summary>
    public float BonusValue { get; set; }

    /// <summary>What a card that is already owned is worth when it is drawn again.</summary>
    [Positive]
    public int DarkEnergy { get; set; }

    public int MaxLevelUpgrade { get; set; }

    public UpgradeCardParam BonusParam { get; set; }

    public UpgradeData<UpgradeCardParam> Upgrade { get; set; } = new();

    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;
}
