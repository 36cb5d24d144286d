/*
 * Holds one tutorial's nodes and settings and decides whether it may start now. Construct has to
 * run first, since the progress record is fetched from the player on first use and the open screen
 * is read from the root. CheckStartTutor weighs that screen, completion and the controller's
 * conditions; MainLoop then walks the nodes through FindStartNode and FindStepNodeByGuid.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Progress;
using Kelm.Game.Ui.Screens;

namespace Kelm.Game.Tutorial.Graphs;

/// <summary>One tutorial: its nodes, when it may start, and the definition of its progress record.</summary>
public sealed partial class GameTutorialGraphData : ITutorialData
{
    private KelmPlayer kelmPlayer = null!;
    private ScreenRoot screenRoot = null!;
    private TutorialEntity? tutorialEntity;

    public required int Id { get; init; }

    public required string NameEntity { get; init; }

    public string LocalizedKeyName => "";

    public string AnalyticId { get; init; } = "";

    public TutorialConditionType TypeCondition { get; init; }

    public TutorialParamDefault ParamDefault { get; init; } = new();

    /// <summary>Once that graph is complete, this one no longer starts.</summary>
    public GameTutorialGraphData? DependCompleteTutorial { get; set; }

    public bool IsCompleteByDefault { get; init; } = true;

    public required IReadOnlyList<TutorialStepGraph> Nodes { get; init; }

    public bool IsCanInterrupt { get; set; }

    /// <summary>
    /// Cached once found; a missing record throws, and is looked up again next time.
    /// </summary>
    public TutorialEntity TutorialEntity => tutorialEntity ??= kelmPlayer.GetDarkEntityById<TutorialEntity>(Id)
        ?? throw new TutorialException($"The player has no record of tutorial \"{NameEntity}\"");

    [Inject]
    public void Construct(KelmPlayer player, ScreenRoot root) => (kelmPlayer, screenRoot) = (player, root);

    public bool CheckComplete() => TutorialEntity.IsComplete;

    public bool CheckIsWork() => TutorialEntity.ProcessWork;

    /// <summary>
    /// With isCheckComplete false a finished tutorial may start again, but a complete
    /// DependCompleteTutorial still bars it.
    /// </summary>
    public bool CheckStartTutor(TutorialController controller, bool isCheckComplete)
    {
        if (screenRoot.TopShowScreen
            is not (ScreenIdentificator.none or ScreenIdentificator.IslandScreen or ScreenIdentificator.StartFade))
        {
            return false;
        }

        if ((isCheckComplete && CheckComplete()) || DependCompleteTutorial?.CheckComplete() == true)
            return false;

        foreach (var condition in controller.TutorialConditions)
        {
            // A tutorial marked as in progress starts without its condition being met, yet the
            // controller must still hold a condition of its type.
            if (condition.GetTypeTutorial() == TypeCondition && (CheckIsWork() || condition.DoCondition(controller)))
                return true;
        }

        return false;
    }

    public StartTutorialNode FindStartNode() => Nodes.OfType<StartTutorialNode>().FirstOrDefault()
        ?? throw new TutorialException($"Not find start node for tutorial \"{NameEntity}\"");

    /// <summary>
    /// Null for the empty id, which marks the end of a graph, and for an id that no node has.
    /// </summary>
    public TutorialStepGraph? FindStepNodeByGuid(string guid) =>
        guid.Length == 0 ? null : Nodes.FirstOrDefault(node => node.Guid == guid);
}
