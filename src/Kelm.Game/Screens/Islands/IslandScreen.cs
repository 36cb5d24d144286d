using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Screens.IslandWidgets;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Islands;

/// <summary>What lies over a selected island: its purchases, its quests and its badges.</summary>
public partial class IslandScreen : BaseScreen
{
    private const float LevelUpSeconds = 0.3f;
    private const float MergeSettleSeconds = 0.1f;

    protected Building castleModel = null!;

    private IslandButton btnCallAdepts = null!;
    private IslandButton btnBuySlot = null!;
    private IslandButton upgradeChapelButton = null!;
    private DiscountWorker? discountWorker;

    private bool IsDiscount => discountWorker?.IsActive() ?? false;

    public override void InitParam(IScreenParam? param) => castleModel = ((ScreenParamIsland)param!).CastleModel;

    public virtual void MoveMergeElement(KelmPlayer.MergeResult result)
    {
        main.SetActive(!result.IsMove);
        if (result is { IsCompleteMerge: true, Type: KelmPlayer.MergeType.Slot })
            Tween.Call(this, MergeSettleSeconds, CheckActiveBuySlot);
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

    protected override void InitScreen()
    {
        if (CheckDisableMain())
            return;

        AddFlyPoints(rewardPoints);
        main.GetAllInChildren<BaseBadge>(includeInactive: true).ForEach(badge => badge.InitBadge());
        questsVisual.CurrentIslandModel = castleModel;
        questsVisual.Init();
        UpdateStateQuests();
        discountWorker = player.GetBoosterWorker(TypeBooster.Discount) as DiscountWorker;
        InitButtons();
        UpdateButtons();
        CheckOfflineRevenue();

        Listen(CurrencyController.Get.onUpdateView, UpdateCurrency);
        Listen(castleModel.onSelectChapel, SelectChapel);
        Listen(castleModel.onAddAdepts, _ => UpdatePriceAdepts());
        Listen(castleModel.onCompleteUpgrade, CompleteUpgradeBuilding);
        Listen(player.onOpenQuests, UpdateStateQuests);
        Listen(castleModel.CaveMergeWorker.onUpgradeSlotLevel, UpgradeSlotLevel);
        Listen(player.onMoveMergeElement, MoveMergeElement);
        WatchEvents();

        // Caves also come and go by themselves, and a discount begins and ends without a payment.
        Listen(castleModel.CaveMergeWorker.onBuySlot, (_, _) => CheckActiveBuySlot());
        Listen(castleModel.onUpdateCavesCount, CheckActiveBuySlot);
        WatchDiscounts(UpdateButtons);
        Listen(data.LocaleData.onChangeLocale, UpdateButtons);
    }

    /// <summary>Rewards may fly to these points for as long as the screen is open.</summary>
    protected void AddFlyPoints(IEnumerable<PointRewardFly> points)
    {
        foreach (var point in points)
        {
            root.AddFlyPoint(point);
            WhenDestroyed(() => root.RemoveFlyPoint(point));
        }
    }

    protected void WatchDiscounts(Action onChange)
    {
        foreach (var booster in player.GetList<ProductionBoosterEntity>().Where(each => each.TypeBooster == TypeBooster.Discount))
        {
            Listen(booster.onStartWork, onChange);
            Listen(booster.onCompleteBadge, onChange);
        }
    }

    // The first island shows none of this until the tutorial has come so far.
    private bool CheckDisableMain()
    {
        var isDisabled = castleModel is { IsBuilt: true, LocationObjectId: LocationObjectId.Chapel }
            && !player.IsShowIslandScreen;
        main.SetActive(!isDisabled);
        mainHeader.SetActive(!isDisabled);
        return isDisabled;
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

    private void UpdateStateQuests() => questsVisual.Node.SetActive(player.IsShowQuests);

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
        var (isCanBuy, isEnoughPlace) = castleModel.CaveMergeWorker.IsCanBuySlot();
        btnBuySlot.SetActiveState(isCanBuy, isEnoughPlace);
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
