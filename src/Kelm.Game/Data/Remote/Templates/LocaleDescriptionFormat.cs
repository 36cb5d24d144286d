/*
 * Treats a value's text as a locale key and puts the string found for it into a composite format
 * string.
 */
using System.Globalization;
using Kelm.Game.Data.Locale;

namespace Kelm.Game.Data.Remote.Templates;

/// <summary>Fills in the text whose key the value is.</summary>
public sealed class LocaleDescriptionFormat : ConfigDescriptionFormat
{
    /// <summary>
    /// A null value gives an empty text without a lookup.
    /// </summary>
    public override string Format(string baseText, object? other) => other?.ToString() is { } key
        ? string.Format(CultureInfo.InvariantCulture, baseText, LocaleData.Instance.GetLocaleString(key))
        : "";

    public override bool ContainsTypeFormat(FormatDescriptionType type) => type == FormatDescriptionType.LocaleString;
}
