/*
 * Manages the adepts working on one island and the income counted from them. AddAdept is the
 * common way in for adepts sent from the board or carried over from the previous building: it
 * creates the entity, hands over a token's load, raises the level, and only then lists the adept
 * and signals it. The tokens belong to AdeptMergeWorker, and a token and its adept are linked
 * through SetMovingModel. Income is summed either over tokens or over the listed adepts, and the
 * two can differ.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Merge.Model;

namespace Kelm.Game.Economy.Buildings;

public sealed partial class Building
{
    /// <summary>
    /// The first three starting adepts get level 2 and later ones a random level, so a
    /// CountStartAdepts of 5 gives three veterans and two drawn by KelmRandom.
    /// </summary>
    private const int VeteranStartAdepts = 3;
    private const int VeteranLevel = 2;

    public readonly Signal<Adept> onAddAdepts = new();
    public readonly Signal<Building> onCompleteWorkAdept = new();

    private readonly List<Adept> adepts = [];
    private int countLiveAdepts;

    public IReadOnlyList<Adept> Adepts => adepts;

    public int MaxCountAdepts { get; private set; }

    public int CountStartAdepts { get; private set; }

    public int CountBuyAdepts { get; private set; }

    public int CountAdept => adepts.Count(adept => !adept.IsDefence);

    /// <summary>
    /// Defenders in the list take up room here, although CountAdept leaves them out.
    /// </summary>
    public bool IsMaxAdeptCount => adepts.Count >= MaxCountAdepts;

    /// <summary>Sending an adept out is free: it is the token on the board that was paid for.</summary>
    public BigInteger GetPriceForAdept(BigInteger count, bool isUseDiscount = true) => BigInteger.Zero;

    /// <summary>
    /// The price is zero, so what decides is the room on the island and the player's own
    /// permission.
    /// </summary>
    public bool IsCanBuyAdept(int count = 1) => LeftPriceForBuyAdept(count).IsZero && !IsMaxAdeptCount && Player.IsCanBuyAdept;

    public BigInteger LeftPriceForBuyAdept(int count = 1) =>
        BigInteger.Max(0, GetPriceForAdept(count) - Player.GetValue(SpendCurrencyType));

    public int GetAddedAdeptLevel() => -1;

    public bool AddAdept(bool isFreeAdd, int levelAdept = -1, AdeptMergeModel? prepareAdeptMergeModel = null)
    {
        if (!isFreeAdd)
        {
            if (!IsCanBuyAdept())
            {
                // The token was prepared for the field before this call, so a refusal has to take
                // it back off.
                prepareAdeptMergeModel?.LeaveField();
                return false;
            }

            Player.SendEvent(AnalyticEvents.BuyAdept, new()
            {
                ["name_island"] = Name,
                ["old_count_adept"] = CountBuyAdepts,
                ["new_count_adept"] = CountBuyAdepts + 1,
            });
            Player.Decrement(GetPriceForAdept(1), SpendCurrencyType);
        }

        var adept = Player.CreateAdept(LocationObjectId);
        if (prepareAdeptMergeModel is { } token)
        {
            token.SetMovingModel(adept);
            // The load moves from token to adept, and the token is cleared so that it is not
            // counted twice.
            adept.AddResources(token.ResourceFromAdepts);
            token.ClearResources();
        }

        // A level of 0 or below skips this loop, so the default of -1 leaves the adept as created.
        for (var level = 0; level < levelAdept; level++)
            adept.UpgradeLevel();

        // Whoever arrives at a level, sent out from the board or carried over, has not been merged on the island.
        adept.IsLastMerge = false;
        adepts.Add(adept);

        // Free adepts, such as those carried over, do not raise the bought count.
        if (!isFreeAdd)
            ReportProperty(AnalyticEvents.AdeptsIsland, ++CountBuyAdepts);
        TryRunSpawnNextSlot();
        onAddAdepts.Raise(adept);
        return true;
    }

    public void CreateStartAdepts()
    {
        for (var i = 0; i < CountStartAdepts; i++)
            AddDefender(i < VeteranStartAdepts ? VeteranLevel : KelmRandom.Range(0, 2));
    }

    /// <summary>Keeps the beginners among the newest adepts, or else one adept set back to level 0.</summary>
    public void ClearAllAdepts(bool isRemoveAsEntity, int countLive)
    {
        // With levels 0, 1, 0, 2 and countLive 2, the last two are looked at and only the one at
        // level 0 stays. If the island has no more than countLive adepts, this list is empty and
        // the step below keeps the last adept alone.
        List<Adept> keep = adepts.Count > countLive
            ? [.. adepts.TakeLast(countLive).Reverse().Where(adept => adept.LevelUpgrade == 0)]
            : [];
        if (keep.Count == 0 && adepts is [.., var last])
        {
            if (last.LevelUpgrade > 0)
                last.ClearUpgrade();
            keep.Add(last);
        }

        if (isRemoveAsEntity)
        {
            // Gathered into a list of its own first, so that a removal which changes adepts cannot
            // disturb the loop.
            foreach (var dropped in adepts.Where(adept => !keep.Contains(adept)).Reverse().ToList())
                Player.RemoveUsedEntity(dropped);
        }

        adepts.Clear();
        adepts.AddRange(keep);
    }

    /// <summary>
    /// Returns the first pair in list order that shares a level and that the board allows to merge:
    /// levels 0, 1, 1 give the second and third. Null means that there is no such pair.
    /// </summary>
    public List<Adept>? FindTwoMergeAdepts()
    {
        foreach (var first in adepts)
        {
            if (adepts.Find(other => other != first && other.LevelUpgrade == first.LevelUpgrade
                    && AdeptMergeWorker.CanMergeOnField(first, other)) is { } second)
            {
                return [first, second];
            }
        }

        return null;
    }

    /// <summary>The island's income per second, counted from the tokens on its board.</summary>
    public BigInteger AdeptsBringsPerSecond() => SumOverTokens((template, level) => template.CapacityPerSecond(level));

    /// <summary>
    /// Counts the listed adepts at their present levels, defenders included, plus the player's
    /// defence adept for this island, or 0 if it has none.
    /// </summary>
    public BigInteger AdeptsNextBringsPerSecond() =>
        SumPerSecond(adepts) + (Player.GetAdeptDefForBuilding(LocationObjectId)?.CapacityPerSecond() ?? 0);

    public BigInteger AdeptsBringsPerSecondOnField() => SumPerSecond(adepts.Where(adept => !adept.IsDefence));

    public void NotifyAdeptCompleteWork() => onCompleteWorkAdept.Raise(this);

    private static BigInteger SumPerSecond(IEnumerable<Adept> workers) =>
        workers.Aggregate(BigInteger.Zero, (sum, adept) => sum + adept.CapacityPerSecond());

    /// <summary>
    /// Prices each level with the island's default adept, so a token counts whether or not its
    /// adept is out. Levels 0, 0 and 1 give twice the income of level 0 plus that of level 1.
    /// </summary>
    private BigInteger SumOverTokens(Func<Adept, int, BigInteger> incomeAtLevel)
    {
        // The tower has no board: its adepts are hired without tokens.
        var levels = LocationObjectId == LocationObjectId.InventorTower
            ? adepts.Select(adept => adept.LevelUpgrade)
            : AdeptMergeWorker.ModelsMerge.Select(token => token.LevelUpgrade);
        return levels.Aggregate(
            BigInteger.Zero, (sum, level) => sum + incomeAtLevel(Player.GetDefaultAdeptModel(LocationObjectId), level));
    }

    // By reference: an adept that has left play keeps a copy number that now names another.
    private void RemoveAdept(DarkEntity entity) => adepts.RemoveAll(adept => ReferenceEquals(adept, entity));

    private void CopyAdeptsFromPrev()
    {
        // Copying a building onto itself would add to the list being read, which throws.
        if (Player.PrevBuilding is not { } prev || prev == this)
            return;

        var (from, board) = (prev.AdeptMergeWorker, AdeptMergeWorker);
        // The tokens come first, because the loop over the adepts looks up their copies by
        // position on the new board.
        foreach (var token in from.ModelsMerge)
            board.BuySlotInner(token.PositionInContainer, token.LevelUpgrade, true, true);
        board.SetAdeptMaxLevel(from.MaxLevelAdept);
        board.SetCurrentSpawnLevel(from.CurrentSpawnLevel);

        foreach (var adept in prev.adepts)
        {
            AddAdept(true, adept.LevelUpgrade);
            // An adept whose old token was not on the field, or has no copy at that position, is
            // still added but stays without a token.
            if (from.FindOwner(adept) is not { IsMoveOnField: true } owner
                || board.At(owner.PositionInContainer) is not { } token)
            {
                continue;
            }

            token.MoveOnField();
            token.OpenBox();
            // AddAdept appends, so the last entry is the adept just carried over.
            token.SetMovingModel(adepts[^1]);
            token.NotifyUpdateView();
        }

        foreach (var token in board.ModelsMerge)
            token.OpenBox();
    }
}
