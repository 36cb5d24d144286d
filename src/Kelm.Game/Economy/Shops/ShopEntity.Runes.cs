/*
 * Draws the runes on offer, sells random rune packs and locks what was bought until the rune
 * period ends. GetRunesForSold fills an empty offer by drawing one rune per pack, and then returns
 * that same list. SetBuyRune and RandomRuneBuy record their locks by pack id. CompleteRefreshRunes
 * drops the offer and both lock lists, so the next GetRunesForSold draws again; what a pack has
 * already offered survives in AlreadyBuyRunes.
 */
using Kelm.Game.Core.Timers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Economy.Shops;

// Each rune pack offers one rune a period, and repeats none until all have been offered.
public sealed partial class ShopEntity
{
    public const string RefreshRuneActionKey = "rune_refresh";

    public readonly Signal<long> onRefreshRunesTimeLeft = new();
    public readonly Signal onCompleteRunesTime = new();

    private IReadOnlyList<RunePackModel> runesId = [];
    private List<Rune> runesForSold = [];
    private List<int> lockIdRandomRunePack = [];
    private List<int> lockIdRunePack = [];
    private DelayRun refreshRunesAction = null!;
    private int timeRefreshRunes;

    public IReadOnlyList<RandomRunePackModel> RandomRunesPacks { get; private set; } = [];

    public IReadOnlyList<Rune> GetRunesForSold()
    {
        // A pack without runes is skipped, since DrawOffer needs at least one to choose from.
        if (runesForSold.Count == 0)
            runesForSold = [.. runesId.Where(pack => pack.IdRunes.Count > 0).Select(DrawOffer).Select(FindRune).OfType<Rune>()];
        return runesForSold;
    }

    public RuneDescriptionShop GetRuneDescriptionModelByRune(Rune rune) =>
        new(rune, PacksListing(rune).Any(lockIdRunePack.Contains));

    /// <summary>
    /// Locks each pack that lists the rune, not just the one that offered it.
    /// </summary>
    public void SetBuyRune(Rune rune) => lockIdRunePack = [.. lockIdRunePack.Union(PacksListing(rune))];

    public Rune? RandomRuneBuy(RandomRunePackModel packModel)
    {
        if (Player.GetValue(CurrencyType.Crystal) < packModel.Price)
            return null;

        // The remote list of runes may lack one that a pack names.
        if (FindRune(packModel.IdRunes[P.Get.GetRandomIndexFromProbabilityArray(packModel.Chance)]) is not { } rune)
            return null;

        // Paid after the lookup, so both null returns above leave the crystals untouched.
        Player.Decrement(packModel.Price, CurrencyType.Crystal);
        rune.BuyOneForFree();
        lockIdRandomRunePack.Add(packModel.IdPack);
        return rune;
    }

    public bool CheckLockRandomRunePack(RandomRunePackModel packModel) => lockIdRandomRunePack.Contains(packModel.IdPack);

    /// <summary>Starts the rune period, or starts it anew when its length was changed.</summary>
    public void CheckStartTimerRefreshRunes()
    {
        // DelayTime is a thousand times the period given to RunAfterTime: a period of 3600 matches
        // 3600000.
        if (refreshRunesAction.IsRun && Math.Abs(refreshRunesAction.SaveItemRun.DelayTime - timeRefreshRunes * 1000f) <= 0.001)
            return;

        tickTimeProcessor.RunAfterTime(timeRefreshRunes, RefreshRuneActionKey, isRepeat: true);
    }

    private static int DrawOffer(RunePackModel pack)
    {
        var offered = pack.AlreadyBuyRunes;
        // With runes 1, 2 and 3 in the pack and 1 and 2 offered, 3 is the one left and is taken
        // without a draw; the next call finds all three offered, clears the list and starts over.
        if (pack.IdRunes.All(offered.Contains))
            offered.Clear();

        var left = pack.IdRunes.Zip(pack.Chance, (id, chance) => (id, chance)).Where(rune => !offered.Contains(rune.id)).ToList();
        var index = left.Count == 1 ? 0 : P.Get.GetRandomIndexFromProbabilityArray([.. left.Select(rune => rune.chance)]);
        // On a negative index from the draw, the first rune not yet offered is taken.
        var runeId = index >= 0 ? left[index].id : pack.IdRunes.First(id => !offered.Contains(id));
        offered.Add(runeId);
        return runeId;
    }

    private IEnumerable<int> PacksListing(Rune rune) =>
        runesId.Where(pack => pack.IdRunes.Contains(rune.GetId())).Select(pack => pack.IDPack);

    private Rune? FindRune(int runeId) => Player.GetDarkEntityById<Rune>(runeId);

    private void TickRefreshRunes(float progress, object? otherData) =>
        onRefreshRunesTimeLeft.Raise(refreshRunesAction.SecondsLeft(progress));

    private void CompleteRefreshRunes()
    {
        lockIdRandomRunePack.Clear();
        lockIdRunePack.Clear();
        // A new list, so one already handed out by GetRunesForSold keeps its runes.
        runesForSold = [];
        onCompleteRunesTime.Raise();
    }
}
