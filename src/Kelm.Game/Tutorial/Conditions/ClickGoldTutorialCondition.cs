/*
 * Holds once the building's revenue reaches 0.99 of its capacity, such as 990 of 1000.
 */
using Kelm.Game.Core.Numbers;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>The current island's storage is all but full.</summary>
public sealed class ClickGoldTutorialCondition() : PlayerCondition(TutorialConditionType.ClickGold)
{
    private const float NearlyFull = 0.99f;

    private Building? building;

    public override bool DoCondition(TutorialController controller)
    {
        // The first building found is kept; a null is looked up again.
        building ??= Player.CurrentBuilding;
        return building is not null && building.CurrentRevenue >= building.GetMaxCapacity(-1).FloatMultiply(NearlyFull);
    }
}
