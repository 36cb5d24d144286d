using Kelm.Game.Data.Islands;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Switches;

/// <summary>Shows or hides the HUD, the top screen and the first island's labels.</summary>
public sealed class HideMainUIStepGraph : InstantStep
{
    /// <summary>Despite its name, true shows the HUD.</summary>
    public bool IsHide { get; init; }

    /// <summary>Likewise, true shows the labels.</summary>
    public bool IsHideWorldUi { get; init; }

    public bool IsActiveTopScreen { get; init; } = true;

    protected override void Apply(TutorialController controller)
    {
        screenRoot.SetActiveMainUI(IsHide);
        if (IsActiveTopScreen)
            screenRoot.ShowLast();
        else
            screenRoot.HideLast();
        var island = locationManager.SelectLocation?.FindLocationObject(LocationObjectId.Chapel);
        island?.LocationObjectCanvas?.SetActiveWorldCanvas(IsHideWorldUi);
        controller.UndoOnFailure(() => island?.LocationObjectCanvas?.SetActiveWorldCanvas(true));
    }
}
