namespace Kelm.Game.Ui.Screens;

// Presses that meet a screen on its way in or out.
public sealed partial class ScreenRoot
{
    // A quick second tap aimed at a button that closed or opened a screen comes down this soon, and this near the first,
    // in screen heights.
    private const double RepeatSeconds = 0.25;
    private const float RepeatReach = 0.03f;
    private const float GlanceSeconds = 0.4f;

    // A screen that comes by itself waits for this long a pause in the player's taps, and for this long at most.
    private const double TapPauseSeconds = 1;
    private const float TapPatienceSeconds = 20;

    private readonly HashSet<Pointer> presses = [];
    private (Vector2 Where, double When) lastRelease = (default, double.NegativeInfinity);
    private (Vector2 Where, double When)? closingTap;
    private (Vector2 Where, double When)? openingTap;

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
        Listen(Touches.onPressing, DropRepeatOnOpened);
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
        if (TapNow() is { } tap)
            closingTap = tap;
        else if (Stage.Time - lastRelease.When <= RepeatSeconds)
            closingTap = (lastRelease.Where, Stage.Time);
    }

    // A second click of a double tap on a tab or a button would land on what the first one opened, in the middle of the
    // new screen: a chest's window over the shop, whose close the player then takes for the shop's. Only a screen that
    // opens under the finger counts, and not one that the game brings up a moment after a tap elsewhere.
    private void NoteOpening() => openingTap = TapNow();

    // Coming down, held, or being released: a tab opens its screen as it is pressed, and a button as its click ends.
    private (Vector2 Where, double When)? TapNow()
    {
        var coming = Array.Find([Touches.Primary, Touches.Secondary], pointer => pointer.Phase == PointerPhase.Began);
        return (presses.FirstOrDefault() ?? coming) is { } pressing ? (pressing.Position, Stage.Time) : null;
    }

    private bool IsRepeatOf((Vector2 Where, double When)? tap, Pointer pointer) =>
        tap is var (where, when) && Stage.Time - when < RepeatSeconds
        && Vector2.Distance(pointer.Position, where) <= RepeatReach * Camera.ScreenSize.Y;

    // The player tapped twice where the screen had its button; what lay under that button was not aimed at.
    private void DropRepeatOnClosed(Pointer pointer)
    {
        if (!IsRepeatOf(closingTap, pointer))
            return;

        if (ScreenUnder(pointer.Hit) is not { } open || open.OpenedAt < closingTap!.Value.When)
            Touches.Drop(pointer);
    }

    // The player tapped twice where the button that opened the screen was; the new screen was not yet seen.
    private void DropRepeatOnOpened(Pointer pointer)
    {
        if (IsRepeatOf(openingTap, pointer) && ScreenUnder(pointer.Hit) is { } open && open.OpenedAt >= openingTap!.Value.When)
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
