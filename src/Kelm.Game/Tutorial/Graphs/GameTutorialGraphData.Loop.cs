/*
 * Drives one tutorial from node to node as a sequence of waits, resuming from its progress record.
 * MainLoop starts, runs and ends each step and lets Advance pick the next, while openStep and
 * passStep remember what has started, so that EndOpenSteps can clean up if the run is cut short.
 * Reaching a null step finishes the graph and reports it to the controller.
 */
using Kelm.Game.Data.Services.Analytics;
using Kelm.Game.Tutorial.Progress;

namespace Kelm.Game.Tutorial.Graphs;

public sealed partial class GameTutorialGraphData
{
    // The steps that have started and not yet ended.
    private TutorialStepGraph? openStep;
    private TutorialStepGraph? passStep;

    /// <summary>The id of the current step.</summary>
    public string Step { get; private set; } = "";

    /// <summary>Runs the graph from its saved step, or else from its start, to its end.</summary>
    public IEnumerable<Wait> MainLoop(TutorialController controller)
    {
        Step = TutorialEntity.CurrentStep;
        TutorialEntity.SetWorkProcess(true);

        // An empty or unknown saved id falls back to the node that the start node leads to.
        var step = FindStepNodeByGuid(Step) ?? FindStepNodeByGuid(FindStartNode().GetOutput(controller, ParamDefault));
        var countPassStep = 0;
        var counted = 0;
        for (; step is not null; step = Advance(controller, step, ref counted))
        {
            Step = step.Guid;
            step.NotifySelect(true);
            if (!step.StepStart(controller, ParamDefault))
                continue;

            // Only steps that run count down: with a count of 2, the next two run and end, then
            // this one runs. While it waits, a further step with a count runs at once.
            if (passStep is null && step.GetCountPassNextStep() > 0)
            {
                (passStep, countPassStep) = (step, step.GetCountPassNextStep());
                continue;
            }

            openStep = step;
            yield return Wait.For(step.RunStep(controller, ParamDefault));
            End(ref openStep, controller);

            if (passStep is not null && --countPassStep <= 0)
            {
                yield return Wait.For(passStep.RunStep(controller, ParamDefault));
                End(ref passStep, controller);
            }
        }

        EndOpenSteps(controller);
        TutorialEntity.SetWorkProcess(false);
        controller.IsTutorialProcess = false;
        controller.CompleteTutor(TypeCondition);
    }

    /// <summary>Ends the current step and a deferred one, so that neither leaves anything on screen.</summary>
    public void EndOpenSteps(TutorialController controller)
    {
        try
        {
            End(ref openStep, controller);
        }
        finally
        {
            End(ref passStep, controller);
        }
    }

    private void End(ref TutorialStepGraph? open, TutorialController controller)
    {
        var step = open;
        // Cleared first, so that a StepEnd that throws or leads back here is not called twice.
        open = null;
        step?.StepEnd(controller, ParamDefault);
    }

    private TutorialStepGraph? Advance(TutorialController controller, TutorialStepGraph step, ref int counted)
    {
        step.NotifySelect(false);
        var next = FindStepNodeByGuid(step.GetOutput(controller, ParamDefault));
        if (next?.IsIterateStep() == true)
            kelmPlayer.SendEvent(AnalyticEvents.TutorialProgress, new() { ["number"] = AnalyticId, ["number_step"] = ++counted });
        return next;
    }
}
