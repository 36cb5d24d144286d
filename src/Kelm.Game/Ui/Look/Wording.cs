using Kelm.Game.Data.Locale;

namespace Kelm.Game.Ui.Look;

/// <summary>Ties labels to the translation table.</summary>
public static class Wording
{
    /// <summary>The label shows the text of a key, and follows the language.</summary>
    public static Label Translated(this Label label, string key) => label.With(new LocaleComponent(key));
}
