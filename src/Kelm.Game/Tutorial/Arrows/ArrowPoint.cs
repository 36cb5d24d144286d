/*
 * Shows a tutorial arrow on this component's node while a condition holds and the player is idle.
 * InitPoint looks up the saved entity and the condition, Activate starts the WatchCondition loop,
 * and that loop shows or removes the arrow. The entity's IsActivateArrowPoint flag governs it all:
 * once it is false the loop ends, and ActivateIfDue won't start another.
 */
using Kelm.Game.Core.Player;
using Kelm.Game.Core.Utilities;
using Kelm.Game.Tutorial.Conditions;
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Tutorial.Progress;
using Kelm.Game.World.Objects;

namespace Kelm.Game.Tutorial.Arrows;

/// <summary>Points at its own node once its condition holds and the player has been idle, until the node is tapped.</summary>
public sealed class ArrowPoint(TutorialConditionType conditionType, GameTutorialGraphData tutorData) : Component
{
    [Inject] private readonly KelmPlayer kelmPlayer = null!;
    [Inject] private readonly TutorialController tutorialController = null!;
    private TutorialArrow? tutorialArrow;
    private ITutorialCondition? useCondition;
    private TutorialEntity? tutorEntity;
    private Routine? cycle;
    private Action? unhook;
    /// <summary>
    /// Counts the seconds without a touch, despite its name; DisableArrow puts it back to zero.
    /// </summary>
    private float startTime;

    public TutorialConditionType ConditionType => conditionType;

    public float Angle { get; init; } = 30;

    /// <summary>The seconds without a touch before the arrow shows.</summary>
    public float TimeWait { get; init; } = 5;

    public float TimeUpdateCondition { get; init; }

    public bool IsInitOnStart { get; init; }

    /// <summary>A tap hides the arrow, but the point stays active.</summary>
    public bool IsInfinityShow { get; init; }

    public bool IsUI { get; init; }

    /// <summary>The point is done for good when its condition ends while the arrow shows.</summary>
    public bool IsDisableOnCondition { get; init; }

    public void InitPoint()
    {
        tutorEntity = kelmPlayer.GetDarkEntityById<TutorialEntity>(tutorData.Id);
        if (tutorEntity is null)
            return;
        // If several conditions share the type, the last one wins. If there is none, Activate does
        // nothing.
        useCondition = tutorialController.TutorialConditions.LastOrDefault(each => each.GetTypeTutorial() == conditionType);
        ActivateIfDue();
    }

    public void Activate()
    {
        // Both InitPoint and OnEnable can lead here, so a loop that is still running is kept and
        // not doubled.
        if (IsRunning && useCondition is not null && cycle is not { IsRunning: true })
            cycle = Run(WatchCondition(useCondition));
    }

    public void DisableArrow()
    {
        startTime = 0;
        tutorialArrow?.Node.Destroy();
        unhook?.Invoke();
        (tutorialArrow, unhook) = (null, null);
    }

    protected override void OnStart()
    {
        tutorialController.AddArrowPoint(this);
        if (IsInitOnStart)
            InitPoint();
    }

    /// <summary>
    /// Does nothing until InitPoint has found the entity; after that it picks the watching up
    /// again.
    /// </summary>
    protected override void OnEnable() => ActivateIfDue();

    protected override void OnDisable() => DisableArrow();

    private void ActivateIfDue()
    {
        if (tutorEntity is { IsActivateArrowPoint: true })
            Activate();
    }

    private IEnumerable<Wait> WatchCondition(ITutorialCondition condition)
    {
        while (tutorEntity!.IsActivateArrowPoint)
        {
            var (isShown, isDue) = (tutorialArrow is { IsAlive: true }, condition.DoCondition(tutorialController));
            if (isDue && !isShown)
            {
                // With a TimeWait of 5, a tap after 4 seconds sets the count back to 0, and 5 more
                // quiet seconds are needed.
                for (; startTime < TimeWait; startTime = P.Get.IsTapOnScreen() ? 0 : startTime + Stage.DeltaTime)
                    yield return Wait.Frame;
                // The flag and the condition may both have changed during the wait, so they are
                // checked again.
                if (tutorEntity.IsActivateArrowPoint && condition.DoCondition(tutorialController))
                    ShowArrow();
            }
            else if (isShown && !isDue)
            {
                DisableArrow();
                if (IsDisableOnCondition)
                    tutorEntity.ActivateArrowPoint(false);
            }

            yield return TimeUpdateCondition > 0 ? Wait.Seconds(TimeUpdateCondition) : Wait.Frame;
        }
    }

    private void ShowArrow()
    {
        // An arrow destroyed from elsewhere, as RemoveArrows does, leaves its tap hook behind. It
        // is dropped here so that Tapped isn't subscribed twice.
        unhook?.Invoke();
        tutorialArrow = ArrowToObjectStepHelper.PointAt(Node, Angle, tutorialController, tutorData.ParamDefault, IsUI);
        if ((Node.Get<Button>()?.onClick ?? Node.Get<LocationObject>()?.onSelect) is { } tapped)
        {
            tapped.Add(Tapped);
            unhook = () => tapped.Remove(Tapped);
            return;
        }

        var relay = Node.Attach(new PointerRelay());
        relay.onDown.Add(Tapped);
        // Tapped runs from the relay's own signal, so the removal is posted instead of being done
        // in the middle of that call.
        unhook = () => Stage.Post(relay.Remove);
    }

    private void Tapped()
    {
        // Clearing the flag ends the loop. With IsInfinityShow the loop goes on, and the arrow can
        // return after another idle spell.
        if (!IsInfinityShow)
            tutorEntity!.ActivateArrowPoint(false);
        DisableArrow();
    }
}
