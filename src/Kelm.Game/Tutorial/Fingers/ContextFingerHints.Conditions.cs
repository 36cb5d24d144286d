using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Hints;
using Kelm.Game.Economy.Buildings;
using Kelm.Game.Events.Jump;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Tutorial.Fingers;

// When a hint applies, and when its finger has to hide or go.
public sealed partial class ContextFingerHints
{
    private JumpEventEntity? jumpEventEntity;

    private Building? Focus => locationManager.SelectLocation?.SelectObject is null ? null : player.SelectBuilding;

    private bool IsHide => IsLockScreens || IsLockPages;

    // Nothing is held, nothing was touched for a while, and no piece is on its way.
    private bool IsPlayerIdle => !screenRoot.IsPressHeld && !isMergeMove && Stage.Time - lastTouched >= IdleSeconds;

    private bool IsLockScreens => screenRoot.TopShowScreen
        is not (ScreenIdentificator.none or ScreenIdentificator.MainChibiEvent or ScreenIdentificator.IslandScreen);

    private bool IsLockPages => screenRoot.FindScreen(ScreenIdentificator.CrownScreen) is { } crown
        ? crown.CurrentPageId == PageId.CrownScreenInfo
        : screenRoot.FindScreen(ScreenIdentificator.MainChibiEvent)?.CurrentPageId
            is PageId.InfoJumpEvent or PageId.JumpEventCompletedPage;

    private bool IsEndShow => screenRoot.Tutorial.IsTutorialProcess
        || (tutorialArrow is not null && IsTargetGone)
        || (currentFinger is not null && (!CheckConditionFinger(currentFinger) || !IsPressable(mainObject, currentFinger)));

    /// <summary>
    /// A finger on a button asks for a press, so the button has to take one now. The model may allow a purchase that
    /// its button still refuses: a cave's empty plot reads "No room" while the island fills it again by itself.
    /// </summary>
    private static bool IsPressable(Node? target, ContextFingerEntity finger) =>
        finger.HelperType != HelperType.Click || target?.GetInChildren<Button>() is not { Interactable: false };

    /// <summary>A target that is only switched off by a covering screen will be back.</summary>
    private bool IsTargetGone => mainObject is not { IsAlive: true } || (!mainObject.ActiveInHierarchy && !IsHide);

    private bool CheckConditionFinger(ContextFingerEntity finger) => (finger.ContextFingerType, Focus) switch
    {
        (ContextFingerType.TapButtonEvent, _) => CanJump(),
        (ContextFingerType.BuyIsland, null) => player.NextBuilding.IsCanBuild(),
        (_, null) => false,
        (ContextFingerType.GetGold, var island) => IsWorthCollecting(island),
        (ContextFingerType.BuyAdept, var island) => island.IsCanBuyAdept(),
        (ContextFingerType.BuySlot, var island) => island.CaveMergeWorker.IsCanBuySlot(isSetFreePos: false).Full,
        (ContextFingerType.BuyChapelUpgrade, var island) => player.IsCanUpgradeStorage && island.IsCanUpgradeStorage(),
        (ContextFingerType.MergeAdept, var island) => island.FindTwoMergeAdepts() is not null,
        (ContextFingerType.MergeSlot, var island) => island.CaveMergeWorker.FindTwoMergedModels() is not null,
        (ContextFingerType.Barrel, _) => true,
        (ContextFingerType.Quest, var island) => island.SomeQuestComplete(),
        _ => false,
    };

    private bool CanJump() => screenRoot.TopShowScreen == ScreenIdentificator.MainChibiEvent
        && (jumpEventEntity ??= player.GetOneEntity<JumpEventEntity>()) is { IsCanBuy: true, IsProcessJumping: false };

    private bool IsWorthCollecting(Building island)
    {
        if (island.IsCapacityGet || player.IsLockClickCapacity)
            return false;
        if (island.IsMaxCapacity)
            return true;

        var total = player.GetValue(CurrencyType.Gold) + island.CurrentRevenue;
        return island.CurrentRevenue > 0 && (total >= island.LeftMoneyForUpgrade()
            || total >= island.LeftPriceForBuyAdept()
            || total >= island.CaveMergeWorker.LeftPriceBuySlot());
    }
}
