namespace Kelm.Game.Ui.Controls.Selectors;

/// <summary>The owner of a radio list, who says which items are chosen and which are locked.</summary>
public interface ISelectorCondition
{
    bool ConditionSelect(int index);

    bool ConditionLock(int index, int indexColor);
}
