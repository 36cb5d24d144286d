namespace Kelm.Game.Ui.Controls.Tabs;

/// <summary>Decides when a tab wears the dot that says there is something to see behind it.</summary>
public interface ITabButtonIndicatorCheck
{
    /// <summary>Makes the check of a tab, or none for a tab without a dot.</summary>
    delegate ITabButtonIndicatorCheck? Factory(TabButtonType type);

    void StartCheck(Action<bool> onCheck);

    void Delete();

    void CheckIndicator(Action<bool> callback);
}
