/*
 * Adds a check mark and a Go button to the selectable row. CheckCondition tests the condition,
 * updates both and returns the result, so SetCondition must come first or it throws. A press on Go
 * only raises a signal for the listener to act on.
 */
using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Screens.IslandWidgets;

/// <summary>A row that is ticked once its condition holds, and until then may offer a way to meet it.</summary>
public sealed class ConditionItem : ConditionSelectItem
{
    public readonly Signal onClickGoButton = new();

    private readonly Picture checkMark = Kit.Icon("icons/check", 60).Hidden();
    private readonly CustomButton goButton = new CustomButton(Hue.Green, "ISLAND_GO").Sized(150, 76).Hidden();
    private readonly Label[] names;
    private Func<bool>? condition;
    private Func<bool>? conditionShowButtonGo;

    public ConditionItem()
    {
        names = [Caption];
        Plate.Add(checkMark.CenteredAt(Anchor.Left, 52, 4), goButton.At(Anchor.Right, -14, 4).OnClick(GoButton));
    }

    private bool IsGoOffered => conditionShowButtonGo?.Invoke() ?? false;

    public void SetName(string[] texts)
    {
        // Missing texts repeat the last one given, and an empty array leaves the captions as they
        // were.
        for (var i = 0; i < names.Length && texts.Length > 0; i++)
            names[i].Text = texts[Math.Min(i, texts.Length - 1)];
    }

    public void SetCondition(Func<bool> isMet) => condition = isMet;

    public void SetConditionShowButtonGo(Func<bool> isOffered) => conditionShowButtonGo = isOffered;

    public bool CheckCondition()
    {
        var isMet = (condition ?? throw new InvalidOperationException($"{Node.Path} has no condition."))();
        // A selected row keeps its check mark as it was, though its Go button is still updated.
        if (!IsSelect)
            checkMark.Node.SetActive(isMet);

        goButton.Node.SetActive(!isMet && IsGoOffered);
        return isMet;
    }

    public void GoButton() => onClickGoButton.Raise();

    protected override void UpdateSelectState()
    {
        base.UpdateSelectState();
        // IsSelect has already changed by now, so a row being deselected catches up on the check
        // mark it held back.
        if (IsGoOffered && !IsSelect)
            CheckCondition();
    }
}
