using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Saves;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Merge.Model;

/// <summary>An island's board of adept tokens, bought as closed boxes at a rising price.</summary>
public sealed class AdeptMergeWorker : MergeWorker<AdeptMergeModel>
{
    public const string MaxLevelAdeptKey = "max_level_adept";
    public const string CountBuyAdeptsKey = "count_adept";

    // The price is asked for at every change of the balance, and parsing its formula is not cheap.
    private (int SpawnLevel, int Count, BigInteger Price)? lastPrice;

    public AdeptMergeWorker(Building building)
        : base(building)
    {
        Player.onAllCopiesRestored.Add(FindWorkers);
        Player.onRemoveEntity.Add(ReleaseOwner);
    }

    /// <summary>The highest token level ever reached here, from 0.</summary>
    public int MaxLevelAdept { get; private set; }

    public int CountBuyAdepts { get; private set; }

    /// <summary>The cell to which the adepts of the last merge bring their loads.</summary>
    public int LastPositionToMerge { get; set; }

    public override BigInteger PriceBuySlot(bool isUseDiscount = true, int level = -1, int addCount = 0)
    {
        if (lastPrice is not { } known || known.SpawnLevel != CurrentSpawnLevel || known.Count != CountBuyAdepts)
            lastPrice = known = (CurrentSpawnLevel, CountBuyAdepts, CalculatePrice());
        return isUseDiscount ? DiscountWorker.Apply(known.Price) : known.Price;
    }

    public override bool IsMaxLevelMerge()
    {
        var highest = ModelsMerge.Select(token => token.LevelUpgrade).DefaultIfEmpty().Max();
        if (highest <= MaxLevelAdept)
            return false;

        MaxLevelAdept = highest;
        return true;
    }

    public override int GetMaxLevel() => MaxLevelAdept + 1;

    public void SetCountBuyAdepts(int count) => CountBuyAdepts = count;

    public void SetAdeptMaxLevel(int level) => MaxLevelAdept = Math.Max(level, 0);

    /// <summary>The token that sent this adept out.</summary>
    public AdeptMergeModel? FindOwner(Adept adept) =>
        ModelsMerge.FirstOrDefault(token => ReferenceEquals(token.MovingModel, adept));

    /// <summary>Two adepts may merge on the island while the tokens that stand for them are below the board's top.</summary>
    public bool CanMergeOnField(Adept dragged, Adept caught) =>
        IsBelowTop(FindOwner(dragged)) && IsBelowTop(FindOwner(caught));

    /// <summary>
    /// Follows a merge of two adepts on the island, whose caught one has just risen a level: one token at its level now
    /// stands for it, and the dragged adept's token leaves the board with the loads it kept, as after a merge on the
    /// board.
    /// </summary>
    public void MergeOnField(Adept dragged, Adept caught)
    {
        var (from, into) = (FindOwner(dragged), FindOwner(caught));
        if (into is null)
        {
            // The caught adept was given without a token: the dragged one's token goes on standing for the merged one.
            (from, into) = (null, from);
            into?.SetMovingModel(caught);
        }

        if (into is null)
            return;

        if (from is not null)
        {
            into.AddResource(from.ResourceFromAdepts);
            from.LeaveField();
            var position = from.PositionInContainer;
            RemoveCell(position);
            NotifyInjectModel(null, position, isUpdateData: true, isChangeEmptyState: true);
        }

        RiseTo(into, caught.LevelUpgrade);
        into.NotifyUpdateView();
    }

    public void NotifyReturnAdeptFromField(BigInteger adeptModelCountResources)
    {
        if (At(LastPositionToMerge) is not { } token)
            return;

        token.NotifyReturnAdeptFromField();
        token.AddResource(adeptModelCountResources);
    }

    public override string NameSaveGroup() => $"adept_{base.NameSaveGroup()}";

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        base.ProcessSave(saveGroup);
        saveGroup.Set(MaxLevelAdeptKey, MaxLevelAdept);
        saveGroup.Set(CountBuyAdeptsKey, CountBuyAdepts);
    }

    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        base.ProcessRestore(saveGroup);
        MaxLevelAdept = saveGroup.GetItem(MaxLevelAdeptKey).GetInt();
        CountBuyAdepts = saveGroup.GetItem(CountBuyAdeptsKey).GetInt();
    }

    protected override AdeptMergeModel? CreateModel(int position) => Player.CreateAdeptMerge(position, Building.LocationObjectId);

    protected override void CompleteBuySlot(
        BigInteger priceSlot, AdeptMergeModel model, int cellPosition, int levelUpgrade, bool isFromFreePlace)
    {
        if (levelUpgrade == -1)
        {
            levelUpgrade = CurrentSpawnLevel;
            CountBuyAdepts++;
        }

        Raise(model, levelUpgrade);
        if (levelUpgrade > 0 || cellPosition == -1)
            model.NotifyUpdateView();
    }

    private BigInteger CalculatePrice() => MathParser.Calculate(Building.FormulaPriceAdept, CurrentSpawnLevel, CountBuyAdepts);

    private static bool IsBelowTop(AdeptMergeModel? token) => token?.ConditionCanUpgrade() ?? true;

    private static void RiseTo(AdeptMergeModel token, int level)
    {
        while (token.LevelUpgrade < level)
        {
            if (!token.UpgradeLevel())
                return;
        }
    }

    private void FindWorkers()
    {
        foreach (var token in ModelsMerge)
        {
            token.RestoreAll();

            // Saves from before the board followed merges on the island hold tokens below the adepts they sent out.
            if (token.MovingModel is { } adept)
                RiseTo(token, adept.LevelUpgrade);
        }
    }

    private void ReleaseOwner(DarkEntity removed)
    {
        if (removed is not Adept adept || FindOwner(adept) is not { } token)
            return;

        token.LeaveField();
        token.NotifyUpdateView();
    }
}
