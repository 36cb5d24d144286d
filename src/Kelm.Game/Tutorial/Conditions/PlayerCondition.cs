using Kelm.Game.Core.Currencies;
using Kelm.Game.Core.Player;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Data.Islands;
using Kelm.Game.Economy.Buildings;

namespace Kelm.Game.Tutorial.Conditions;

/// <summary>Base of the conditions that read the player model.</summary>
public abstract class PlayerCondition(TutorialConditionType type) : ITutorialCondition
{
    private Building? chapel;

    protected KelmPlayer Player { get; private set; } = null!;

    protected Building? Chapel =>
        chapel ??= Player.GetList<Building>().FirstOrDefault(building => building.LocationObjectId == LocationObjectId.Chapel);

    [Inject]
    public void Construct(KelmPlayer player) => Player = player;

    public abstract bool DoCondition(TutorialController controller);

    public TutorialConditionType GetTypeTutorial() => type;

    /// <summary>The share of the next island's price that the player holds in gold.</summary>
    protected float SavedForNextIsland()
    {
        if (Player.NextBuilding is not { } next)
            return 0;

        return (float)((double)CurrencyController.Get.GetValue(CurrencyType.Gold, -1) / (double)next.PriceForBuild);
    }
}
