/*
 * Draws a quest's picture, with an optional mark at the bottom right and an optional badge at the
 * bottom left. Create chooses a registry key from the quest's type, spawns the template found
 * there under the given node, and passes an ExtraGoal above zero to SetExtraText, which reveals
 * the badge.
 */
using System.Globalization;
using Kelm.Game.Data;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Quests;
using Kelm.Game.Economy.Quests;

namespace Kelm.Game.Screens.Quests;

/// <summary>The picture of a quest: its subject, and perhaps a mark or the level to reach in its corner.</summary>
public sealed class QuestIcon : Component
{
    public const float CardSize = 86;
    public const float DetailsSize = 220;

    private readonly LevelBadge? extraValue;

    public QuestIcon(string art, float size, string? mark = null, bool isLevelShown = false)
    {
        this.Sized(size).Add(Kit.Icon(art).Stretched());
        // Offsets and marks scale with the icon: at CardSize 86 the corner is 13.76 and the badge
        // about 41.
        var corner = size * 0.16f;
        if (mark is not null)
            this.Add(Kit.Icon(mark, size * 0.46f).CenteredAt(Anchor.BottomRight, -corner * 1.3f, corner * 1.2f));

        if (isLevelShown)
            this.Add(extraValue = Kit.Badge(size: size * 0.48f).CenteredAt(Anchor.BottomLeft, corner, corner).Hidden());
    }

    /// <summary>Puts a quest's icon, from the registry of the map shown, under a node.</summary>
    public static QuestIcon Create(QuestEntity quest, MainGameData data, Node place, bool isBig)
    {
        // The owner is the entity whose id the template is registered under: the next island, the
        // building in use, or for other types the quest itself.
        var (owner, small, big) = quest.QuestType switch
        {
            QuestType.Island => (
                quest.Player.NextBuilding.GetId(),
                ModelResourceType.QuestIconOpenTemplate, ModelResourceType.QuestIconOpenTemplateBig),
            QuestType.StorageUpgrade => (
                quest.UseBuilding.GetId(),
                ModelResourceType.QuestIconUpgradeTemplate, ModelResourceType.QuestIconUpgradeTemplateBig),
            QuestType.StorageLevel => (
                quest.UseBuilding.GetId(),
                ModelResourceType.QuestIconLevelTemplate, ModelResourceType.QuestIconLevelTemplateBig),
            _ => (quest.GetTrueId(), ModelResourceType.SmallIcon, ModelResourceType.Icon),
        };

        var type = isBig ? big : small;
        // A missing template stops here with the owner and type named, rather than leaving a card
        // without a picture.
        var template = data.GetResourceOfEntity<Func<QuestIcon>>(owner, type)
            ?? throw new InvalidOperationException($"Entity {owner} has no quest icon \"{type}\".");
        var icon = place.Spawn(template());
        if (quest.ExtraGoal > 0)
            icon.SetExtraText(quest.ExtraGoal.ToString(CultureInfo.InvariantCulture));

        return icon;
    }

    /// <summary>
    /// An icon built without isLevelShown has no badge, and for it this call does nothing.
    /// </summary>
    public void SetExtraText(string text)
    {
        extraValue?.Label.Text = text;
        extraValue?.Node.SetActive(true);
    }
}
