using Kelm.Game.Screens.Storage;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Wealth;

/// <summary>Holds the storage's numbers still while they are explained, or lets them run again.</summary>
public sealed class PauseGoldTickStepGraph : InstantStep
{
    public bool IsPause { get; init; }

    protected override void Apply(TutorialController controller)
    {
        Pause(IsPause);
        controller.UndoOnFailure(() => Pause(false));
    }

    private void Pause(bool isPause)
    {
        Stage.Find<StorageChange>()?.IsPause = isPause;
        Stage.Find<CapacityViewer>()?.IsPause = isPause;
        kelmPlayer.CurrentBuilding?.IsPauseAutoCollect = isPause;
    }
}
