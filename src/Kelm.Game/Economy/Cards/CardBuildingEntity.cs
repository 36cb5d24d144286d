/*
 * Keeps one card's definition, whether it has been won, and the id of the building it is applied
 * to. InjectData copies the definition, while ProcessSave and ProcessRestore carry the player's
 * part, IsUse and BuildingId, under the two keys. SetBuilding moves the card and signals the
 * change. The formatting methods turn percentages around 100 into signed text for display.
 */
using System.Globalization;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Cards;
using Kelm.Game.Data.Levels;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Economy.Cards;

/// <summary>A collectible card that, applied to an island's building, scales some of its numbers.</summary>
public sealed class CardBuildingEntity(IDarkEntityData data) : DarkEntity(data), IScreenParam
{
    public const string InUseKey = "in_use";
    public const string BuildingKey = "building";

    public readonly Signal onUpdateBuilding = new();

    /// <summary>
    /// Counts the levels including level 0, which is why IsReachMaxLevel subtracts one.
    /// </summary>
    private int maxLevelUpgrade;

    public RareCard Rare { get; private set; }

    public TypeCard TypeCard { get; private set; }

    /// <summary>Whether the player has won the card.</summary>
    public bool IsUse { get; private set; }

    public int Rank { get; private set; }

    public string KitName { get; private set; } = "";

    /// <summary>The building the card is applied to; 0 for none.</summary>
    public int BuildingId { get; private set; }

    public UpgradeCardParam BonusParam { get; private set; }

    public float BonusValue { get; private set; }

    public int DarkEnergy { get; private set; }

    /// <summary>
    /// With a maximum of 5, levels run from 0 to 4 and this turns true at 4.
    /// </summary>
    public bool IsReachMaxLevel => LevelUpgrade >= maxLevelUpgrade - 1;

    /// <summary>A percentage as its difference from 100: "+10%" for 110.</summary>
    public static string FormatAdd(float val) =>
        string.Create(CultureInfo.InvariantCulture, $"{(val >= 100 ? '+' : '-')}{MathF.Abs(val - 100)}%");

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not ICardData card)
            return;

        Rare = card.Rare;
        maxLevelUpgrade = card.MaxLevelUpgrade;
        TypeCard = card.TypeCard;
        Rank = card.Rank;
        DarkEnergy = card.DarkEnergy;
        KitName = card.KitName;
        BonusParam = card.BonusParam;
        BonusValue = card.BonusValue;
    }

    /// <summary>
    /// The level cap is the only condition here; the base check is not consulted.
    /// </summary>
    public override bool ConditionCanUpgrade() => !IsReachMaxLevel;

    public override void CompleteUpgrade(object? dataUpg, bool isFast)
    {
        // The base call finishes the upgrade first, so the event reports LevelUpgrade as it stands
        // afterwards.
        base.CompleteUpgrade(dataUpg, isFast);
        Player.SendEvent(AnalyticEvents.UpgradeCard, new() { ["name"] = LocalizedKeyName, ["level"] = LevelUpgrade });
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(InUseKey, IsUse);
        saveGroup.Set(BuildingKey, BuildingId);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        // The values are assigned directly, so restoring a card does not raise onUpdateBuilding.
        IsUse = saveGroup.GetItem(InUseKey).GetBool();
        BuildingId = saveGroup.GetItem(BuildingKey).GetInt();
    }

    public void SetUse() => IsUse = true;

    public void SetBuilding(int id)
    {
        // The id is stored before the signal, so listeners read the new building. Passing 0 takes
        // the card off, and the signal is raised even when the id stays the same.
        BuildingId = id;
        onUpdateBuilding.Raise();
    }

    /// <summary>
    /// A bonus of 125 reads "+25%", one of 80 reads "-20%", and exactly 100 reads "+0%".
    /// </summary>
    public string GetFormatAddBonusValue() => FormatAdd(BonusValue);

    /// <summary>
    /// The upgrade value has to be a percentage around 100, like BonusValue, for the text to make
    /// sense.
    /// </summary>
    public string GetFormatAddUpgradeValue(UpgradeCardParam param, int level = PresentLevel) =>
        FormatAdd((float)GetUpgradeValue(param, level));

    /// <summary>
    /// A parameter without a case gives an empty key, so a new kind of card bonus needs its line
    /// here.
    /// </summary>
    public string GetLocaleKeyBonusDescription() => BonusParam switch
    {
        UpgradeCardParam.SpeedRevenueRestore => "TO_SPEED_REVENUE",
        UpgradeCardParam.CapacityStorage => "TO_CAPACITY_STORAGE",
        UpgradeCardParam.SpeedMining => "TO_SPEED_MINING",
        UpgradeCardParam.SpeedRestoreCave => "TO_PRICE_SLOTS",
        UpgradeCardParam.PriceStorage => "TO_STORAGE_PRICE",
        UpgradeCardParam.PriceAdept => "TO_PRICE_ADEPT",
        UpgradeCardParam.PriceSlots => "TO_SLOT_PRICE",
        _ => "",
    };
}
