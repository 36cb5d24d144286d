using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data;
using Kelm.Game.Data.Locale;
using Kelm.Game.Data.Settings;
using Kelm.Game.Screens.Chests;
using Kelm.Game.Ui.Adapt;
using Kelm.Game.Ui.Hud.Pushes;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Events.Battle.Panels;

/// <summary>The panel with both fighters and the duel's prize. It looks for an opponent, and opens the duel's result.</summary>
public sealed partial class EnemyInfo : Component, IDuelPanel
{
    private const int SearchNicks = 13;
    private const float NickSeconds = 0.08f;
    private const int SoundChannel = 3;

    public readonly Signal onCompleteFindEnemy = new();
    public readonly Signal onErrorStartGame = new();
    public readonly Signal onRewardFly = new();

    private MainGameData data = null!;
    private ScreenRoot screenRoot = null!;
    private PlayerBattle? removePlayer;

    public BattleEventEntity BattleEvent { get; set; } = null!;

    private KelmPlayer Player => BattleEvent.Player;

    private List<string> Portraits => data.GetProfileIcons(Player.MaxLevelAdeptInUse);

    [Inject]
    public void Construct(MainGameData data, ScreenRoot screenRoot) => (this.data, this.screenRoot) = (data, screenRoot);

    public void Init()
    {
        Listen(Player.onUpdateData, UpdateMainPlayerData);
        Listen(LocaleData.Instance.onChangeLocale, UpdateInfo);
        enemy.BattleHp.InitLastDelta(BattleEvent.DeltaHpEnemy);
        player.BattleHp.InitLastDelta(BattleEvent.DeltaHpPlayer);
        UpdateAllData();
    }

    public void UpdateAllData()
    {
        removePlayer = null;
        if (BattleEvent.IsBattleProcess || BattleEvent.IsWin || BattleEvent.IsLose)
            StateBattle();
        else
            enemy.ShowEmpty(true);
        UpdateMainPlayerData();
        UpdateInfo();
    }

    public void UpdateMainPlayerData()
    {
        player.SetIcon(PortraitAt(Player.IDIcon));
        player.SetNick(Player.NamePlayer);
        player.SetEnergy(Energy(BattleEvent.PlayerDesc.LastHp));
        player.BattleHp.SetDelta(BattleEvent.LastDeltaPlayer, isFast: true);
        enemy.BattleHp.SetDelta(BattleEvent.LastDeltaEnemy, isFast: true);
    }

    public void SetEnemyData()
    {
        enemy.SetNick(BattleEvent.EnemyNick);
        enemy.SetIcon(PortraitAt(BattleEvent.EnemyIconId));
        enemy.SetEnergy(Energy(BattleEvent.EnemyDesc.LastHp));
        enemy.BattleHp.SetDelta(BattleEvent.LastDeltaEnemy, isFast: true);
    }

    public void UpdateInfo()
    {
        levelText.Text = LocaleData.Instance.Format("BATTLE_LEVEL", BattleEvent.CurrentLevel);
        if (BattleEvent.CurrentReward is { } prize)
            reward.Init(prize);
    }

    /// <summary>Shows the blows that either fighter has taken since the last look.</summary>
    public void UpdateHit()
    {
        if (!IsAlive)
            return;

        ShowHit(player, BattleEvent.PlayerDesc, BattleEvent.DeltaHpPlayer);
        ShowHit(enemy, BattleEvent.EnemyDesc, BattleEvent.DeltaHpEnemy);
    }

    /// <summary>
    /// Leaves the loser of a decided duel the energy that he had before the deciding blow, until the arena has shown that
    /// blow. The winner shows what he has truly left, also blows that no banner showed while the player was elsewhere.
    /// </summary>
    public void CheckLastHpAdd()
    {
        Listen(BattleEvent.onRemoveLastHp, RemoveLastHp);
        if (BattleEvent.IsWin)
            ShowHit(player, BattleEvent.PlayerDesc, BattleEvent.DeltaHpPlayer, isFast: true);
        else if (BattleEvent.IsLose)
            ShowHit(enemy, BattleEvent.EnemyDesc, BattleEvent.DeltaHpEnemy, isFast: true);
        removePlayer = BattleEvent.IsWin ? enemy : BattleEvent.IsLose ? player : null;
        removePlayer?.SetEnergy(Energy(BattleEvent.LastBlow));
        removePlayer?.BattleHp.SetDelta(BattleEvent.DeltaLastBlow, isFast: true);
    }

    /// <summary>The last blow has landed: the loser's bar ends on nothing, as the duel's result says.</summary>
    public void RemoveLastHp()
    {
        if (removePlayer is null)
            return;

        removePlayer.BattleHp.SetDelta(0, isFast: false);
        removePlayer.SetEnergy("0");
        var loser = removePlayer == enemy ? BattleEvent.EnemyDesc : BattleEvent.PlayerDesc;
        (loser.LastHp, loser.IsHit) = (loser.Hp, false);
        removePlayer = null;
    }

    public void SubscribeToReward() => Listen(BattleEvent.onReward, ShowReward);

    // The end of a duel comes by itself, often while the player is still tapping at the island that fetched him here: it
    // waits for the taps to stop, and takes none until it has been seen, as every screen that nobody asked for.
    public void ShowReward()
    {
        var result = new ScreenParamEndBattle(BattleEvent.IsWin, BattleEvent.IsLose, BattleEvent);
        if (!result.IsWin)
        {
            ScreenHelper.ShowUnasked(ScreenIdentificator.BattleEventEnd, result, _ => FlyNextFrame());
            return;
        }

        var icon = reward.IconItem;
        var opening = new ScreenParamChestPreOpen(icon.Node.WorldPosition, icon.Node.Size, null, icon.Art?.Id)
        {
            KelmPlayer = Player,
            OtherParam = result,
            OnCloseChest = FlyNextFrame,
            ToMovePos = BattleEventEndScreen.PrizePlace,
            ToMoveSize = new(BattleEventEndScreen.PrizeSize),
        };
        ScreenHelper.ShowUnasked(ScreenIdentificator.PreOpenBattleEnd, opening);

        void FlyNextFrame() => ScreenScaler.Get.RunNextFrame(onRewardFly.Raise);
    }

    public void StartFindEnemy()
    {
        if (BattleEvent.StartBattle())
            Run(AnimateFindEnemy());
        else
            onErrorStartGame.Raise();
    }

    public void BounceEnemyIconEnemyIcon() => enemy.BounceIcon();

    private static string Energy(float amount) => FormatDigits.Format((int)amount, true);

    private static void ShowHit(PlayerBattle half, PlayerDescriptor fighter, float share, bool isFast = false)
    {
        if (!fighter.IsHit)
            return;

        half.SetEnergy(Energy(fighter.Hp));
        half.BattleHp.SetDelta(share, isFast);
        (fighter.LastHp, fighter.IsHit) = (fighter.Hp, false);
    }

    private string PortraitAt(int index) => Portraits.ElementAtOrDefault(index) ?? Portraits[0];

    private void StateBattle()
    {
        enemy.ShowEmpty(false);
        SetEnemyData();
    }

    private IEnumerable<Wait> AnimateFindEnemy()
    {
        enemyRollAnimate.StartAnimate(Portraits);
        screenRoot.Audio.PlaySound(ClipType.FindEnemy, index: SoundChannel);
        for (var shown = 0; shown < SearchNicks; shown++)
        {
            enemy.SetEmptyNick(BattleEvent.RandomNick());
            yield return Wait.Seconds(NickSeconds);
        }

        enemy.RestoreEmptyNick();
        StateBattle();
        BounceEnemyIconEnemyIcon();
        screenRoot.Audio.PlaySound(ClipType.FindEnemyComplete, index: SoundChannel);
        onCompleteFindEnemy.Raise();
    }
}
