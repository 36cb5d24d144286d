using Kelm.Game.Core.Numbers;
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Timers;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.TimedEvents;

namespace Kelm.Game.Events.Battle;

// One duel: a timer for its length and one for each of the opponent's strikes, so that it goes on while the game is away.
public sealed partial class BattleEventEntity
{
    private const string BattleActionKey = "battle_process";
    private const string EnemyHitActionKey = "enemy_turn_hit_";

    public readonly Signal<long> onTickBattle = new();
    public readonly Signal onStartBattle = new();
    public readonly Signal onHit = new();
    public readonly Signal onCompleteDrawGame = new();

    private string[] nicksArray = [""];
    private DelayRun battleAction = null!;
    private int countWinInOrder;
    private int countLoseInOrder;
    private bool isMayDrawOnRestore;
    private bool isInvokeDrawFromRestore;
    private bool isRestoredMidDuel;

    public string EnemyNick { get; private set; } = "";

    public int EnemyIconId { get; private set; }

    public TypeEnemy EnemyTypeInUse { get; private set; }

    public PlayerDescriptor PlayerDesc { get; } = new();

    public PlayerDescriptor EnemyDesc { get; } = new();

    public int CountWin { get; private set; }

    public bool IsBattleProcess { get; private set; }

    public bool IsWin { get; private set; }

    public bool IsLose { get; private set; }

    public bool IsDraw { get; private set; }

    public bool IsDecided => IsWin || IsLose || IsDraw;

    public int DamagePerHit => (int)(rules.MaxHp / rules.CountHitForWin) + 1;

    public float DeltaHpPlayer => PlayerDesc.Hp / rules.MaxHp;

    public float DeltaHpEnemy => EnemyDesc.Hp / rules.MaxHp;

    public float LastDeltaPlayer => PlayerDesc.LastHp / rules.MaxHp;

    public float LastDeltaEnemy => EnemyDesc.LastHp / rules.MaxHp;

    /// <summary>
    /// What the deciding blow took: every blow takes the same, so the last one takes what the others left, which is less
    /// than a whole blow unless the energy divides evenly.
    /// </summary>
    public float LastBlow => rules.MaxHp % DamagePerHit is > 0 and var rest ? rest : DamagePerHit;

    public float DeltaLastBlow => LastBlow / rules.MaxHp;

    private BattleEnemy CurrentEnemy => EnemyTypeInUse switch
    {
        TypeEnemy.Hard => rules.HardEnemy,
        TypeEnemy.Normal => rules.NormalEnemy,
        _ => rules.LowEnemy,
    };

    public override void SetPlayer(KelmPlayer player)
    {
        base.SetPlayer(player);
        battleAction = Timers.RegisterRunAction(BattleActionKey, (isRestore, _, _, _) => CompleteBattle(isRestore), TickBattle);
        for (var hit = 0; hit < rules.CountHitForWin; hit++)
            Timers.RegisterRunAction(EnemyHitActionKey + hit, (isRestore, _, _, _) => CompleteEnemyTurn(isRestore));
    }

    public override void TickFrame(ulong passedTime)
    {
        // A restore re-arms the strikes that are still to come, even when an earlier one has just ended the duel.
        if (IsDecided && isRestoredMidDuel)
            StopTickBattle();
        isRestoredMidDuel = false;
        base.TickFrame(passedTime);
    }

    public void SetNicks(string[] nicks) => nicksArray = nicks;

    public string RandomNick() => nicksArray[KelmRandom.Range(0, nicksArray.Length)];

    public bool StartBattle()
    {
        if (CurrentHearts <= 0)
            return false;

        Timers.RunAfterTime(rules.BattleDuration, BattleActionKey);
        RefillEnergy();
        EnemyNick = RandomNick();
        EnemyIconId = KelmRandom.Range(0, rules.MaxCountIcons);
        IsBattleProcess = true;
        IsDraw = false;
        ClearStateComplete();
        EnemyTypeInUse = PickEnemy();
        EnemyTurn();
        onStartBattle.Raise();
        Player.SendEvent(AnalyticEvents.StartBattle);
        return true;
    }

    public void HitOnEnemy()
    {
        if (IsDecided)
            return;

        EnemyDesc.Hit(DamagePerHit);
        IsWin = EnemyDesc.Hp <= 0;
        if (IsWin)
        {
            StopTickBattle();
            countLoseInOrder = 0;
            CountWin++;
            countWinInOrder++;
        }

        onHit.Raise();
    }

    public void StopTickBattle()
    {
        Timers.StopAction(BattleActionKey, forceStopRun: true);
        StopTickEnemy();
    }

    public void StopTickEnemy()
    {
        for (var hit = 0; hit < rules.CountHitForWin; hit++)
            Timers.StopAction(EnemyHitActionKey + hit, true);
    }

    public void ClearStateComplete()
    {
        IsWin = false;
        IsLose = false;
    }

    private void RefillEnergy()
    {
        PlayerDesc.InitValue(rules.MaxHp);
        EnemyDesc.InitValue(rules.MaxHp);
    }

    private TypeEnemy PickEnemy()
    {
        if (countWinInOrder >= rules.CountWinForHardEnemy)
            return TypeEnemy.Hard;
        return countLoseInOrder < rules.CountLoseForLowEnemy ? TypeEnemy.Normal : TypeEnemy.Low;
    }

    private void EnemyTurn()
    {
        isInvokeDrawFromRestore = false;
        var seconds = 0;
        for (var hit = 0; hit < rules.CountHitForWin; hit++)
        {
            seconds += CurrentEnemy.Hits[hit].ObtainTimeHit();
            Timers.RunAfterTime(seconds, EnemyHitActionKey + hit);
        }

        isMayDrawOnRestore = seconds > rules.BattleDuration;
    }

    private void TickBattle(float progress, object? otherData)
    {
        IsBattleProcess = true;
        onTickBattle.Raise(battleAction.SecondsLeft(progress));
    }

    private void CompleteEnemyTurn(bool isRestore)
    {
        isRestoredMidDuel |= isRestore;
        if (IsWin || IsLose || (IsDraw && !isRestore))
            return;

        if (IsDraw && isMayDrawOnRestore)
        {
            AnnounceRestoredDraw();
            return;
        }

        // Time ran out while the game was away, but all of the opponent's strikes came before it did.
        IsDraw = false;
        PlayerDesc.Hit(DamagePerHit);
        IsLose = PlayerDesc.Hp <= 0;
        if (IsLose)
        {
            StopTickBattle();
            countWinInOrder = 0;
            countLoseInOrder++;
            CurrentHearts = Math.Max(CurrentHearts - 1, 0);
        }

        onHit.Raise();
    }

    private void AnnounceRestoredDraw()
    {
        if (isInvokeDrawFromRestore)
            return;

        isInvokeDrawFromRestore = true;
        onCompleteDrawGame.Raise();
    }

    private void CompleteBattle(bool isRestore)
    {
        isRestoredMidDuel |= isRestore;
        StopTickEnemy();
        if (PlayerDesc.Hp <= 0 || EnemyDesc.Hp <= 0)
            return;

        IsDraw = true;
        if (!isRestore)
            onCompleteDrawGame.Raise();
    }
}
