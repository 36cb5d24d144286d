using System.Globalization;
using Kelm.Game.Core.Player;

namespace Kelm.Game.Tutorial.Speakers.Formatters;

/// <summary>The amount that the current island collects by itself.</summary>
public sealed class SaySpeedRevenue : IFormatingSay
{
    public string Format(string formatText, KelmPlayer player) =>
        string.Format(CultureInfo.InvariantCulture, formatText, player.CurrentBuilding?.GetCollectRevenue());
}
