using System.Numerics;
using Kelm.Engine;
using Kelm.Game.Core.Startup;
using Kelm.Game.Tutorial;
using Kelm.Game.Tutorial.Arrows;

namespace Kelm.Tools.Piloting;

/// <summary>Plays as a new player does who reads nothing: it goes where the hand points, and taps on when asked to.</summary>
public sealed class ArrowFollower(Pilot pilot)
{
    /// <summary>What the story, the guide and the reward screens ask to have tapped.</summary>
    private static readonly string[] ContinueButtons = ["StoryNext", "Continue"];

    /// <summary>How long it looks at the screen before each move.</summary>
    public double PauseSeconds { get; init; } = 0.25;

    /// <summary>Called before each move, while the screen still asks for it.</summary>
    public Action? BeforeMove { get; set; }

    public static bool IsTutorialDone =>
        Stage.Find<LoadGame>() is null && Stage.Find<TutorialController>() is { IsTeaching: false };

    /// <summary>Plays from wherever a new game stands to the end of its first tutorial.</summary>
    public void PlayTutorial(double seconds = 300) => PlayUntil(() => IsTutorialDone, seconds);

    /// <summary>The condition is looked at between any two frames in which no finger is down.</summary>
    public void PlayUntil(Func<bool> condition, double seconds = 300)
    {
        var limit = Stage.Time + seconds;
        while (!pilot.TryUntil(condition, PauseSeconds))
        {
            if (Stage.Time > limit)
            {
                var step = Pilot.Resolve<TutorialController>().CurrentTutorialData?.Step;
                throw new PilotException($"the tutorial is stuck at step \"{step}\"");
            }

            TryFollow();
        }
    }

    /// <summary>Makes the one move that the screen asks for, if it asks for any.</summary>
    public bool TryFollow()
    {
        if (FindMove() is null)
            return false;
        BeforeMove?.Invoke();
        FindMove()?.Invoke();
        return true;
    }

    private static Vector2 OnScreen(Vector2 world) => Stage.Camera.WorldToScreen(world);

    private Action? FindMove()
    {
        if (Stage.FindAll<TutorialArrow>().Find(arrow => arrow.IsInnerShown) is { } hand)
        {
            return hand.Stroke is var (from, to)
                ? () => pilot.Drag(OnScreen(from), OnScreen(to))
                : () => pilot.Tap(OnScreen(hand.Node.WorldPosition));
        }

        return Array.Find(ContinueButtons, pilot.CanTap) is { } button ? () => pilot.Tap(button) : null;
    }
}
