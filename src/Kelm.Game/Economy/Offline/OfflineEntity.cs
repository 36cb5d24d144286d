/*
 * Turns the time the player was away into gold. A repeating action, started in FirstInitSave,
 * reports the length of the absence through CompleteOfflineTick when it is restored. The reward is
 * a share of the gold that the current island has prepared, and it is paid plainly, multiplied for
 * crystals or multiplied for an advert. Each way of paying ends in Pay, which also clears the
 * prepared gold of the islands. SetPlayer must run before FirstInitSave and TickFrame, as it
 * creates the processor they use.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Records;
using Kelm.Game.Data.Services.Ads;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Economy.Offline;

/// <summary>Measures each absence and pays the player a share of what the current island earned in it.</summary>
public sealed class OfflineEntity(IDarkEntityData data) : DarkEntity(data), ITick
{
    private const string RunOfflineActionKey = "run_offline";
    private const float DefaultShare = 0.1f;

    private TickTimeProcessor tickTimeProcessor = null!;
    private int minTime;

    /// <summary>The longest absence that earns, in seconds.</summary>
    public int MaxTime { get; private set; }

    public float FactorCrystal { get; private set; }

    public float FactorAds { get; private set; }

    public int PriceCrystal { get; private set; }

    /// <summary>The last absence, in seconds.</summary>
    public long TimeOffline { get; private set; }

    /// <summary>
    /// The cast keeps the fraction: 1800 seconds of 7200 give 0.25. The result is not capped, so an
    /// absence longer than MaxTime gives more than 1.
    /// </summary>
    public float ProgressTime => (float)TimeOffline / MaxTime;

    public bool DeservesScreen => TimeOffline > minTime && CalculateReward() > 0;

    public bool IsCanBuyForCrystal => Player.GetValue(CurrencyType.Crystal) >= PriceCrystal;

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        if (data is not IOfflineData offline)
            return;

        MaxTime = offline.MaxTime;
        minTime = offline.MinTime;
        FactorCrystal = offline.FactorCrystal;
        PriceCrystal = offline.PriceCrystal;
        FactorAds = offline.FactorAds;
    }

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        tickTimeProcessor = CreateTickTimeProcessor();
        tickTimeProcessor.RegisterRunAction(RunOfflineActionKey, CompleteOfflineTick);
    }

    public override void FirstInitSave() => tickTimeProcessor.KeepRepeating(1, RunOfflineActionKey);

    public void TickFrame(ulong passedTime) => tickTimeProcessor.TickFrame(passedTime);

    /// <summary>
    /// With 5000 gold prepared the reward is 500; without a current island it is 0.
    /// </summary>
    public BigInteger CalculateReward() => Player.CurrentBuilding?.PrepareAddGold.FloatMultiply(DefaultShare) ?? 0;

    /// <summary>Whether the earnings deserve their screen. Those of a short absence are paid here and now.</summary>
    public bool IsCanRunScreen()
    {
        if (DeservesScreen)
            return true;

        if (CalculateReward() > 0)
            AddDefault();
        return false;
    }

    public void AddDefault() => Pay(CalculateReward());

    public bool BuyForCrystal()
    {
        if (!Player.TrySpend(PriceCrystal, CurrencyType.Crystal))
            return false;

        // The factor multiplies the default share, not the full earnings: a reward of 500 with a
        // factor of 3 pays 1500.
        Pay(CalculateReward().FloatMultiply(FactorCrystal));
        return true;
    }

    public void BuyForAds(Action? onComplete)
    {
        Player.GetOneEntity<AdsEntity>().ShowRewardWithPlace(Watched, PlaceAds.OfflineRevenue);

        void Watched()
        {
            // The reward is worked out once the advert has been watched, not when it was asked
            // for.
            Pay(CalculateReward().FloatMultiply(FactorAds));
            onComplete?.Invoke();
        }
    }

    public void ClearAllPrepare()
    {
        foreach (var building in Player.GetList<Building>())
            building.ClearPrepareGold();
    }

    /// <summary>
    /// Expects an amount that is already worked out, because the prepared gold it is based on is
    /// cleared here, for all islands and not just the current one.
    /// </summary>
    private void Pay(BigInteger gold)
    {
        Player.Add(gold, CurrencyType.Gold);
        ClearAllPrepare();
    }

    private void CompleteOfflineTick(bool isRestoreCall, int countCall, bool stopManual, object? otherData)
    {
        // Only a restoring call carries the absence; ordinary repeats leave TimeOffline as it is.
        if (isRestoreCall)
            TimeOffline = countCall;
    }
}
