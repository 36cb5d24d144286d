using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Merge pieces on the boards.</summary>
public sealed class MergeSlotsChecker() : MergeChecker(QuestType.MergeSlot, KelmPlayer.MergeType.Slot);
