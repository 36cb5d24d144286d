using Kelm.Game.Core.Numbers;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Screens.IslandWidgets;

namespace Kelm.Game.Screens.Islands;

// The three purchases: the storage, an adept and a cave.
public partial class IslandScreen
{
    private const float LevelUpSeconds = 0.3f;

    // A little longer than the island takes to fill a cell, so that one tick late is not taken for lasting room.
    private const float RoomSettleMargin = 0.5f;

    // Just above the row of purchases, and long enough to be read.
    private const string DiscountOverName = "DiscountOver";
    private const float DiscountOverY = 300;
    private const float DiscountOverRise = 80;
    private const float DiscountOverSeconds = 3;
    private const float DiscountOverFade = 0.6f;

    private IslandButton btnCallAdepts = null!;
    private IslandButton btnBuySlot = null!;
    private IslandButton upgradeChapelButton = null!;
    private DiscountWorker? discountWorker;
    private double roomSince = double.NaN;
    private bool isDiscountOverDue;

    private bool IsDiscount => discountWorker?.IsActive() ?? false;

    /// <summary>Says what the struck prices going back to full mean.</summary>
    private void SayWhenDiscountIsOver()
    {
        if (IsDiscount || isDiscountOverDue)
            return;

        isDiscountOverDue = true;
        Run(SayDiscountOver());
    }

    // A discount that runs out behind another screen is told of once the island is in sight again.
    private IEnumerable<Wait> SayDiscountOver()
    {
        yield return Wait.Until(() => root.ShowsOnlyIsland && main.ActiveInHierarchy);
        isDiscountOverDue = false;
        if (IsDiscount)
            yield break;

        Node.FindChild(DiscountOverName)?.Destroy();
        var label = Kit.Label(Theme.Heading with { Color = Theme.Gold, Wrap = false })
            .Translated("ISLAND_DISCOUNT_OVER").FitWidth();
        var sign = Kit.Box(DiscountOverName).Sized(1000, 70).At(Anchor.Bottom, 0, DiscountOverY).Add(label.Stretched());
        // Over the board's panel too, which lies above the row of purchases.
        this.Add(sign);
        sign.MoveBy(new(0, DiscountOverRise), DiscountOverSeconds, Ease.OutCubic).OnComplete(sign.Destroy);
        label.FadeTo(0, DiscountOverFade).Delayed(DiscountOverSeconds - DiscountOverFade);
    }

    public void UpgradeChapel()
    {
        if (castleModel.UpgradeBuilding())
            root.Audio.PlaySound(ClipType.GetDarkEnergyUpgradeBuild);
    }

    public void AddAdepts() => castleModel.AddAdept(isFreeAdd: false);

    public void BuySlot()
    {
        if (castleModel.CaveMergeWorker.BuySlotInCell(false, true))
            root.Audio.PlaySound(ClipType.GetDarkEnergyBuySlot);

        UpdateSlotBtn();
        CheckActiveBuySlot();
    }

    private void InitButtons()
    {
        btnBuySlot = CreateButton(ModelResourceType.UpgradeResourceButton, placeResourceButton, SourceEnergy.Resource, BuySlot);
        upgradeChapelButton =
            CreateButton(ModelResourceType.UpgradeCastleButton, placeCastleButton, SourceEnergy.Castle, UpgradeChapel);
        btnCallAdepts = CreateButton(ModelResourceType.UpgradeChibiButton, placeChibiButton, SourceEnergy.Adept, AddAdepts);
        btnBuySlot.Named("ButtonResourceBuy").SetNameDarkCounter("dark_counter_1");
        upgradeChapelButton.Named("ButtonUpgradeCastle").SetNameDarkCounter("dark_counter_2");
        btnCallAdepts.Named("ButtonAddAdept").SetNameDarkCounter("dark_counter_3");
        cascadeAnimation.StartAnimate();
    }

    private IslandButton CreateButton(ModelResourceType type, Node place, SourceEnergy source, Action onClick)
    {
        var template = data.GetResourceOfEntity<Func<IslandButton>>(castleModel.GetId(), type)
            ?? throw new InvalidOperationException($"Building {castleModel.GetId()} has no template \"{type}\".");
        var button = place.Spawn(template()).Stretched();
        button.Button.OnClick(onClick);
        button.SetCountAddEnergy($"+{FormatDigits.Format(castleModel.GetCountAddEnergy(source))}");
        cascadeAnimation.AddAnimator(button.AnimatorButton);
        return button;
    }

    private void UpdateCurrency(CurrencyType type)
    {
        if (type == castleModel.SpendCurrencyType)
            UpdateButtons();
    }

    private void SelectChapel(bool isSelect)
    {
        if (!isSelect)
            return;

        upgradeChapelButton.Node.SetActive(true);
        UpdatePriceChapel();
    }

    private void UpgradeSlotLevel()
    {
        btnBuySlot.AnimatorButton.Fire(IslandButton.UpgradeTrigger);
        Tween.Call(this, LevelUpSeconds, UpdateSlotBtn);
    }

    private void UpdateButtons()
    {
        UpdatePriceAdepts();
        UpdatePriceChapel();
        CheckActiveBuySlot();
        UpdateSlotBtn();
    }

    private void UpdatePriceAdepts()
    {
        ShowPrice(btnCallAdepts, castleModel.GetPriceForAdept(1, isUseDiscount: false), castleModel.GetPriceForAdept(1));
        btnCallAdepts.SetLevel(castleModel.GetAddedAdeptLevel() + 1);
        btnCallAdepts.SetActiveState(castleModel.IsCanBuyAdept(), !castleModel.IsMaxAdeptCount);
    }

    private void UpdatePriceChapel()
    {
        var level = castleModel.LevelUpgrade;
        ShowPrice(
            upgradeChapelButton, castleModel.GetPriceUpgradeStorage(level, false), castleModel.GetPriceUpgradeStorage(level));
        upgradeChapelButton.SetLevel(level);
        upgradeChapelButton.SetActiveState(castleModel.IsCanUpgradeStorage() && player.IsCanUpgradeStorage, isPlaceEnough: true);
    }

    private void CheckActiveBuySlot()
    {
        var board = castleModel.CaveMergeWorker;
        var (isCanBuy, isEnoughPlace) = board.IsCanBuySlot();
        var isRoom = IsLastingRoom(isEnoughPlace);
        btnBuySlot.SetActiveState(isCanBuy, isRoom, isRoomComing: isEnoughPlace && !isRoom);

        // Caves cost nothing, and plots that a mined-out cave has left stay empty until the player places new ones.
        var isFree = isCanBuy && isRoom && board.PriceBuySlot().IsZero;
        btnBuySlot.ShowWaiting(isFree ? Math.Max(board.CountCells - board.ModelsMerge.Count, 0) : 0);
    }

    // A cave mined out leaves a cell that the island fills again by itself a moment later, and with every new cave
    // another pair may come up to merge; shown at once, such room would flash the button between its price and
    // "no room" while the player only watches. Room is shown once it outlasts the island's own refill, or at once when
    // the player's own merge has made it.
    private bool IsLastingRoom(bool isEnoughPlace)
    {
        if (!isEnoughPlace || !castleModel.IsRefillingCaves)
        {
            roomSince = double.NaN;
            return isEnoughPlace;
        }

        var settle = Building.CaveRefillSeconds + RoomSettleMargin;
        if (double.IsNaN(roomSince))
        {
            roomSince = Stage.Time;
            Tween.Call(this, settle, CheckActiveBuySlot);
        }

        return Stage.Time - roomSince >= settle - 0.01;
    }

    private void UpdateSlotBtn()
    {
        var board = castleModel.CaveMergeWorker;
        ShowPrice(btnBuySlot, board.PriceBuySlot(isUseDiscount: false), board.PriceBuySlot());
        btnBuySlot.SetLevel(board.CurrentSpawnLevel);
    }

    private void ShowPrice(IslandButton button, BigInteger regular, BigInteger discounted)
    {
        button.SetPrice(regular.IsZero ? data.LocaleData.GetLocaleString("ISLAND_PRICE_FREE") : FormatDigits.Format(regular));
        button.SetPriceAfterDiscount(FormatDigits.Format(discounted));
        button.SetDiscountViewEnabled(IsDiscount && !regular.IsZero);
    }
}
