/*
 * Holds how far a tutorial graph has come: its current step, whether it is complete or running,
 * and whether its arrow point is active. The setters change only these properties; ProcessSave
 * writes the four values and ProcessRestore reads them back. The analytics id and the condition
 * type come from the definition through InjectData and are not saved.
 */
using Kelm.Game.Core.Entities;
using Kelm.Game.Core.Saves;
using Kelm.Game.Data.Records;
using Kelm.Game.Tutorial.Conditions;

namespace Kelm.Game.Tutorial.Progress;

/// <summary>The saved progress of one tutorial graph.</summary>
public sealed class TutorialEntity(IDarkEntityData definition) : DarkEntity(definition)
{
    /// <summary>
    /// These keys are part of the save format: after renaming one, the value stored under the old
    /// key would no longer be read.
    /// </summary>
    public const string StepKey = "step";
    public const string CompleteKey = "cmte";
    public const string ArrowPointKey = "arr_pnt";
    public const string WorkKey = "wrk";

    private string analyticId = "";
    private TutorialConditionType typeTutor;

    /// <summary>The step to resume at; empty to run from the start.</summary>
    public string CurrentStep { get; private set; } = "";

    public bool IsComplete { get; private set; }

    /// <summary>The graph is running, or was when the game was saved.</summary>
    public bool ProcessWork { get; private set; }

    public bool IsActivateArrowPoint { get; private set; }

    public override void InjectData(IDarkEntityData data)
    {
        base.InjectData(data);
        // Any other definition leaves the id empty and the type at its default.
        if (data is ITutorialData tutorial)
            (analyticId, typeTutor) = (tutorial.AnalyticId, tutorial.TypeCondition);
    }

    /// <summary>
    /// Leaves CurrentStep and ProcessWork untouched. A MiniTutor is marked complete without a user
    /// property; for others, an id of "a1" sets tutorial_complete_a1.
    /// </summary>
    public void CompleteTutorial()
    {
        IsComplete = true;
        if (typeTutor != TutorialConditionType.MiniTutor)
            Player.SetUserProperty($"tutorial_complete_{analyticId}", "true");
    }

    public void SetCurrentStep(string guid) => CurrentStep = guid;

    public void SetWorkProcess(bool isWork) => ProcessWork = isWork;

    public void ActivateArrowPoint(bool isActive) => IsActivateArrowPoint = isActive;

    public override void ProcessSave(SaveItemsGroup saveGroup)
    {
        saveGroup.Set(StepKey, CurrentStep);
        saveGroup.Set(CompleteKey, IsComplete);
        saveGroup.Set(ArrowPointKey, IsActivateArrowPoint);
        saveGroup.Set(WorkKey, ProcessWork);
    }

    /// <summary>
    /// Must mirror ProcessSave: a value added to one needs the same key in the other.
    /// </summary>
    public override void ProcessRestore(SaveItemsGroup saveGroup)
    {
        CurrentStep = saveGroup.GetItem(StepKey).GetString();
        IsComplete = saveGroup.GetItem(CompleteKey).GetBool();
        IsActivateArrowPoint = saveGroup.GetItem(ArrowPointKey).GetBool();
        ProcessWork = saveGroup.GetItem(WorkKey).GetBool();
    }
}
