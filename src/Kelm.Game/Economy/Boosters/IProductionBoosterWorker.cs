using Kelm.Game.Data.Boosts;

namespace Kelm.Game.Economy.Boosters;

/// <summary>The effect behind one type of booster, shared by all boosters of that type.</summary>
public interface IProductionBoosterWorker
{
    void StartWork(float value, ProductionBoosterEntity booster);

    TypeBooster GetTypeWorker();

    void CompleteWork(float value);

    bool IsActive();

    string GetDescription(string formatStr, ProductionBoosterEntity booster);
}
