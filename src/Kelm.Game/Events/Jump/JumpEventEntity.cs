using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Data.TimedEvents;
using Kelm.Game.Economy.Chests;

namespace Kelm.Game.Events.Jump;

/// <summary>The jump event: silver buys spins of a barrel, and each spin moves the adept along a path of islands.</summary>
public sealed class JumpEventEntity(IDarkEntityData data) : BaseEventEntity(data)
{
    private const string CurrentPointKey = "current_point";
    private const string CountSpinsKey = "count_spin";
    private const string SpinTargetKey = "spin_target";
    private const int StartSilver = 50;
    private const int OpeningSteps = 2;

    public readonly Signal onPassPoint = new();

    private int silverCoinsPerMerge;
    private int emptyChestId;
    private Action? onContinueChest;

    public IReadOnlyList<JumpRewardJsonPoint> Points { get; private set; } = [];

    public int MinRandomValue { get; private set; }

    public int MaxRandomValue { get; private set; }

    /// <summary>The island the adept stands on; 0 is the start.</summary>
    public int CurrentPoint { get; private set; }

    public int CountSpins { get; private set; }

    public bool IsProcessJumping { get; set; }

    /// <summary>Where the last spin leads; 0 once its jump is over. A spin that was paid for outlives a quit.</summary>
    public int SpinTarget { get; private set; }

    public bool IsCanBuy => Player.GetValue(CurrencyType.Silver) >= StartPrice;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IJumpEntityData jump)
            return;

        MaxRandomValue = jump.MaxRandomValue;
        MinRandomValue = jump.MinRandomValue;
        emptyChestId = jump.EmptyChestId;
        Points = jump.Points;
        silverCoinsPerMerge = jump.SilverCoinsPerMerge;
    }

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(CurrentPointKey, CurrentPoint);
        saveGroup.Set(CountSpinsKey, CountSpins);
        saveGroup.Set(SpinTargetKey, SpinTarget);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        CurrentPoint = saveGroup.GetItem(CurrentPointKey).GetInt();
        CountSpins = saveGroup.GetItem(CountSpinsKey).GetInt();
        SpinTarget = saveGroup.GetItem(SpinTargetKey).GetInt();
    }

    public override PlaceAds PlaceForAds() => PlaceAds.BlackForuna;

    public override void FinishEvent()
    {
        base.FinishEvent();
        SendEventStart(AnalyticEvents.CompleteBlackFortune);
    }

    public bool BuyRotate() => Player.TrySpend(StartPrice, CurrencyType.Silver);

    /// <summary>Draws the steps of one spin. The spins from the start and from the second island are fixed.</summary>
    public int JumpCount()
    {
        IsProcessJumping = true;
        CountSpins++;
        var drawn = KelmRandom.Range(MinRandomValue, MaxRandomValue + 1);
        var steps = CurrentPoint is 0 or OpeningSteps ? OpeningSteps : drawn;
        SpinTarget = CurrentPoint + steps;
        SendWithIsland(
            AnalyticEvents.SpinBarrel,
            ("current_position", CurrentPoint),
            ("next_position", SpinTarget),
            ("count_silver", CurrencyController.Get.FormatCurrency(CurrencyType.Silver, -1)));
        return steps;
    }

    public void AddPoint()
    {
        CurrentPoint++;
        onPassPoint.Raise();
    }

    public void EndSpin()
    {
        IsProcessJumping = false;
        SpinTarget = 0;
    }

    public void CompleteJump(Action? onContinueChest)
    {
        this.onContinueChest = onContinueChest;
        FinishEvent();
    }

    /// <summary>Opens the chest of the path's last island, once; false when there is none, as when time ran out.</summary>
    public bool ContinueLastChest()
    {
        if (onContinueChest is not { } openChest)
            return false;

        onContinueChest = null;
        openChest();
        return true;
    }

    public void AddSilver() => Player.Add(CountAddResourceForAds, CurrencyType.Silver);

    public void AddMergeSilver() => Player.Add(silverCoinsPerMerge, CurrencyType.Silver);

    public Chest GetChestEmpty()
    {
        var chest = Chest.Require(Player, emptyChestId);
        chest.ClearItems();
        return chest;
    }

    public int CountRealChests() => Points.Count(point => point.ChestId > 0);

    /// <summary>The progress within the stretch that leads to the next reward island, and that stretch's length.</summary>
    public (int Current, int Max) MinMaxToNext() =>
        FindStretch() is var (point, start) ? (CurrentPoint - start, point.CountJumpToNext + 1) : (0, 0);

    public JumpRewardJsonPoint NextPoint() => FindStretch()?.Point ?? Points[^1];

    protected override void CompleteStart()
    {
        CountSpins = 0;
        CurrentPoint = 0;
        SpinTarget = 0;
        onContinueChest = null;
        Player.Add(StartSilver, CurrencyType.Silver);
        SendEventStart(AnalyticEvents.StartBlackFortuneEvent);
    }

    private (JumpRewardJsonPoint Point, int Start)? FindStretch()
    {
        var start = 0;
        foreach (var point in Points)
        {
            if (CurrentPoint <= start + point.CountJumpToNext)
                return (point, start);
            start += point.CountJumpToNext + 1;
        }

        return null;
    }
}
