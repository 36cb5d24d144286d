using Kelm.Game.Economy.Offline;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    private int timeRestoreFromOffline;

    /// <summary>Gold earned while away, of which <see cref="OfflineEntity"/> pays a share.</summary>
    public BigInteger PrepareAddGold { get; private set; }

    public void ClearPrepareGold() => PrepareAddGold = 0;

    public BigInteger CalcOfflineIncomeForTime(int timeCalc) => AdeptsBringsPerSecond() * timeCalc;

    public void RestoreFromOffline(int timeSecondsOffline)
    {
        var seconds = Math.Min(timeSecondsOffline, Player.GetOneEntity<OfflineEntity>().MaxTime);

        // Without the speed factor: a booster counts through the span it covered, whether or not it still runs.
        var rate = SumOverTokens((template, level) => template.BaseCapacity(level));
        var income = Absence.Of(Player, seconds).Income(rate);
        PrepareAddGold += income;

        var collect = GetCollectRevenue();
        if (collect >= rate || rate >= CaveMergeWorker.AllRestoresPerSecond())
            return;

        var capacity = GetMaxCapacity();
        var secondsToFill = collect > 0 ? capacity / collect : 0;
        var fills = secondsToFill > 0 ? seconds / secondsToFill : 0;
        StorageRevenue += BigInteger.Max(0, income - capacity * fills);
    }

    // Only noted here: boosters, runes and boards may be restored after this building's timers.
    private void AdeptWorkOfflineComplete(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        if (isRestoreCall)
            timeRestoreFromOffline = countCall;
    }

    private void AllCopyRestore()
    {
        CreditAbsence();
        RelinkQuests();
    }

    private void CompleteResume()
    {
        if (!Player.MainGameEntity.IsRestoreFromPause)
            return;

        CreditAbsence();
        FinishBuildFromAbsence();
    }

    private void CreditAbsence()
    {
        if (IsBuilt && adepts.Count > 0 && timeRestoreFromOffline > 0)
            RestoreFromOffline(timeRestoreFromOffline);
        if (!isBuiltWhileAway)
            timeRestoreFromOffline = 0;
    }

    private void FinishBuildFromAbsence()
    {
        if (!isBuiltWhileAway)
            return;

        isBuiltWhileAway = false;
        FinishBuild();
        CreditAbsence();
    }
}
