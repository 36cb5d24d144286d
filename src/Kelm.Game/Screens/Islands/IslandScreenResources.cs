/*
 * Fills a registry with factories for the island buttons and quest icons, keyed by the id of the
 * building or quest they belong to. AddTo walks the buildings and then the quests, gets or creates
 * the registry entry for each, and the helpers attach templates to it. Nothing is drawn here: a
 * template is a lambda that builds its control when it is invoked.
 */
using Kelm.Game.Core.Loading;
using Kelm.Game.Data;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Quests;
using Kelm.Game.Data.Records;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Screens.Quests;
using Kelm.Game.World.Islands;

namespace Kelm.Game.Screens.Islands;

/// <summary>The buttons and quest icons of the island's screens, for a scene's registry.</summary>
public static class IslandScreenResources
{
    public static void AddTo(EntityResources registry, MainGameData data)
    {
        foreach (var building in data.Assets.Buildings)
        {
            var entry = EntryOf(building);
            AddButtons(entry, building.SpendCurrencyType);
            AddIslandIcons(entry, building.LocationObjectId);
        }

        // A quest has an entry of its own, and its picture follows from the quest type alone.
        foreach (var quest in data.QuestDatas)
            AddIcon(EntryOf(quest), ModelResourceType.SmallIcon, ModelResourceType.Icon, size => IconOf(quest.QuestType, size));

        // Looks an entry up by id and creates it only when there is none, so templates for one id
        // gather in one entry. The search is linear over the registry.
        ModelResource EntryOf(DefaultEntityData definition)
        {
            var entry = registry.Resources.Find(resource => resource.EntityData.Id == definition.Id);
            // The assignment inside the call both registers the new entry and keeps it for the
            // return below.
            if (entry is null)
                registry.Resources.Add(entry = new ModelResource(definition));

            return entry;
        }
    }

    /// <summary>
    /// The first currency is the one the building spends, so it differs by island; the second is
    /// fixed by the kind of button.
    /// </summary>
    private static void AddButtons(ModelResource entry, CurrencyType currency) => entry
        .WithTemplate(
            ModelResourceType.UpgradeCastleButton,
            () => new IslandButton(Hue.Blue, "ISLAND_STORAGE", "island-screen/storage", currency, CurrencyType.CastleCrown))
        .WithTemplate(
            ModelResourceType.UpgradeResourceButton,
            () => new IslandButton(Hue.Blue, "ENTITY_CAVE", "icons/cave", currency, CurrencyType.Shovel))
        .WithTemplate(
            ModelResourceType.UpgradeChibiButton,
            () => new IslandButton(Hue.Green, "ENTITY_ADEPT", "icons/adept", currency, CurrencyType.Silver));

    /// <summary>
    /// Only the open icon depends on the island's art. The upgrade and level icons share the
    /// storage picture and differ in what is put with it: a second picture or the level.
    /// </summary>
    private static void AddIslandIcons(ModelResource entry, LocationObjectId island)
    {
        const string Storage = "island-screen/storage";
        AddIcon(
            entry, ModelResourceType.QuestIconOpenTemplate, ModelResourceType.QuestIconOpenTemplateBig,
            size => new(IslandArt.Of(island, "icon"), size));
        AddIcon(
            entry, ModelResourceType.QuestIconUpgradeTemplate, ModelResourceType.QuestIconUpgradeTemplateBig,
            size => new(Storage, size, "island-screen/upgrade"));
        AddIcon(
            entry, ModelResourceType.QuestIconLevelTemplate, ModelResourceType.QuestIconLevelTemplateBig,
            size => new(Storage, size, isLevelShown: true));
    }

    /// <summary>
    /// Registers one icon under two keys, and the factory receives the size. For a quest, SmallIcon
    /// gives the card size and Icon the details size.
    /// </summary>
    private static void AddIcon(ModelResource entry, ModelResourceType small, ModelResourceType big, Func<float, QuestIcon> icon)
    {
        entry.WithTemplate(small, () => icon(QuestIcon.CardSize));
        entry.WithTemplate(big, () => icon(QuestIcon.DetailsSize));
    }

    /// <summary>
    /// Merge quests carry the merge picture and level quests show a level, over a cave or an adept.
    /// A quest type without a case of its own gets the star, so a new type still has an icon.
    /// </summary>
    private static QuestIcon IconOf(QuestType type, float size) => type switch
    {
        QuestType.MergeSlot => new("icons/cave", size, "island-screen/merge"),
        QuestType.SlotLevel => new("icons/cave", size, isLevelShown: true),
        QuestType.MergeAdept => new("icons/adept", size, "island-screen/merge"),
        QuestType.AdeptLevel => new("icons/adept", size, isLevelShown: true),
        QuestType.EarnGold => new("island-screen/gold-heap", size),
        _ => new("icons/star", size),
    };
}
