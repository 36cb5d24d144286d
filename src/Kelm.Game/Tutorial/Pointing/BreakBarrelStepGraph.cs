using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.World.Drops;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>
/// Drops a barrel on the island the player is on, or takes the one lying there already, points at it, and waits until it
/// has been broken open and what fell out has been picked up. The input lock stays for the steps that follow.
/// </summary>
public sealed class BreakBarrelStepGraph : TutorialStepGraph
{
    private const string BarrelName = "Barrel";

    /// <summary>The barrel flies in before it can be tapped; the hand waits for it to land.</summary>
    private const float LandingSeconds = 0.8f;

    /// <summary>A barrel that was refused, or has gone by itself, must not hold the tutorial.</summary>
    private const float AppearTimeout = 3;

    /// <summary>Prizes left lying are picked up by themselves well within this.</summary>
    private const float PrizesTimeout = 8;

    private TutorialArrow? arrow;
    private Node? barrel;

    public override bool IsIterateStep() => true;

    public override bool StepStart(TutorialController controller, TutorialParamDefault param)
    {
        if (kelmPlayer.CurrentBuilding is not { } island)
            return false;

        kelmPlayer.GetOneEntity<BonusDropEntity>().DropBonusNow(island.LocationObjectId);
        controller.BlockInput(true);
        return true;
    }

    public override IEnumerable<Wait> RunStep(TutorialController controller, TutorialParamDefault param)
    {
        yield return Wait.Until(() => Stage.Find(BarrelName) is not null, AppearTimeout);
        if ((barrel = Stage.Find(BarrelName)) is null)
            yield break;

        yield return Wait.Seconds(LandingSeconds);
        if (!barrel.IsAlive || !barrel.ActiveInHierarchy)
            yield break;

        controller.MoveToTutorialLayer(barrel);
        arrow = ArrowToObjectStepHelper.PointAt(barrel, 0, controller, param, isUiArrow: false);
        yield return Wait.Until(() => !barrel.IsAlive || !barrel.ActiveInHierarchy || Stage.Find(BarrelName) != barrel);
        arrow.Node.Destroy();
        arrow = null;
        yield return Wait.While(LiftPrizes, PrizesTimeout);

        // The prizes are the player's to tap under the lock, like the barrel before them.
        bool LiftPrizes()
        {
            var prizes = Stage.FindAll<BonusDropWorld>();
            prizes.ForEach(controller.MoveToTutorialLayer);
            return prizes.Count > 0;
        }
    }

    public override void StepEnd(TutorialController controller, TutorialParamDefault param)
    {
        if (barrel is { IsAlive: true })
            controller.ReturnToLastLayer(barrel);
        arrow?.Node.Destroy();
    }
}
