using System.Globalization;
using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Pictures;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Adepts;
using Kelm.Game.Economy.Boosters;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Merge.Model;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Screens.Islands;

/// <summary>The screen of an island of the main road: it adds the adept board, and leads on to the next island.</summary>
[Screen(ScreenIdentificator.IslandScreen)]
public sealed partial class IslandMergeScreen : IslandScreen
{
    private const float LockedAlpha = 0.5f;

    private const float SpeedBackTipSeconds = 2.5f;

    private ProductionBoosterEntity? speedBooster;
    private long speedBackSeconds;
    private Tween? speedBackHide;

    private AdeptMergeWorker Board => castleModel.AdeptMergeWorker;

    public void BuyAdept()
    {
        if (!Board.BuySlotInCell(false, false))
        {
            Refuse();
            return;
        }

        root.Audio.PlaySound(ClipType.GetDarkEnergyBuyAdept);
        UpdateBuyButton();
        UpdateSpeedAdeptText();
    }

    // Under the tutorial's lock only what it points at takes a tap, so the rest of the row must not look ready.
    protected override void OnLateUpdate()
    {
        // Quests stay with their island when the player flies on, and so do the rewards of those done there.
        var isRewardElsewhere = player.GetList<Building>().Exists(island =>
            island != castleModel && island.IsBuilt && island.LocationType.IsMain() && island.SomeQuestComplete());
        if (rewardsElsewhere.ActiveSelf != isRewardElsewhere)
            rewardsElsewhere.SetActive(isRewardElsewhere);

        var isLocked = root.Tutorial.IsInputBlocked;
        foreach (var (place, fade) in rowFades)
            fade.Alpha = isLocked && !place.Subtree().Any(node => node.Layer == Layers.Tutorial) ? LockedAlpha : 1;
    }

    public void OpenSpeedUp() => ShowPage(PageId.ConfirmBuyBooster, isCloseLastPages: true, speedBooster);

    /// <summary>
    /// Once its videos for now are used up the button stays grey; it counts down to their return in place of its factor,
    /// and a tap says in words when that is.
    /// </summary>
    public void TapSpeedUp()
    {
        if (speedBooster is { IsAvailableAds: true })
        {
            OpenSpeedUp();
            return;
        }

        if (speedBackSeconds <= 0)
            return;

        speedBonusBtn.Node.KillTweens(complete: true);
        speedBonusBtn.Shake(8, 0.3f);
        WriteSpeedBack();
        speedBackTip.SetActive(true);
        speedBackHide?.Kill();
        speedBackHide = Tween.Call(this, SpeedBackTipSeconds, () => speedBackTip.SetActive(false));
    }

    protected override void InitScreen()
    {
        base.InitScreen();
        Listen(Touches.onEnded, _ => lastLift = Stage.Time);
        speedBooster = player.GetList<ProductionBoosterEntity>().FindLast(booster => booster.TypeBooster == TypeBooster.SpeedUp);
        if (speedBooster is not null)
        {
            speedFactorText.Text = string.Create(CultureInfo.InvariantCulture, $"x{speedBooster.Value}");
            Listen(speedBooster.onUpdateState, UpdateSpeedBonusButton);
            Listen(speedBooster.onTickTimeReset, CountDownSpeedBack);
            Listen(speedBooster.onCompleteTimeReset, () => CountDownSpeedBack(0));
        }

        AddFlyPoints(boardRewardPoints);
        WatchDiscounts(UpdateBuyButton);
        Listen(Board.onCompleteBackMerge, UpdateBuyButton);

        // The board view binds a moment after the screen, once the camera has come to the island.
        Listen(Board.onCellsKnown, UpdateBuyButton);

        // A merge by hand on the island frees the cell of the dragged adept's token.
        Listen(player.onMoveMergeElement, _ => UpdateBuyButton());
        Listen(Board.onUpgradeSlotLevel, UpdateSpawnIcon);
        Listen(castleModel.onAddAdepts, _ => UpdateSpeedAdeptText());
        Listen(castleModel.onMoveToNextIsland, StartMoveToNextIsland);
        Listen(data.LocaleData.onChangeLocale, UpdateSpeedAdeptText);
        Listen(player.onRemoveEntity, RemoveEntity);
        Listen(player.onUpdateSpeedButton, UpdateShowingSpeedButton);
        Listen(CurrencyController.Get.onUpdateView, UpdateGold);

        // A card or a chest may have changed what the adepts bring, and a speed-up does as it starts and ends.
        Listen(root.onCloseScreen, _ => UpdateSpeedAdeptText());
        Listen(root.onCloseScreen, id =>
        {
            if (id == ScreenIdentificator.NextIsland)
                DeclineNextIsland();
        });
        Listen(((SpeedWorker)player.GetBoosterWorker(TypeBooster.SpeedUp)).onSpeedUp, _ => UpdateSpeedAdeptText());

        CheckOfflineRevenue();
        OfferNextIslandOnArrival();
        UpdateShowingSpeedButton();
        UpdateSpawnIcon();
        UpdateSpeedAdeptText();
        UpdateSpeedBonusButton();
        UpdateFlyOnButton();
    }

    private void UpdateGold(CurrencyType type)
    {
        if (type == CurrencyType.Gold)
            UpdateBuyButton();
    }

    private void RemoveEntity(DarkEntity entity)
    {
        // A merge raises the one who stays only after the other has left.
        if (entity is Adept)
            Tween.Call(this, 0, UpdateSpeedAdeptText);
    }

    private void UpdateBuyButton()
    {
        buyButton.UpdateInnerTextString(FormatDigits.Format(Board.PriceBuySlot()));
        priceSecond.Label.Text = FormatDigits.Format(Board.PriceBuySlot(isUseDiscount: false));
        var canBuy = Board.IsCanBuySlot();
        var isFull = Board.IsLaidOut && !canBuy.IsEnoughPlace;
        priceSecond.Node.SetActive(!isFull && Board.DiscountWorker.IsActive());
        summonPrice.SetActive(!isFull);
        summonFull.Node.SetActive(isFull);
        buyButton.Interactable = canBuy.Full;
    }

    // A press on a Summon that cannot buy says why: the board is full, or the price is more than the purse.
    private void Refuse()
    {
        UpdateBuyButton();
        buyButton.Refuse(Board.IsCanBuySlot().IsEnoughPlace ? summonPrice : summonFull.Node);
    }

    private void UpdateSpawnIcon()
    {
        var token = player.GetDefaultAdeptMergeModel(castleModel.LocationObjectId);
        var view = data.GetResourceOfEntity<AdeptMergeViewData>(token.GetId(), ModelResourceType.AdeptMergeView);
        if (view?.Icons.ElementAtOrDefault(Board.CurrentSpawnLevel) is { } icon)
            spawnAdeptIcon.Art = icon;

        spawnAdeptLevel.Label.Text = $"{Board.CurrentSpawnLevel + 1}";
        UpdateBuyButton();
    }

    private void UpdateSpeedAdeptText() =>
        speedAdeptsText.Text = Units.PerSecond(castleModel.AdeptsBringsPerSecondOnField());

    private void UpdateSpeedBonusButton() => speedBonusBtn.Interactable = speedBooster?.IsAvailableAds ?? false;

    private void CountDownSpeedBack(long seconds)
    {
        var wasCounting = speedBackSeconds > 0;
        speedBackSeconds = speedBooster is { IsAvailableAds: false } ? Math.Max(seconds, 0) : 0;
        if (speedBackSeconds > 0)
        {
            // "back in" stands over the clock: bare, it read as the time left of the haste that runs meanwhile.
            if (!wasCounting)
                ShowSpeedBackClock(true);
            speedFactorText.Text = P.Get.FormatTimePoint(speedBackSeconds);
            WriteSpeedBack();
            return;
        }

        if (!wasCounting)
            return;

        ShowSpeedBackClock(false);
        speedFactorText.Text = string.Create(CultureInfo.InvariantCulture, $"x{speedBooster?.Value}");
        speedBackTip.SetActive(false);
        UpdateSpeedBonusButton();
    }

    private void ShowSpeedBackClock(bool isCounting)
    {
        speedIcon.Node.SetActive(!isCounting);
        speedBackCaption.Node.SetActive(isCounting);
    }

    private void WriteSpeedBack() =>
        speedBackText.Text = data.LocaleData.Format("BOOSTER_HASTE_BACK", P.Get.FormatTimePoint(speedBackSeconds));

    private void UpdateShowingSpeedButton() => speedBonusBtn.Node.SetActive(player.IsShowSpeedButton);
}
