/*
 * Names the kinds of quest goal by which quest definitions and stored steps are told apart.
 */
namespace Kelm.Game.Data.Quests;

/// <summary>What a quest asks for.</summary>
public enum QuestType
{
    Island,
    MergeSlot,
    SlotLevel,
    MergeAdept,
    AdeptLevel,
    StorageUpgrade,
    EarnGold,
    ActiveCards,
    SpeedAdept,
    SpeedSlot,
    StorageLevel,
}
