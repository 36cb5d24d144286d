/*
 * Carries a cave through the mining cycle: StartAdeptWork marks it busy, ProcessAdeptWork passes
 * progress on, and CompleteAdeptWork pays the adept and then either begins the next cycle or
 * finishes. A payout that empties the cave takes it off the board through CaveMergeWorker before
 * the bonus drop and the building's notice. StopAdeptWork and EndMining break a cycle off without
 * a payout and let regrowth start.
 */
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Bonuses;

namespace Kelm.Game.Merge.Model;

public sealed partial class CellModel
{
    /// <summary>No adept is mining here.</summary>
    public bool IsFree { get; private set; } = true;

    /// <summary>An adept has been sent to this cave's place.</summary>
    public bool IsAdept { get; set; }

    private BonusDropEntity BonusDrops => Player.GetOneEntity<BonusDropEntity>();

    public void StartAdeptWork()
    {
        IsFree = false;
        onUpdateCountRes.Raise(false);
    }

    public void ProcessAdeptWork(float delta, Adept adept)
    {
        // Only the highest adept level seen in this cycle gets through: after a report from level
        // 3, one from level 2 is dropped and another from level 3 passes.
        if (adept.LevelUpgrade < maxLevelProcessAdept)
            return;

        maxLevelProcessAdept = adept.LevelUpgrade;
        onProcessWork.Raise(delta, this, adept);
    }

    public void HitOnCell() => onHitAdeptWork.Raise();

    public void CompleteAdeptWork(Adept? adeptWork)
    {
        IsFree = true;
        if (adeptWork is not null)
            DecrementCurrentCapacity(adeptWork);
        maxLevelProcessAdept = 0;
        if (IsEmpty)
        {
            AdeptFinishedMining();
            TryRunRestore();
        }
        else
        {
            StartAdeptWork();
        }
    }

    public void StopAdeptWork()
    {
        IsFree = true;
        maxLevelProcessAdept = 0;
        TryRunRestore();
        onUpdateCountRes.Raise(false);
    }

    public bool CanDropAtThis() => BonusDrops.CanDropBonusAt(LocationObject);

    public void InvokeDropBonusAtPos() => BonusDrops.DropBonus(LocationObject);

    private void DecrementCurrentCapacity(Adept adept)
    {
        // A cave already removed pays nothing, and returning here keeps it from being counted as
        // destroyed twice. Zero makes IsEmpty true, so CompleteAdeptWork still takes its finishing
        // branch.
        if (IsRemoved)
        {
            CurrentResource = 0;
            return;
        }

        // With 30 left, an adept able to carry 50 takes 30 and empties the cave.
        var take = BigInteger.Clamp(adept.CurrentCapacity(), 0, CurrentResource);
        CurrentResource -= take;
        adept.AddResources(take);
        if (IsEmpty)
            UseBuilding().CaveMergeWorker.RemoveCaveCompleteRes(this);
        else
            onUpdateCountRes.Raise(true);
    }

    private void AdeptFinishedMining()
    {
        if (CanDropAtThis())
            InvokeDropBonusAtPos();
        UseBuilding().NotifyAdeptCompleteWork();
    }

    // The cave is leaving its place, and the adepts stay behind.
    private void EndMining()
    {
        foreach (var adept in UseBuilding().Adepts)
            adept.StopWorkOn(this);
        if (!IsFree)
            StopAdeptWork();
    }
}
