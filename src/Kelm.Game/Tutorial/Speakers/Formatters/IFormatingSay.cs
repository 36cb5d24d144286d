using Kelm.Game.Core.Player;

namespace Kelm.Game.Tutorial.Speakers.Formatters;

/// <summary>Puts a live number into what the guide says.</summary>
public interface IFormatingSay
{
    string Format(string formatText, KelmPlayer player);
}
