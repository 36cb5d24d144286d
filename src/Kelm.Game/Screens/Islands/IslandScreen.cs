using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Ui.Controls.Badges;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.RewardPoints;

namespace Kelm.Game.Screens.Islands;

/// <summary>What lies over a selected island: its purchases, its quests and its badges.</summary>
public partial class IslandScreen : BaseScreen
{
    private const float MergeSettleSeconds = 0.1f;

    protected Building castleModel = null!;

    public override void InitParam(IScreenParam? param) => castleModel = ((ScreenParamIsland)param!).CastleModel;

    public virtual void MoveMergeElement(KelmPlayer.MergeResult result)
    {
        main.SetActive(!result.IsMove);
        if (result is { IsCompleteMerge: true, Type: KelmPlayer.MergeType.Slot })
        {
            // Room that the player has made is theirs to fill at once.
            roomSince = double.NegativeInfinity;
            Tween.Call(this, MergeSettleSeconds, CheckActiveBuySlot);
        }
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
        WatchDiscounts(UpdateButtons, SayWhenDiscountIsOver);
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

    protected void WatchDiscounts(Action onChange, Action? onOver = null)
    {
        foreach (var booster in player.GetList<ProductionBoosterEntity>().Where(each => each.TypeBooster == TypeBooster.Discount))
        {
            Listen(booster.onStartWork, onChange);
            Listen(booster.onCompleteBadge, onChange);
            if (onOver is not null)
                Listen(booster.onCompleteBadge, onOver);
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

    private void UpdateStateQuests() => questsVisual.Node.SetActive(player.IsShowQuests);
}
