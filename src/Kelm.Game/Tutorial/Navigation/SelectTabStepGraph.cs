/*
 * Finds the tab bar on the stage and passes the configured tab to its TabClick. StepStart returns
 * false when there is no bar, and Apply relies on that check.
 */
using Kelm.Game.Tutorial.Graphs;
using Kelm.Game.Ui.Controls.Tabs;

namespace Kelm.Game.Tutorial.Navigation;

/// <summary>Taps a tab on the player's behalf.</summary>
public sealed class SelectTabStepGraph : InstantStep
{
    private TabBar? tabBar;

    public required TabButtonType TabButtonType { get; init; }

    public override bool StepStart(TutorialController controller, TutorialParamDefault param) =>
        (tabBar = Stage.Find<TabBar>()) is not null;

    protected override void Apply(TutorialController controller) => tabBar!.TabClick(TabButtonType);
}
