/*
 * Ties the entities, timers, currencies and saves of one game together. The constructor lets the
 * generator fill the game, and InitSaveWorker has to run before the first AddEntity, which
 * registers with SaveWorker. TickFrame drives the timers, the entities and the save worker in that
 * order, then raises onCompleteAllTick. PauseState and RestoreState pass a break in play on to the
 * registered pausables. Balances live in the shared CurrencyController, to which the currency
 * methods forward.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Offers;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Core.Player;

/// <summary>The root of the game state: owns, ticks and saves every entity.</summary>
public sealed partial class KelmPlayer : ITick, ICurrency, IPausable, ISaveable, IScreenParam
{
    private const int TimerSetId = 3344;
    public const string SavePrefix = "pl";

    public readonly Signal onCompleteAllTick = new();

    private readonly List<IPausable> pausables = [];
    private readonly TickTimeProcessor timeProcessor = new(TimerSetId, isSave: true);
    private readonly List<IProductionBoosterWorker> workerBoosters =
        [new DiscountWorker(), new SpeedWorker(), new ForwardTimeWorker()];
    /// <summary>
    /// Kept because the copies do not exist yet when it is first handed out; RestoreCopiesEntity
    /// passes it on again once they do.
    /// </summary>
    private long startPassedTime;

    public KelmPlayer(IDefaultPlayerStateGenerator generator, MainGameEntity clock)
    {
        MainGameEntity = clock;
        generator.Generate(this);
        // Comes after Generate, so that timer sets registered while generating receive the passed
        // time too.
        SetStartPassedTime(clock.GetPassedTime());
    }

    public MainGameEntity MainGameEntity { get; }

    public SaveWorker SaveWorker { get; private set; } = null!;

    /// <summary>The game clock as of the last tick or resume. The entities' timers count from it.</summary>
    public ulong TickTime { get; private set; }

    public int MaxSlotRunes => 10;

    /// <summary>
    /// Counts runes at work, not runes owned: nine leave room for one more, ten do not.
    /// </summary>
    public bool IsCanAddRune => CountRunesWork < MaxSlotRunes;

    public int CountRunesWork
    {
        get
        {
            var count = 0;
            foreach (var entity in allUsedEntities)
                count += entity is Rune { IsWork: true } ? 1 : 0;
            return count;
        }
    }

    public void InitSaveWorker(string salt)
    {
        SaveWorker = new SaveWorker(salt, SavePrefix);
        // Copies are made from each entity's restored count, so the rebuild waits for this signal.
        SaveWorker.onAllRestore.Add(RestoreCopiesEntity);
        // A root at once, to be restored ahead of every timer.
        var stamp = new SaveStamp(SetStartPassedTime);
        SaveWorker.AddRootSaveable(stamp);
        SaveWorker.AddSaveable(this);
        SaveWorker.AddSaveable(stamp);
        SaveWorker.AddSaveable(CurrencyController.Get);
        SaveWorker.AddSaveable(timeProcessor);
        AddPausable(SaveWorker);
    }

    /// <summary>
    /// Pausables are paused and resumed in the order they were added.
    /// </summary>
    public void AddPausable(IPausable pausable) => pausables.Add(pausable);

    public void TickFrame(ulong passedTime)
    {
        timeProcessor.TickFrame(passedTime);
        TickAllEntities(passedTime);
        SaveWorker.TickFrame(passedTime);
        onCompleteAllTick.Raise();
    }

    public void TickAllEntities(ulong passedTime)
    {
        // Set before the loop, so an entity that reads TickTime during its own tick gets the
        // current time.
        TickTime = passedTime;
        // A tick may add or remove entities, which would make a foreach throw. One added during
        // the loop lands at the end and is ticked in the same pass.
        for (var i = 0; i < allUsedEntities.Count; i++)
            (allUsedEntities[i] as ITick)?.TickFrame(passedTime);
    }

    public void PauseState()
    {
        // Ahead of the loop, since finishing a change may take an entity out of it.
        SaveWorker.onBeforeSave.Raise();
        // List.ForEach throws if the list changes under it, so no PauseState may add or remove a
        // pausable.
        pausables.ForEach(pausable => pausable.PauseState());
    }

    public void RestoreState(long pausePassedTime)
    {
        // Before the save worker's first initialisation a resume does nothing, not even move
        // TickTime.
        if (!SaveWorker.IsFirstInit)
            return;

        // The clock has jumped by the time away. Re-arming the timers from its old reading would credit that time twice.
        TickTime = MainGameEntity.MainTime;
        pausables.ForEach(pausable => pausable.RestoreState(pausePassedTime));
        SaveWorker.TryRestoreSaves(isOnlyNotRestored: false);
    }

    public void RestoreTickTimePassedInFirst(long passedTime)
    {
        // Picks out the timer sets by type, so the save worker and other pausables are not resumed
        // by this call.
        foreach (var timers in pausables.OfType<TickTimeProcessor>())
            timers.RestoreState(passedTime);
    }

    public void Add(BigInteger amount, CurrencyType type, int level = ICurrency.Plain) =>
        CurrencyController.Get.Add(amount, type, level);

    public void Decrement(BigInteger amount, CurrencyType type, int level = ICurrency.Plain) =>
        CurrencyController.Get.Decrement(amount, type, level);

    public BigInteger GetValue(CurrencyType type, int level = ICurrency.Plain) => CurrencyController.Get.GetValue(type, level);

    /// <summary>Takes a price when the balance covers it, and otherwise nothing.</summary>
    public bool TrySpend(BigInteger price, CurrencyType type)
    {
        // A balance equal to the price is enough: 100 pays a price of 100 and leaves 0.
        if (GetValue(type) < price)
            return false;

        Decrement(price, type);
        return true;
    }

    public IProductionBoosterWorker GetBoosterWorker(TypeBooster type)
    {
        foreach (var worker in workerBoosters)
        {
            if (worker.GetTypeWorker() == type)
                return worker;
        }

        // The workers are a fixed set, so a type without one is reported as an error and callers
        // need no null check.
        throw new InvalidOperationException($"Not find worker for booster \"{type}\"");
    }

    /// <summary>The production factor: the sum of the working runes and the speed-up, or 1 without any.</summary>
    public float FactorAllRunes()
    {
        var sum = 0f;
        foreach (var entity in allUsedEntities)
        {
            if (entity is Rune { IsWork: true } rune)
                sum += rune.Factor;
        }

        // The speed-up is added to the runes, not multiplied: runes of 2 and 1.5 with a speed-up
        // of 2 give 5.5.
        if (GetBoosterWorker(TypeBooster.SpeedUp) is SpeedWorker speedUp && speedUp.IsActive())
            sum += speedUp.CurrentFactorSpeed;
        // A sum of 0 becomes 1, so that production multiplied by the factor stays as it is.
        return sum == 0 ? 1 : sum;
    }

    /// <summary>
    /// Searches only the entities in play; an offer kept out of play gives null.
    /// </summary>
    public OfferEntity? GetOffer(OfferType offerType) =>
        First<OfferEntity, OfferType>(offerType, static (offer, type) => offer.TypeOffer == type);

    private void SetStartPassedTime(long passedTime)
    {
        startPassedTime = passedTime;
        RestoreTickTimePassedInFirst(passedTime);
    }
}
