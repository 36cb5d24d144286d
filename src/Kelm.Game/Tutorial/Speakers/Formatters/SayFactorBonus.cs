using System.Globalization;
using Kelm.Game.Core.Player;

namespace Kelm.Game.Tutorial.Speakers.Formatters;

/// <summary>The bonus factor for collecting the current island's gold by hand.</summary>
public sealed class SayFactorBonus : IFormatingSay
{
    public string Format(string formatText, KelmPlayer player) =>
        string.Format(CultureInfo.InvariantCulture, formatText, player.CurrentBuilding?.FactorGoldAdd);
}
