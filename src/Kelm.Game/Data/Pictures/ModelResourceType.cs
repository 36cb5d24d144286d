/*
 * Lists the keys under which ModelResource files and finds its entries; a key can stand in several
 * of its lists at once, because each is searched alone.
 */
using Kelm.Game.World.Workers.Figures;

namespace Kelm.Game.Data.Pictures;

/// <summary>The key of one of an entity's view resources.</summary>
public enum ModelResourceType
{
    /// <summary>
    /// Being zero, this is what an unset key holds; the later members count up from it by position.
    /// </summary>
    none = 0,
    UpgradeCastleButton,
    UpgradeResourceButton,
    Icon,
    NextIslandProgress,
    NextIslandSelectedProgress,
    UpgradeChibiButton,
    GroundFront,
    GroundBack,
    FullIslandImage,
    BigIslandPreview,
    ChestIcon,
    ChestIconJumpEvent,
    ChestIconOpenJumpEvent,
    ChestIconProgressEvent,
    AdeptInner,
    SlotInner,
    SlotLevels,
    IconCave,
    IconTab,
    AdeptInnerEvil,
    TypeIcon,
    CardVisual,
    SmallIcon,
    QuestIconUpgradeTemplate,
    QuestIconOpenTemplate,
    QuestIconLevelTemplate,
    QuestIconUpgradeTemplateBig,
    QuestIconOpenTemplateBig,
    QuestIconLevelTemplateBig,
    AdeptMergeView,
}
