using System.Globalization;
using Kelm.Game.Data.Boosts;
using Kelm.Game.Data.Currencies;
using Kelm.Game.Economy.Runes;

namespace Kelm.Game.Economy.Boosters;

/// <summary>Jumps ahead: pays the open islands' income for that many seconds and shortens running runes and boosters.</summary>
public sealed class ForwardTimeWorker : IProductionBoosterWorker
{
    public void StartWork(float value, ProductionBoosterEntity booster)
    {
        var player = booster.Player;
        player.Add(player.CalcAllOfflineForTime((int)value), CurrencyType.Gold);
        foreach (var rune in player.GetList<Rune>())
            rune.ForwardTime(value);
        foreach (var each in player.GetList<ProductionBoosterEntity>())
            each.ForwardTime(value);
    }

    public TypeBooster GetTypeWorker() => TypeBooster.ForwardTime;

    public void CompleteWork(float value)
    {
        // The jump is over as soon as it is made; there is nothing to undo.
    }

    public bool IsActive() => false;

    public string GetDescription(string formatStr, ProductionBoosterEntity booster) =>
        string.Format(CultureInfo.InvariantCulture, formatStr, booster.Value / 60 / 60);
}
