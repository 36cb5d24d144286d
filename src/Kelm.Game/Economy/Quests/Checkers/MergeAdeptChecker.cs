using Kelm.Game.Core.Player;
using Kelm.Game.Data.Quests;

namespace Kelm.Game.Economy.Quests.Checkers;

/// <summary>Merge adepts.</summary>
public sealed class MergeAdeptChecker() : MergeChecker(QuestType.MergeAdept, KelmPlayer.MergeType.Adept);
