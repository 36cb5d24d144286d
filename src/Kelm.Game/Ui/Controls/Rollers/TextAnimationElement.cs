/*
 * Rolls one symbol of a number with two cells that take turns: while one leaves at the top, the
 * other follows from below with the next symbol. Init must come first, as it links the reel to its
 * left neighbour and records where the cells rest. StartAnimTo then either sets the goal in place
 * or runs Roll, which steps through the digits or letters until the goal is reached and the reels
 * on the left have stopped. Both ways end in StopOn, which sets Stopped for the reel on the right
 * to see.
 */
namespace Kelm.Game.Ui.Controls.Rollers;

/// <summary>One reel of a roller. It may not stop, or change between digits and letters, before the reel on its left.</summary>
public sealed class TextAnimationElement : Component
{
    private static readonly string[] Digits = ["0", "1", "2", "3", "4", "5", "6", "7", "8", "9"];

    private static readonly string[] Letters =
        ["k", "m", "b", "t", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "Tre", "Qua", "Qui", "SE", "SEP", "OC", "NV", "VIG"];

    /// <summary>Its width has changed during a roll.</summary>
    public readonly Signal Recalculate = new();

    private readonly TextAnimationCell first;
    private readonly TextAnimationCell second;
    private TextAnimationElement? previous;
    private float speed;

    public TextAnimationElement(TextStyle style, float height)
    {
        first = new TextAnimationCell(style, height);
        second = new TextAnimationCell(style, height).At(0, -height);
        this.Sized(0, height).At(Anchor.Left).Add(first, second);
    }

    /// <summary>The symbol at rest; empty while the reel is not needed.</summary>
    public string Current { get; private set; } = "0";

    public bool Stopped { get; private set; }

    public float Width => Node.Size.X;

    /// <summary>
    /// Looks along the whole chain to the left, so one reel still rolling there holds this one; the
    /// leftmost reel is never held.
    /// </summary>
    private bool CanStop => previous is null || (previous.Stopped && previous.CanStop);

    /// <summary>A symbol's place among the digits or the letters, or -1.</summary>
    public static int GetTargetIndex(string s) => Array.IndexOf(s is [var c] && char.IsDigit(c) ? Digits : Letters, s);

    /// <summary>
    /// A decimal point passes too, although it is on neither list; IsOnReel keeps it out of Roll.
    /// </summary>
    public static bool IsLetter(string s) => s is [var c] && !char.IsDigit(c);

    /// <summary>
    /// Wraps round once, so with a max of 10, 9 plus 1 gives 0.
    /// </summary>
    public static int CalculateIndex(int index, int add, int max) => index + add >= max ? index + add - max : index + add;

    public void Init(TextAnimationElement? previous, float speed)
    {
        (this.previous, this.speed) = (previous, speed);
        first.Init();
        second.Init();
        ResetToStart();
    }

    public void SetSpeed(float value) => speed = value;

    /// <summary>
    /// Breaks off a roll and shows Current again, which is the symbol from before that roll because
    /// only SetCurrent changes it.
    /// </summary>
    public void ResetToStart()
    {
        Stopped = false;
        StopAllRoutines();
        SetCurrent(Current);
    }

    public void SetCurrent(string value)
    {
        Current = value;
        first.SetValueString(value);
        second.SetValueString("");
        first.SetAlpha(true);
        first.MoveToStartPos();
        second.MoveToStartPos();
        CheckElementWidth(first);
        CheckElementWidth(second);
    }

    /// <param name="zeroCheck">Rolls even from a zero to a zero.</param>
    /// <param name="hideAfterFirstLoop">Rolls to the end of its list and leaves the window blank.</param>
    public void StartAnimTo(string val, bool zeroCheck, bool hideAfterFirstLoop, float delay)
    {
        var goal = hideAfterFirstLoop ? "" : val;
        // A 5 rolls right round to reach 5 again, but a blank, a letter or, without zeroCheck, a
        // zero stays where it is.
        var staysPut = goal == Current && (goal == "" || IsLetter(goal) || (goal == "0" && !zeroCheck));
        if (staysPut || !Node.ActiveInHierarchy || !IsOnReel(goal) || !IsOnReel(Current))
            StopOn(goal);
        else
            Run(Roll(goal, delay));
    }

    public void CheckElementWidth(TextAnimationCell cell)
    {
        if (!cell.ChangeWidth())
            return;
        FitCells();
        Recalculate.Raise();
    }

    public void CheckWidth()
    {
        // The single bar makes both cells measure themselves even if the first has changed.
        // Recalculate is not raised, so the caller must rearrange the reels.
        if (first.ChangeWidth() | second.ChangeWidth())
            FitCells();
    }

    public void PositionToX(float x) => Node.AnchoredPosition = Node.AnchoredPosition with { X = x };

    // A decimal point, for one, is on no reel: it is simply put in place.
    private static bool IsOnReel(string symbol) => symbol == "" || GetTargetIndex(symbol) >= 0;

    private void FitCells() => this.Sized(MathF.Max(first.Width, second.Width), Node.Size.Y);

    private void StopOn(string symbol)
    {
        SetCurrent(symbol);
        Stopped = true;
    }

    private IEnumerable<Wait> Roll(string goal, float delay)
    {
        yield return Wait.Seconds(delay);
        var list = IsLetter(Current) ? Letters : Digits;
        var goalList = goal == "" ? list : IsLetter(goal) ? Letters : Digits;
        // A blank counts as the last digit, so that the first symbol to roll in is at index 0.
        var index = Current == "" ? Digits.Length - 1 : GetTargetIndex(Current);
        var (upper, lower) = (second, first);
        do
        {
            (upper, lower) = (lower, upper);
            index = CalculateIndex(index, 1, list.Length);
            // Digits give way to letters only where they wrap, letters to digits at any step. From
            // 8 to k the reel shows 9 and then k.
            if (list != goalList && CanStop && (index == 0 || list == Letters))
                (list, index) = (goalList, 0);

            lower.MoveToBottom(upper);
            lower.SetValueString(list[index]);
            // With a blank goal the symbol at index 0 is hidden, and the roll ends on it: 7 is
            // followed by 8, 9 and an empty window.
            lower.SetAlpha(goal != "" || index != 0);
            CheckElementWidth(lower);
            while (!upper.Overlaps())
            {
                upper.MoveUp(speed);
                lower.MoveUp(speed);
                yield return Wait.Frame;
            }
        }
        while (!CanStop || (goal == "" ? index != 0 : list[index] != goal));

        // Puts the goal in the first cell at its start position, where the next roll expects it.
        StopOn(goal);
    }
}
