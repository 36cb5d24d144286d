using System.Globalization;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Settings;
using Kelm.Game.Events.Battle.Arena;
using Kelm.Game.Events.Shared;
using Kelm.Game.Ui.Screens;
using Kelm.Game.Ui.Screens.Pages;

namespace Kelm.Game.Events.Battle;

/// <summary>The screen over the arena: starts duels, gathers their prizes in the bag, and leads back to the island.</summary>
[Screen(ScreenIdentificator.BattleEvent)]
public sealed partial class BattleEventScreen : BaseScreen
{
    private const int BagChannel = 3;

    // By then the lightning has struck in the arena.
    private const float HitDelay = 0.9f;

    // The next duel's button comes up where the result's collect button was, and fades in for this long before it takes a
    // press: a second tap aimed at the collect button never starts a duel, which costs a heart when it is lost.
    private const float ComeUpSeconds = 1;

    private BattleEventEntity battleEventEntity = null!;
    private long shownSeconds = -1;
    private bool isMoveToMerge;
    private bool isShowingResult;

    public override void InitParam(IScreenParam? param) => player = param as KelmPlayer ?? player;

    public void UpdateInfoText()
    {
        infoTextLocale.SetFormatValue(battleEventEntity.DamagePerHit);
        infoTextLocale.SetLocale();
        minusAttackInfo.Text = string.Create(CultureInfo.InvariantCulture, $"-{battleEventEntity.DamagePerHit}");
    }

    public void UpdateBattleState()
    {
        var isOpen = battleEventEntity is { IsWin: false, IsLose: false, IsEventRunning: true };
        timer.Node.SetActive(isOpen && battleEventEntity.IsBattleProcess);
        buttonMerge.Node.SetActive(isOpen && battleEventEntity.IsBattleProcess);
        buttonStart.Node.SetActive(isOpen && !battleEventEntity.IsBattleProcess && !isShowingResult);
    }

    public void UpdateBag() => eventBag.UpdateData(battleEventEntity.GetChest);

    public void ShowLose()
    {
        buttonBuyContinue.UpdateCount(battleEventEntity.PriceContinue);
        buttonBuyContinue.UpdateState();
        ShowPage(PageId.BattleLose);
        progressBattleReward2.UpdateState();
    }

    public void ContinueForCrystal()
    {
        if (!battleEventEntity.TryContinue())
            return;

        CloseLast();
        progressBattleReward.UpdateState();
        progressBattleReward.UpdateHearts(false);
    }

    public void OpenPlayerSettings() => ScreenHelper.ShowScreen(ScreenIdentificator.SettingsScreen, new SettingsParam(true));

    public void MoveToMerge()
    {
        isMoveToMerge = true;
        CloseLast();
    }

    protected override void InitScreen()
    {
        battleEventEntity = player.GetOneEntity<BattleEventEntity>();
        Listen(battleEventEntity.onStartBattle, StartBattle);
        Listen(battleEventEntity.onTickBattle, TickBattle);
        Listen(battleEventEntity.onHit, UpdateHitOnScreen);
        Listen(battleEventEntity.onFinishBattle, FinishBattle);
        Listen(battleEventEntity.onCompleteBadge, CompleteEvent);
        ShowPage(PageId.BattleMain);
        UpdateInfoText();
        UpdateBattleState();
        InitEnemyInfo();

        buttonBuyContinue.Init(ContinueForCrystal, buttonBuyContinue.UpdateState);
        if (battleEventEntity.IsLose)
            progressBattleReward.AddOneHeartVisual();
        progressBattleReward.BattleEntity = progressBattleReward2.BattleEntity = battleEventEntity;
        progressBattleReward.UpdateState();
        UpdateBag();
        if (battleEventEntity.TryShowInfo())
            infoPage.Open();
    }

    protected override void OnClose()
    {
        if (battleEventEntity is null)
            return;

        // The duel goes on while the player is away from the arena, and his merges there are its blows.
        if (battleEventEntity.IsBattleProcess)
            locationManager.SetOffOnErrand();

        if (battleEventEntity.GetChest.Rewards.Count > 0)
            locationManager.PayOnIsland(battleEventEntity.GetChest);
        else if (isMoveToMerge)
            locationManager.OpenIslandOnReturn();
        locationManager.ReturnToIslands();
    }

    private void InitEnemyInfo()
    {
        enemyInfo.BattleEvent = battleEventEntity;
        Listen(enemyInfo.onCompleteFindEnemy, CompleteFindEnemy);
        Listen(enemyInfo.onErrorStartGame, ShowLose);
        Listen(enemyInfo.onRewardFly, RewardFly);
        enemyInfo.Init();
        enemyInfo.SubscribeToReward();
        enemyInfo.CheckLastHpAdd();

        // The player may arrive before the banner has shown the last blow.
        if (!battleEventEntity.IsDecided)
            UpdateHitOnScreen();
    }

    private void StartBattle()
    {
        root.Tutorial.BlockInput(true);
        UpdateBattleState();
    }

    private void CompleteFindEnemy()
    {
        root.Tutorial.BlockInput(false);
        battleEventEntity.CompleteFindEnemy();
    }

    private void TickBattle(long seconds)
    {
        if (seconds != shownSeconds)
            timer.Label.Text = P.Get.FormatTimePoint(shownSeconds = seconds, false);
    }

    private void UpdateHitOnScreen() => root.After(HitDelay, enemyInfo.UpdateHit);

    private void FinishBattle()
    {
        isShowingResult = true;
        UpdateBattleState();
        enemyInfo.UpdateAllData();
    }

    private void CompleteEvent()
    {
        if (battleEventEntity.IsBattleProcess || battleEventEntity.IsDecided || isShowingResult)
            return;

        UpdateBattleState();
        ShowPage(PageId.BattleComplete);
    }

    private void RewardFly()
    {
        root.Tutorial.BlockInput(true);
        this.RunNextFrame(() => progressBattleReward.UpdateHearts(false));
        eventBag.FlyReward("battle_item", CompleteRewardFly);
    }

    private void BringUpNextDuel()
    {
        UpdateBattleState();
        if (!buttonStart.Node.ActiveSelf)
            return;

        startCover.SetActive(true);
        Tween.Over(this, ComeUpSeconds, share => startLook.Alpha = share).OnComplete(() =>
        {
            startLook.Alpha = 1;
            startCover.SetActive(false);
        });
    }

    private void CompleteRewardFly()
    {
        isShowingResult = false;
        BringUpNextDuel();
        UpdateBag();
        root.Audio.PlaySound(ClipType.MoveToBag, index: BagChannel);
        if (!battleEventEntity.IsEventRunning)
            CompleteEvent();
        (locationManager.SelectLocation?.Root as BattleEventLocationRoot)?.RestoreAfterRewardGet();
        root.Tutorial.BlockInput(false);
    }
}
