/*
 * Shows the runes at work, the owned runes and the boosters, and keeps them in step with the
 * player's state. InitScreen subscribes to the runes, builds the cards and booster rows, and opens
 * the main page. A tap on an owned card reaches ActivateRune through the card's signal, and that
 * hands the rune to another screen. When a rune starts or ends, its signals bring control back to
 * RefreshSlots. OnClose detaches the handlers from the runes.
 */
using Kelm.Game.Core.Currencies;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Runes;
using Kelm.Game.Screens.Boosters;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Runes;

/// <summary>Everything that speeds production up: the working runes, the owned ones and the boosters.</summary>
[Screen(ScreenIdentificator.SpeedUp)]
public sealed partial class SpeedUpRuneScreen : BaseScreen
{
    private readonly List<RuneUI> allRunes = [];
    private readonly List<BonusItem> items = [];
    /// <summary>
    /// Grows up to the player's maximum and is not rebuilt, so an index stands for the same slot
    /// while the screen lives.
    /// </summary>
    private readonly List<Button> slots = [];
    /// <summary>
    /// The runes that carry this screen's handlers, kept so that ForgetRunes detaches from exactly
    /// these even if the player's list has changed.
    /// </summary>
    private List<Rune> runes = [];

    public void OpenActivateRune()
    {
        allRunes.ForEach(card => card.FirstInit());
        player.ClearBuyRune();
        ShowPage(PageId.SpeedRuneActivate);
    }

    public void OpenFriends() => ShowPage(PageId.SpeedFriends);

    public void OpenConfirmForBooster(ProductionBoosterEntity booster) => ShowPage(PageId.ConfirmBuyBooster, param: booster);

    public void UpdateBoosterStates() => items.ForEach(item => item.UpdateButtonState());

    /// <summary>
    /// The callback lists the runes again, since a visit to the shop can change the counts and with
    /// them the order.
    /// </summary>
    public void OpenShop() => ScreenHelper.ShowScreen(
        ScreenIdentificator.Shop, new TabScreenParam { ScrollTo = ScrollToShop.ToRune }, _ => ListRunes());

    /// <summary>
    /// Sends the rune's icon towards the first free slot. Working runes fill the slots from 0, so
    /// with two at work the target is slots[2]; the check on IsCanAddRune comes first to keep that
    /// index within the list.
    /// </summary>
    public void ActivateRune(RuneUI view)
    {
        if (!player.IsCanAddRune)
            return;
        var slot = slots[player.CountRunesWork];
        // Both scrolls move before the slot's WorldCenter is read, or the icon would fly to where
        // the slot used to be. The icon's own place is read before CloseLast takes the window
        // away.
        front.Scroll.Position = 1;
        runesScroll.Position = runesScroll.PositionOf(slot, Anchor.Center);
        var preOpen = new ScreenParamChestPreOpen(view.ToFlyActivate.WorldCenter, view.ToFlyActivate.Size, null, null)
        {
            OtherParam = new ScreenParamActivateRune(view.Rune) { ToFlyPos = slot.Node.WorldCenter },
        };
        CloseLast();
        ScreenHelper.ShowScreen(ScreenIdentificator.PreOpenActivateRune, preOpen, isHideWorld: true);
    }

    protected override void InitScreen()
    {
        WatchRunes();
        ListRunes();
        RefreshSlots();
        foreach (var booster in player.GetList<ProductionBoosterEntity>())
        {
            var item = containerBonus.Node.Spawn(new BonusItem().Named($"Booster{booster.TypeBooster}"));
            item.onOpenConfirm.Add(OpenConfirmForBooster);
            item.onUpdateState.Add(UpdateBoosterStates);
            item.Init(booster);
            items.Add(item);

            // A booster that starts or ends here changes the income shown at the top.
            Listen(booster.onStartWork, ShowIncome);
            Listen(booster.onCompleteBadge, ShowIncome);
        }

        ShowIncome();
        Listen(player.onBuyRune, ShowIndicator);
        Listen(CurrencyController.Get.onUpdateView, _ => UpdateBoosterStates());
        ShowIndicator();
        ShowPage(PageId.SpeedRuneMain);
    }

    // A rune that ran out during the absence ended without an event.
    protected override void OnAppResume() => player.onCompleteAllTick.AddOnce(RefreshSlots);

    protected override void OnClose() => ForgetRunes();

    private void ShowIndicator() => indicatorRune.Node.SetActive(player.IsBuyRuneLastMoment);

    // The whole board's worth, working or not, which the island calls its team's power.
    private void ShowIncome() => front.ShowIncome(player.SelectBuilding?.AdeptsBringsPerSecond() ?? 0, "RATE_ADEPTS");

    /// <summary>
    /// Old handlers are dropped first, so a second call does not make RefreshSlots run twice for
    /// one event. It runs again on onStartWithCopy to take in the copy.
    /// </summary>
    private void WatchRunes()
    {
        ForgetRunes();
        runes = [.. player.GetList<Rune>()];
        foreach (var rune in runes)
        {
            rune.onStartWork.Add(RefreshSlots);
            rune.onCompleteWork.Add(RefreshSlots);
            rune.onStartWithCopy.Add(WatchRunes);
        }
    }

    private void ForgetRunes()
    {
        foreach (var rune in runes)
        {
            rune.onStartWork.Remove(RefreshSlots);
            rune.onCompleteWork.Remove(RefreshSlots);
            rune.onStartWithCopy.Remove(WatchRunes);
        }
    }

    /// <summary>
    /// Rebuilds the owned cards, leaving out copies. Owned runes come first and the sort is stable:
    /// counts of 0, 2, 0, 1 are listed as 2, 1, 0, 0.
    /// </summary>
    private void ListRunes()
    {
        if (!IsAlive)
            return;
        allRunes.Clear();
        containerRunesAll.Node.DestroyChildren();
        foreach (var rune in player.GetList<Rune>().Where(rune => !rune.IsCopy).OrderByDescending(rune => rune.CountActive > 0))
            allRunes.Add(CreateCard(rune, containerRunesAll.Node, isList: true));
    }

    /// <summary>
    /// Fills the slots in the order of IndexWork. With 2 runes at work and 4 slots, slots 0 and 1
    /// get cards and stop taking taps, while 2 and 3 stay open for a new rune.
    /// </summary>
    private void RefreshSlots()
    {
        if (!IsAlive)
            return;
        ShowIncome();
        countRunesText.Text = $"{player.CountRunesWork}/{player.MaxSlotRunes}";
        addRuneButton.Interactable = player.IsCanAddRune;
        var working = player.GetList<Rune>().Where(rune => rune.IsWork).OrderBy(rune => rune.IndexWork).ToList();
        while (slots.Count < player.MaxSlotRunes)
            slots.Add(runesScroll.Content.Spawn(Slot().Named($"Slot{slots.Count}")));
        foreach (var (index, slot) in slots.Index())
        {
            // The old card goes at once, before a new one is spawned, so that a slot holds one
            // card at most.
            slot.Node.GetInChildren<RuneUI>(includeInactive: true)?.Node.DestroyNow();
            slot.Interactable = index >= working.Count;
            if (index < working.Count)
                CreateCard(working[index], slot.Node, isList: false);
        }
    }

    /// <summary>
    /// Init reads the injected data, so it has to follow the spawn.
    /// </summary>
    private RuneUI CreateCard(Rune rune, Node parent, bool isList)
    {
        var card = parent.Spawn(new RuneUI(rune, isList));
        card.onActivate.Add(ActivateRune);
        card.Init();
        return card;
    }
}
