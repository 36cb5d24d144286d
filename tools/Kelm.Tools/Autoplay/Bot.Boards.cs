using System.Numerics;
using Kelm.Engine;
using Kelm.Engine.Input;
using Kelm.Engine.Nodes;
using Kelm.Game.Data.Quests;
using Kelm.Game.Merge.Model;
using Kelm.Game.World.Workers.Figures;
using Kelm.Tools.Piloting;

namespace Kelm.Tools.Autoplay;

// The tokens, the workers and the caves.
public sealed partial class Bot
{
    /// <summary>A token further below the best one than this would only keep a cave from a better worker.</summary>
    private const int UsefulLevels = 4;

    private static readonly Vector2 Grass = new(540, 920);

    private AdeptMergeWorker Tokens => Island.AdeptMergeWorker;

    private static string NodeOf(AdeptMergeModel token) => $"Move_adept_{token.PositionInContainer}";

    private bool PlayBoard() => OpenBox() || MergeWorkers() || MergeTokens() || SendToWork() || MergeCaves();

    private bool OpenBox() => Tokens.ModelsMerge.FirstOrDefault(token => token.IsClosed) is { } box && TryTap(NodeOf(box));

    private bool MergeTokens() =>
        Tokens.FindTwoMergedModels() is [var first, var second]
        && TryDrag(NodeOf(second), $"Cell_adept_{first.PositionInContainer}");

    private bool SendToWork()
    {
        var idle = Tokens.ModelsMerge.Where(token => !token.IsMoveOnField).MaxBy(token => token.LevelUpgrade);
        return idle?.LevelUpgrade >= Tokens.MaxLevelAdept - UsefulLevels && Throw(idle);
    }

    private bool Throw(AdeptMergeModel token) =>
        Island.IsCanBuyAdept() && Pilot.FindAll(NodeOf(token)) is [var piece, ..] && TryDrag(piece, () => Grass);

    /// <summary>Tries at a worker merge in a row that came to nothing, after which the bot leaves them alone a while.</summary>
    private const int MostMissedWorkerMerges = 3;

    private static readonly TimeSpan WorkerMergePause = TimeSpan.FromMinutes(1);

    private int missedWorkerMerges;
    private TimeSpan workerMergesFrom;

    /// <summary>
    /// A worker merge that comes to nothing, such as a drop where the island has no room for the figure, is no move: it
    /// would keep the bot from everything that comes after it, the storage too.
    /// </summary>
    private bool MergeWorkers()
    {
        if (Elapsed < workerMergesFrom)
            return false;

        var tokens = Tokens.ModelsMerge.Count;
        var atWork = Tokens.ModelsMerge.Count(token => token.IsMoveOnField);
        if (!TryMergeWorkers())
            return false;
        if (Tokens.ModelsMerge.Count < tokens || Tokens.ModelsMerge.Count(token => token.IsMoveOnField) > atWork)
        {
            missedWorkerMerges = 0;
            return true;
        }

        if (++missedWorkerMerges == MostMissedWorkerMerges)
        {
            missedWorkerMerges = 0;
            workerMergesFrom = Elapsed + WorkerMergePause;
        }

        return false;
    }

    /// <summary>For a quest, a pair of tokens is sent out and merged by hand before it is merged on the board.</summary>
    private bool TryMergeWorkers()
    {
        var isAnyLevelWanted = OpenQuest(QuestType.MergeAdept) is not null;
        var wantedLevel = (int?)OpenQuest(QuestType.AdeptLevel)?.ExtraGoal;
        if (Tokens.FindTwoMergedModels() is not [var first, var second] || !(isAnyLevelWanted || first.Value + 1 == wantedLevel))
            return false;

        AdeptMergeModel[] pair = [first, second];
        if (pair.Any(token => token.MovingModel?.LevelUpgrade > token.LevelUpgrade))
            return false;
        if (Array.Find(pair, token => !token.IsMoveOnField) is { } idle)
            return Throw(idle);

        // A figure may be behind the door or behind another one for a while.
        var figures = Stage.FindAll<AdeptView>();
        Node? BodyOf(AdeptMergeModel token) =>
            figures.Find(figure => ReferenceEquals(figure.AdeptModel, token.MovingModel))?.Node.GetInChildren<Collider>()?.Node;
        if (BodyOf(first) is not { } one || BodyOf(second) is not { } other)
            return false;
        return game.TryUntil(() => TryDrag(one, () => Pilot.PointOf(other)) || TryDrag(other, () => Pilot.PointOf(one)), 3);
    }

    /// <summary>Merged caves are fewer caves to count, so only a quest for a cave's level makes it worth while.</summary>
    private bool MergeCaves()
    {
        if (OpenQuest(QuestType.SlotLevel) is not { } quest)
            return false;

        var pair = Island.CaveMergeWorker.ModelsMerge
            .Where(cave => cave.Value < quest.ExtraGoal && cave.IsFree && !cave.IsAdept)
            .GroupBy(cave => cave.Value)
            .Where(level => level.Count() > 1)
            .MaxBy(level => level.Key);
        return pair?.ToArray() is [var to, var from, ..] && TryDrag(
            $"{Island.LocationObjectId}/Move_{from.PositionInContainer}",
            $"{Island.LocationObjectId}/Cell_{to.PositionInContainer}");
    }
}
