using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Lets barrels fall from now on.</summary>
public sealed class OpenBarrelStepGraph : InstantStep
{
    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller)
    {
        var barrels = kelmPlayer.GetOneEntity<BonusDropEntity>();
        barrels.SetOpen();

        // The wait for a barrel begins on a visit, and the player is on the island already.
        barrels.StartOnlyOneTimer(kelmPlayer.LastVisitedIsland);
    }
}
