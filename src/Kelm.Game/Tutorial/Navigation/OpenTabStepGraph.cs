using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Unlocks a tab, at once or when the player next taps it.</summary>
public sealed class OpenTabStepGraph : InstantStep
{
    public required TabButtonType TabButtonType { get; init; }

    public bool IsWaitClick { get; init; }

    protected override void Apply(TutorialController controller)
    {
        if (IsWaitClick)
            kelmPlayer.UnlockTabAfterClick(TabButtonType);
        else
            kelmPlayer.UnlockTab(TabButtonType);
    }
}
