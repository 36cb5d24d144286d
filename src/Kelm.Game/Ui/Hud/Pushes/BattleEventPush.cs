using Kelm.Game.Core.Loading;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Islands;
using Kelm.Game.Data.Settings;
using Kelm.Game.Economy.Offline;
using Kelm.Game.Events.Battle;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Ui.Hud.Pushes;

/// <summary>Shows each blow of a duel while the player is elsewhere, and fetches the player once it is decided.</summary>
public sealed class BattleEventPush : GamePush
{
    private const int SoundChannel = 3;
    private const float WelcomePatience = 10;

    private BattleEventEntity battleEventEntity = null!;
    private Routine? launch;
    private bool isMoveSome;
    private bool isLoad;
    private bool isBackFromAway = true;

    public BattleEventPush()
        : base(delayShow: 2.5f) => this.Sized(1000, 300);

    // A draw destroys the panel at any moment, so it is looked up each time.
    private IDuelPanel? EnemyInfo => content?.GetInChildren<IDuelPanel>(includeInactive: true);

    // The arena shows the blows itself, also under a screen that the player has opened there.
    private bool IsBattleOnTop => screenRoot.TopShowScreen == ScreenIdentificator.BattleEvent
        || locationManager.SelectLocation?.LocationType == LocationType.BattleEvent;

    private bool IsOnMap => locationManager.SelectLocation?.LocationType.IsMain() == true && !locationManager.IsTravelling;

    private bool IsOnIslands => IsOnMap
        && (screenRoot.CountScreens == 0 || screenRoot.TopShowScreen == ScreenIdentificator.IslandScreen);

    public override void Init()
    {
        battleEventEntity = kelmPlayer.GetOneEntity<BattleEventEntity>();
        Listen(battleEventEntity.onHit, SomeHit);
        Listen(kelmPlayer.onMoveMergeElement, MoveMerge);
        Listen(battleEventEntity.onStartWork, LoadPanel);
        Listen(battleEventEntity.onStartBattle, LoadPanel);
        Listen(battleEventEntity.onCompleteDrawGame, DestroyContent);
        Listen(battleEventEntity.onFinishBattle, DestroyContent);

        void LoadPanel() => Run(CheckInitBattleEventEnemyInfo());
    }

    public override void OnSelect() => OpenLocation();

    public override void OnCompleteShow() => ShowHit();

    public override void OnMoveOut() => PlayUnlessInBattle(ClipType.BattleWindowUp);

    public void MoveMerge(KelmPlayer.MergeResult result) => isMoveSome = result.IsMove;

    public void SomeHit()
    {
        if (IsBattleOnTop)
            return;

        if (!IsShowing)
            Run(RunShow());
        else if (!ShowHit())
            return;

        if (battleEventEntity.IsWin || battleEventEntity.IsLose)
            Fetch();
    }

    public void OpenLocation()
    {
        launch?.Stop();
        MoveOut();
        // A player who got there first would have the arena's screen closed, and be sent home.
        if (!IsBattleOnTop)
            locationManager.OpenLocationFromClose(LocationType.BattleEvent);
    }

    protected override void OnAppResume() => isBackFromAway = true;

    // A duel decided while the game was away, or just before it was closed, is played out in the arena as soon as the
    // player is back on the map, before anything comes over it unasked. The blows made up for on the way back call a
    // loss by themselves, but a draw by time calls nothing, and neither does a duel whose end came before the quit.
    protected override void OnUpdate()
    {
        if (!isBackFromAway || !IsOnMap)
            return;

        isBackFromAway = false;
        if (battleEventEntity is { IsEventRunning: true, IsDecided: true } && launch is not { IsRunning: true })
            Fetch();
    }

    private void Fetch()
    {
        launch?.Stop();
        var fetching = launch = Run(TryLaunchLocation());
        locationManager.PutOwnScreenFirst(() => fetching.IsRunning);
    }

    private bool ShowHit()
    {
        if (EnemyInfo is not { } panel)
            return false;
        panel.UpdateHit();
        screenRoot.Audio.PlaySound(ClipType.BattleWindowHpMinus, false, SoundChannel);
        return true;
    }

    private void PlayUnlessInBattle(ClipType clip)
    {
        if (!IsBattleOnTop)
            screenRoot.Audio.PlaySound(clip, false, SoundChannel);
    }

    private IEnumerable<Wait> RunShow()
    {
        if (content is null)
            yield return Wait.For(CheckInitBattleEventEnemyInfo());
        if (content is null || IsShowing || IsBattleOnTop)
            yield break;

        EnemyInfo?.UpdateInfo();
        MoveToDown();
        PlayUnlessInBattle(ClipType.BattleWindowDown);
    }

    // A player who comes back to a decided duel is greeted by the earnings of his absence first, and then taken there.
    // After a launch they come with the island, which the map opens by itself a little later.
    private IEnumerable<Wait> TryLaunchLocation()
    {
        yield return Wait.Seconds(1);
        var offline = kelmPlayer.GetOneEntity<OfflineEntity>();
        yield return Wait.Until(() => locationManager.IsWelcomeBackDue || !offline.DeservesScreen, WelcomePatience);
        while (locationManager.IsWelcomeBackDue)
        {
            yield return Wait.While(() => locationManager.IsWelcomeBackDue);
            yield return Wait.Seconds(1);
        }

        // A decided duel takes the player away from the island, as a screen that comes by itself would: not in the middle
        // of his taps.
        if (isMoveSome || screenRoot.IsTapping)
            yield return Wait.While(() => isMoveSome || screenRoot.IsTapping);
        OpenLocation();
    }

    private IEnumerable<Wait> CheckInitBattleEventEnemyInfo()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => IsOnIslands);
        if (!battleEventEntity.IsEventRunning || !battleEventEntity.IsBattleProcess || content is not null || isLoad)
            yield break;

        isLoad = true;
        data.FindSceneResource(SceneResourceType.BattleEventProgress, TakePanel);
        yield return Wait.While(() => isLoad);
    }

    private void TakePanel(Node? panel)
    {
        isLoad = false;
        if (panel is null)
            return;

        panel.SetActive(true);
        content = Node.Spawn(Kit.Box("BattleBanner").Stretched().Add(panel.At(Anchor.Top), Kit.TapArea()));
        EnemyInfo?.BattleEvent = battleEventEntity;
        EnemyInfo?.Init();
        content.SetActive(IsShowing);
        SomeHit();
    }
}
