using Kelm.Game.Core.Player;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Economy.Boosters;

namespace Kelm.Game.Economy.Rewards;

/// <summary>Pays won seconds to the first booster of their type.</summary>
public static class BoosterTime
{
    public static void Grant(KelmPlayer player, TypeBooster type, int seconds) =>
        player.GetList<ProductionBoosterEntity>().Find(booster => booster.TypeBooster == type)?.AddTime(seconds);
}
