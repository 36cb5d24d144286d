/*
 * Puts a value into a composite format string, independently of the machine's culture.
 */
using System.Globalization;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>Fills in the value as it is.</summary>
public sealed class DescriptionFormat : ConfigDescriptionFormat
{
    /// <summary>
    /// "Card {0}" with 7 gives "Card 7"; null drops the whole text.
    /// </summary>
    public override string Format(string baseText, object? other) =>
        other is null ? "" : string.Format(CultureInfo.InvariantCulture, baseText, other);

    public override bool ContainsTypeFormat(FormatDescriptionType type) => type == FormatDescriptionType.DefaultNameString;
}
