using Kelm.Game.Core.Player;
using Kelm.Game.Data;
using Kelm.Game.Tutorial.Arrows;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Screens;
using Kelm.Game.World.Locations;

namespace Kelm.Game.Tutorial;

/// <summary>Runs the tutorial graphs, one at a time, and owns the game-wide input lock.</summary>
public sealed partial class TutorialController : Component
{
    public readonly Signal onStartTutorial = new();
    public readonly Signal<TutorialConditionType> onCompleteTutorial = new();

    private readonly List<ITutorialCondition> tutorialConditions = [];
    private readonly HashSet<GameTutorialGraphData> failedGraphs = [];
    private readonly List<Action> undoOnFailure = [];
    private KelmPlayer player = null!;
    private MainGameData data = null!;
    private LocationManager locationManager = null!;
    private ScreenRoot screenRoot = null!;
    private Routine? currentRoutineTutorial;

    public bool IsTutorialProcess { get; set; }

    /// <summary>A tutorial runs, or the first one is about to start or resume: nothing unasked may open.</summary>
    public bool IsTeaching => IsTutorialProcess || FindDue(TutorialConditionType.First) is not null;

    public IReadOnlyList<ITutorialCondition> TutorialConditions => tutorialConditions;

    /// <summary>The graph started last, also after it has ended.</summary>
    public GameTutorialGraphData? CurrentTutorialData { get; private set; }

    [Inject]
    public void Init(
        KelmPlayer player, MainGameData data, LocationManager locationManager, ScreenRoot screenRoot, Container container)
    {
        (this.player, this.data, this.locationManager, this.screenRoot) = (player, data, locationManager, screenRoot);
        tutorialConditions.Add(new AlwaysTrueTutorialCondition(TutorialConditionType.First));
        tutorialConditions.Add(container.Create<SoftAdeptCondition>());
    }

    public GameTutorialGraphData? FindNotCompleteTutorial(TutorialConditionType type)
    {
        foreach (var graph in data.Tutorials)
        {
            if (graph.TypeCondition == type && !graph.CheckComplete())
                return graph;
        }

        return null;
    }

    /// <summary>Starts the due graph of a type, if any. The first call that starts none unlocks the game.</summary>
    public bool CheckStartTutor(TutorialConditionType type)
    {
        var due = FindDue(type);

        if (!IsTutorialProcess)
        {
            if (due is null || !due.CheckStartTutor(this, isCheckComplete: true))
            {
                UnlockInput();
                return false;
            }

            StartTutorial(due);
            return true;
        }

        if (CurrentTutorialData is { IsCanInterrupt: true } && due is not null && due != CurrentTutorialData)
        {
            ClearVisuals();
            ForceCheckStartTutor(type);
        }

        return false;
    }

    /// <summary>Ends the running graph where it stands, and then looks for one of that type.</summary>
    public bool ForceCheckStartTutor(TutorialConditionType type)
    {
        IsTutorialProcess = false;
        CompleteCurrentTutorial();
        currentRoutineTutorial?.Stop();
        currentRoutineTutorial = null;
        CurrentTutorialData?.EndOpenSteps(this);
        return CheckStartTutor(type);
    }

    public void StartTutorial(GameTutorialGraphData graph)
    {
        CurrentTutorialData = graph;
        graph.IsCanInterrupt = false;
        undoOnFailure.Clear();
        IsTutorialProcess = true;

        // A graph may hand over to another before its first wait, and so before its own handle is known.
        var previous = currentRoutineTutorial;
        var routine = Run(graph.MainLoop(this), error => Abort(graph, error));
        if (currentRoutineTutorial == previous && IsTutorialProcess)
            currentRoutineTutorial = routine;
        else
            routine.Stop();
        onStartTutorial.Raise();
    }

    public void CompleteCurrentTutorial()
    {
        if (CurrentTutorialData is not { IsCompleteByDefault: true } graph || failedGraphs.Contains(graph))
            return;
        if (graph.TypeCondition == TutorialConditionType.First && !graph.CheckComplete())
            player.CheckOffer();
        graph.TutorialEntity.CompleteTutorial();
    }

    /// <summary>How to lift what a step has locked or hidden, should its graph fail before it does so itself.</summary>
    public void UndoOnFailure(Action undo) => undoOnFailure.Add(undo);

    public void ClearCurrentStep() => CurrentTutorialData?.TutorialEntity.SetCurrentStep("");

    public void CompleteTutor(TutorialConditionType type)
    {
        TutorVisual.Scale = Vector2.One;
        onCompleteTutorial.Raise(type);
    }

    protected override void OnCreate()
    {
        defSizeCamera = Stage.Camera.Size;
        BlockInput(true);
        screenRoot.SetActiveMainUI(false);
    }

    private GameTutorialGraphData? FindDue(TutorialConditionType type) =>
        !player.IsPresentMode && FindNotCompleteTutorial(type) is { } graph && !failedGraphs.Contains(graph) ? graph : null;

    // A broken graph must not leave the game locked, nor lock it again half a second later.
    private void Abort(GameTutorialGraphData graph, Exception error)
    {
        Log.Error($"Tutorial \"{graph.NameEntity}\" failed at step \"{graph.Step}\"", error);
        failedGraphs.Add(graph);
        try
        {
            graph.EndOpenSteps(this);
        }
        catch (Exception second)
        {
            Log.Error($"Tutorial \"{graph.NameEntity}\" could not end step \"{graph.Step}\"", second);
        }

        IsTutorialProcess = false;
        ClearVisuals();
        UnfreezeChibik();
        ArrowToObjectStepHelper.RemoveArrows(this, isResetAllLayers: true);
        undoOnFailure.ForEach(undo => undo());
        screenRoot.IsLockShowingScreens = screenRoot.IsLockWaitTutorial = screenRoot.IsLockUseActivateMainUI = false;
        screenRoot.ShowLast();
        isUnlockInput = false;
        UnlockInput();
    }
}
