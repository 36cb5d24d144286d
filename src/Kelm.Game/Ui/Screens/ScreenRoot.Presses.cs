namespace Kelm.Game.Ui.Screens;

// Presses that meet a screen on its way in or out.
public sealed partial class ScreenRoot
{
    // A quick second tap aimed at a button that closed its screen comes down this soon, and this near the first, in
    // screen heights.
    private const double RepeatSeconds = 0.25;
    private const float RepeatReach = 0.03f;
    private const float GlanceSeconds = 0.4f;

    // A screen that comes by itself waits for this long a pause in the player's taps, and for this long at most.
    private const double TapPauseSeconds = 1;
    private const float TapPatienceSeconds = 20;

    private readonly HashSet<Pointer> presses = [];
    private (Vector2 Where, double When) lastRelease = (default, double.NegativeInfinity);
    private (Vector2 Where, double When)? closingTap;

    /// <summary>
    /// A finger is down, and has been since before this moment: it may be carrying a piece or a figure. The press that
    /// comes down now has not yet been heard of, so a screen that it asks for opens at once.
    /// </summary>
    public bool IsPressHeld
    {
        get
        {
            foreach (var pointer in presses)
            {
                if (pointer.IsDown)
                    return true;
            }

            return false;
        }
    }

    /// <summary>The player has a finger down, or lifted one too short a while ago for anything to come by itself.</summary>
    public bool IsTapping => IsPressHeld || Stage.Time - lastRelease.When < TapPauseSeconds;

    /// <summary>A press that came down on this node now would reach it: no screen that came by itself is too new to be seen.</summary>
    public bool IsPressTakenBy(Node hit) => ScreenUnder(hit) is not { IsUnasked: true } open || open.IsSeenFor(GlanceSeconds);

    private void FollowPresses()
    {
        Listen(Touches.onPressing, DropRepeatOnClosed);
        Listen(Touches.onPressing, DropBeforeAGlance);
        Listen(Touches.onBegan, pointer => presses.Add(pointer));
        Listen(Touches.onEnded, pointer =>
        {
            presses.Remove(pointer);
            lastRelease = (pointer.Position, Stage.Time);
        });
    }

    // A press that came down on the closing screen needs nothing: what it pressed is gone, so its release and its drag
    // reach nobody, and its click would need the same button under the release. The tap after it is another matter.
    private void NoteClosing()
    {
        // Held, or being released: a click closes its screen before the press is over.
        if (presses.FirstOrDefault() is { } pressing)
            closingTap = (pressing.Position, Stage.Time);
        else if (Stage.Time - lastRelease.When <= RepeatSeconds)
            closingTap = (lastRelease.Where, Stage.Time);
    }

    // The player tapped twice where the screen had its button; what lay under that button was not aimed at.
    private void DropRepeatOnClosed(Pointer pointer)
    {
        if (closingTap is not var (where, when) || Stage.Time - when >= RepeatSeconds
            || Vector2.Distance(pointer.Position, where) > RepeatReach * Camera.ScreenSize.Y)
        {
            return;
        }

        if (ScreenUnder(pointer.Hit) is not { } open || open.OpenedAt < when)
            Touches.Drop(pointer);
    }

    // A screen that comes up by itself is not seen at once: a press this soon after it was first drawn was aimed at what
    // lay there before, and reaches none of its buttons, also those that it builds as it starts.
    private void DropBeforeAGlance(Pointer pointer)
    {
        if (pointer.Hit is { } hit && !IsPressTakenBy(hit))
            Touches.Drop(pointer);
    }

    // It is first drawn at the end of the frame that opens it, however long that takes; the frame after is its first sight.
    private void NoteFirstSight(OpenScreen open) => After(Wait.Frame, () => open.SeenAt = Stage.Time);

    private OpenScreen? ScreenUnder(Node? hit) => hit is null ? null : screens.FindLast(open => hit.IsWithin(open.Screen.Node));
}
