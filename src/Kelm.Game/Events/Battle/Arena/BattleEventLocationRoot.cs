/*
 * Turns the battle entity's state and signals into animation, and reports back when a duel's
 * ending has been played. A strike or a decided duel holds the input and starts a swing; the
 * fighter's hit event reaches EventTrack, which starts the matching timed sequence. A draw has no
 * blow and goes straight to DrawProcess. Every ending leads to FinishBattle, which tells the
 * entity and frees the input. RestoreAfterRewardGet comes after that and relies on the result
 * remembered here.
 */
using Kelm.Game.Core.Utilities;
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Data.Settings;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Events.Battle.Arena;

/// <summary>The arena: it acts out the opponent's strikes and the end of each duel, and then has the duel paid.</summary>
public sealed partial class BattleEventLocationRoot : LocationRoot
{
    private const int SoundChannel = 3;
    private const float ShockSeconds = 0.4f;
    private const float StunSeconds = 1.6f;
    private const float CrumbleSeconds = 0.5f;
    private const float FallSeconds = 1;

    private BattleEventEntity battleEventEntity = null!;
    /// <summary>
    /// Set by EnemyHit and used up by the next hit event. It marks a swing as a strike within a
    /// duel that is still undecided.
    /// </summary>
    private bool isCommitHitHere;
    /// <summary>
    /// The result of the duel last played out, copied from the entity before FinishBattle is called
    /// on it. When this and isLastLose are both false, RestoreAfterRewardGet treats the duel as a
    /// draw.
    /// </summary>
    private bool isLastWin;
    private bool isLastLose;
    /// <summary>
    /// True while an ending is being played. It keeps CompleteStateCheck from starting the ending
    /// twice and HitHereElectro from freeing the input too early.
    /// </summary>
    private bool isEnding;
    private bool isHoldingInput;

    public override void Init()
    {
        battleEventEntity = player.GetOneEntity<BattleEventEntity>();
        Listen(playerSide.Fighter.onEvent, EventTrack);
        Listen(enemySide.Fighter.onEvent, EventTrack);
        battleEventEntity.OpenLocation();
        Listen(battleEventEntity.onFindEnemy, CompleteFindEnemy);
        Listen(battleEventEntity.onHit, EnemyHit);
        Listen(battleEventEntity.onCompleteDrawGame, CompleteStateCheck);
        ScreenHelper.ShowScreen(ScreenIdentificator.BattleEvent);
        // A duel may have been decided before these listeners existed, so the state is also
        // checked once by hand.
        CompleteStateCheck();
        UpdateStateEnemyChibik();
    }

    public override void OnCloseLocation()
    {
        // The input is normally freed when a strike or an ending has played out, so leaving
        // earlier has to free it here. A block that this arena did not set is left alone.
        if (isHoldingInput)
            HoldInput(false);
    }

    /// <summary>Plays the end of the duel, if it has been decided.</summary>
    public void CompleteStateCheck()
    {
        if (isEnding || !battleEventEntity.IsDecided)
            return;

        isEnding = true;
        HoldInput(true);
        if (battleEventEntity.IsWin)
        {
            // This only starts the swing. The damage, the fall and the payment follow from the
            // fighter's hit event.
            playerSide.Cast();
            PlaySound(ClipType.HitChibiDeath);
            ReportEnd("win");
        }
        else if (battleEventEntity.IsLose)
        {
            PlayHitEnemyAnimation();
            PlaySound(ClipType.HitChibiDeath);
            ReportEnd("lose");
        }
        else
        {
            Run(DrawProcess());
            ReportEnd("draw");
        }
    }

    public void UpdateStateEnemyChibik() =>
        enemySide.Figure.SetActive(battleEventEntity.IsBattleProcess || battleEventEntity.IsWin || battleEventEntity.IsLose);

    public void CompleteFindEnemy()
    {
        UpdateStateEnemyChibik();
        // What was asked of the last opponent while out of sight must not befall this one.
        enemySide.Moves.Reset();
        enemySide.Moves.Fire(ArenaSide.Show);
    }

    public void EnemyHit()
    {
        isCommitHitHere = true;
        // A strike that decides the duel is itself the ending, so a CompleteStateCheck that comes
        // during it must return at once.
        isEnding = battleEventEntity.IsLose;
        PlayHitEnemyAnimation();
        PlaySound(battleEventEntity.IsLose ? ClipType.HitChibiDeath : ClipType.HitChibiNorm);
    }

    public void PlayHitEnemyAnimation()
    {
        HoldInput(true);
        enemySide.Cast();
    }

    public void AttackToPlayer() => enemySide.Strike(playerSide);

    /// <summary>Lifts the fighters and their islands over the interface, or puts them back.</summary>
    public void MoveGraphicInFront(bool isFront) => ring.SortingLayer = isFront ? SortingLayer.OverUI : SortingLayer.Default;

    /// <summary>Clears the arena for the next duel.</summary>
    public void RestoreAfterRewardGet()
    {
        // The victorious opponent is in Triumph, where Away leads to Leave, and MoveBack is
        // accepted only from Leave, hence their order. The player has dropped out of sight: End
        // parks it, and IsShowFirst then lets it drop in again on its own.
        if (isLastLose)
        {
            enemySide.Moves.Fire(ArenaSide.Away);
            enemySide.Moves.Fire(ArenaSide.MoveBack);
            playerSide.Moves.Fire(ArenaSide.End);
            playerSide.Moves.SetFlag(ArenaSide.IsShowFirst, true);
            Rebuild(playerSide);
        }
        else if (isLastWin)
        {
            // End takes the player from Triumph back to its stand. The beaten opponent is parked
            // in End without IsShowFirst, so it stays away until CompleteFindEnemy fires Show.
            playerSide.Moves.Fire(ArenaSide.End);
            UpdateStateEnemyChibik();
            enemySide.Moves.Fire(ArenaSide.End);
            Rebuild(enemySide);
        }
        else
        {
            enemySide.Moves.Fire(ArenaSide.Away);
        }
    }

    // A draw that comes about while the game is away is announced only if one of the opponent's strikes fell due as well.
    protected override void OnAppResume() => this.RunNextFrame(() =>
    {
        // The pattern is also false while the entity is still null, before Init has run.
        if (battleEventEntity is { IsDraw: true })
            CompleteStateCheck();
    });

    /// <summary>
    /// The sign waits for the beaten opponent's island to finish its recovery clip, and stays
    /// hidden while the ring is lifted over the interface.
    /// </summary>
    protected override void OnUpdate() => vacancy.SetActive(!enemySide.IsPresent && battleEventEntity is { IsDecided: false }
        && ring.SortingLayer == SortingLayer.Default && enemySide.IsIslandWhole);

    // The last blow empties the loser's bar as it strikes, so the bars never read a score other than the result's.
    private void EventTrack(string eventName)
    {
        if (eventName != ArenaSide.HitEvent)
            return;

        // The result is tested before isCommitHitHere: a fatal strike has both IsLose and that
        // flag set, and must play the whole ending, not the short shock.
        if (battleEventEntity.IsWin)
        {
            playerSide.Strike(enemySide);
            battleEventEntity.RemoveLastHp();
            Run(CompleteElectro(playerSide, enemySide));
        }
        else if (battleEventEntity.IsLose)
        {
            AttackToPlayer();
            battleEventEntity.RemoveLastHp();
            Run(CompleteElectro(enemySide, playerSide));
        }
        else if (isCommitHitHere)
        {
            AttackToPlayer();
            Run(HitHereElectro());
        }

        isCommitHitHere = false;
    }

    private IEnumerable<Wait> HitHereElectro()
    {
        yield return Wait.Seconds(ShockSeconds);
        enemySide.Lightning.SetActive(false);
        playerSide.Recover();
        // The duel may be decided during the 0.4 seconds of shock; the input then stays held until
        // FinishBattle.
        if (!isEnding)
            HoldInput(false);
    }

    private IEnumerable<Wait> CompleteElectro(ArenaSide winner, ArenaSide loser)
    {
        // Counted from the blow, the lightning goes out at 0.4 seconds, the island crumbles at
        // 2.0, the loser falls at 2.5 and the battle is finished at 3.5.
        yield return Wait.Seconds(ShockSeconds);
        winner.Lightning.SetActive(false);
        yield return Wait.Seconds(StunSeconds);

        loser.Crumble();
        PlaySound(ClipType.DestroyChibiIsland);
        yield return Wait.Seconds(CrumbleSeconds);

        loser.Fall();
        yield return Wait.Seconds(FallSeconds);

        (isLastWin, isLastLose) = (battleEventEntity.IsWin, battleEventEntity.IsLose);
        // Drop lasts 0.9 seconds and ends fully transparent, so after the wait of one second the
        // skin changes back unseen.
        loser.Recover();
        winner.Moves.Fire(ArenaSide.ToCenter);
        FinishBattle();
    }

    private IEnumerable<Wait> DrawProcess()
    {
        // Clears the result of an earlier duel, so that RestoreAfterRewardGet takes its draw
        // branch.
        isLastWin = isLastLose = false;
        yield return Wait.Frame;
        // The screen shows the prize, so it has to be listening by now.
        if (Stage.Find<BattleEventScreen>() is not { HasStarted: true })
            yield return Wait.Until(() => Stage.Find<BattleEventScreen>() is { HasStarted: true }, FallSeconds);
        FinishBattle();
    }

    private void FinishBattle()
    {
        isEnding = false;
        battleEventEntity.FinishBattle();
        HoldInput(false);
    }

    private void Rebuild(ArenaSide side)
    {
        side.RebuildIsland();
        PlaySound(ClipType.RestoreChibiIsland);
    }

    /// <summary>
    /// Records the state in the same step as it applies it, so OnCloseLocation can rely on the
    /// flag.
    /// </summary>
    private void HoldInput(bool isHeld) => root.Tutorial.BlockInput(isHoldingInput = isHeld);

    private void PlaySound(ClipType clip) => root.Audio.PlaySound(clip, index: SoundChannel);

    private void ReportEnd(string status) => player.SendEvent(AnalyticEvents.EndBattle, new() { ["end_status"] = status });
}
