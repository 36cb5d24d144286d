/*
 * Sells single runes and random rune packs from one shelf. InitRunes spawns the tiles once;
 * UpdateRunesPack then gives the single ones their runes, and does so again when the runes' time
 * runs out or the purchase page closes. Taps only open a page, with what was tapped as its
 * parameter.
 */
using Kelm.Game.Data.Store;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Shops.Tiles;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Shops;

public sealed partial class ShopScreen
{
    private readonly List<RunePack> runePacks = [];
    private readonly List<RandomRunePack> runePacksRandom = [];

    public void TryBuyPackRune(Rune rune) =>
        ShowPage(PageId.BuyConfirmRune, param: shopEntity.GetRuneDescriptionModelByRune(rune));

    public void OpenRuneRandomPack(RandomRunePackModel pack) => ShowPage(PageId.ChancesRune, param: pack);

    private void InitRunes()
    {
        for (var index = 0; index < shopEntity.GetRunesForSold().Count; index++)
        {
            runePacks.Add(runeShelf.Node.Spawn(new RunePack().Named($"RunePack{index}")));
            runePacks[index].onBuyPack.Add(TryBuyPackRune);
        }

        foreach (var (index, pack) in shopEntity.RandomRunesPacks.Index())
        {
            runePacksRandom.Add(runeShelf.Node.Spawn(new RandomRunePack().Named($"RandomRunePack{index}")));
            runePacksRandom[index].Init(pack, shopEntity);
            runePacksRandom[index].onOpen.Add(OpenRuneRandomPack);
        }

        UpdateRunesPack();
        Listen(shopEntity.onRefreshRunesTimeLeft, TickTimeRunes);
        Listen(shopEntity.onCompleteRunesTime, CompleteRunesTime);
    }

    private void UpdateRunesPack()
    {
        // Zip stops at the shorter side. With 3 tiles and 2 runes on sale the third tile keeps its
        // former rune, as no tile is added or removed here.
        foreach (var (tile, rune) in runePacks.Zip(shopEntity.GetRunesForSold()))
            tile.Init(shopEntity.GetRuneDescriptionModelByRune(rune));
    }

    private void TickTimeRunes(long secondsLeft)
    {
        timeRunes.Node.SetActive(true);
        timeRunes.Show(secondsLeft);
    }

    private void CompleteRunesTime()
    {
        // Random packs keep their content and only refresh the price state, while the single runes
        // are read anew below.
        runePacksRandom.ForEach(tile => tile.UpdateStatePrice());
        timeRunes.Node.SetActive(false);
        UpdateRunesPack();
    }
}
