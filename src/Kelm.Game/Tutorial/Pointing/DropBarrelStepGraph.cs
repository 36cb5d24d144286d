using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Bonuses;
using Kelm.Game.Tutorial.Graphs;

namespace Kelm.Game.Tutorial.Pointing;

/// <summary>Asks for a barrel to fall on the first island.</summary>
public sealed class DropBarrelStepGraph : InstantStep
{
    protected override void Apply(TutorialController controller) =>
        kelmPlayer.GetOneEntity<BonusDropEntity>().DropBonus(LocationObjectId.Chapel);
}
