using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Refuses the purchase of an island until the Chapel's quests are done, and holds once for each refusal.</summary>
public sealed class CanBuyFirstBuildingCondition() : PlayerCondition(TutorialConditionType.LockBuyIsland)
{
    private bool isHooked;
    private bool isShow;

    public override bool DoCondition(TutorialController controller)
    {
        if (!isHooked)
        {
            isHooked = true;
            foreach (var building in Player.GetList<Building>())
                building.onBuyInTutorial = AllowPurchase;
        }

        var wasRefused = isShow;
        isShow = false;
        return wasRefused;
    }

    private bool AllowPurchase()
    {
        if (Player.CurrentBuilding is not { LocationObjectId: LocationObjectId.Chapel, QuestAllComplete: false })
            return true;

        isShow = true;
        return false;
    }
}
