/*
 * Carries one card's values, all open to remote values except its id and entity name.
 */
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;

namespace Kelm.Game.Data.Remote.Twins;

/// <summary>The remote twin of <see cref="CardData"/>.</summary>
public sealed class CardJsonData : BaseJsonValue, ICardData, IFormatConfigOther
{
    public int Id { get; set; }

    /// <summary>
    /// Unmarked, while the localized key below can be replaced.
    /// </summary>
    public string NameEntity { get; set; } = "";

    [UseConfig]
    public string LocalizedKeyName { get; set; } = "";

    /// <summary>
    /// Read as one JSON object, so stored levels are not merged in.
    /// </summary>
    [UseConfig]
    public UpgradeData<UpgradeCardParam> Upgrade { get; set; } = new();

    [UseConfig]
    public RareCard Rare { get; set; }

    [UseConfig]
    public int DarkEnergy { get; set; }

    [UseConfig]
    public TypeCard TypeCard { get; set; }

    [UseConfig]
    public float BonusValue { get; set; }

    [UseConfig]
    public UpgradeCardParam BonusParam { get; set; }

    [UseConfig]
    public int Rank { get; set; }

    [UseConfig]
    public string KitName { get; set; } = "";

    [UseConfig]
    public int MaxLevelUpgrade { get; set; }

    /// <summary>
    /// Hidden from the lookup by name, which therefore sets the typed property.
    /// </summary>
    IUpgradable IUpgradableEntityData.Upgrade => Upgrade;

    /// <summary>
    /// Reflects a remote key if one was applied.
    /// </summary>
    public object GetOtherFormatValue() => LocalizedKeyName;
}
