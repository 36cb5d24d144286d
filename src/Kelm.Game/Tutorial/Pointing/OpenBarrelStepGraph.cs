using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Lets barrels fall from now on.</summary>
public sealed class OpenBarrelStepGraph : InstantStep
{
    public override bool IsIterateStep() => true;

    protected override void Apply(TutorialController controller) => kelmPlayer.GetOneEntity<BonusDropEntity>().SetOpen();
}
