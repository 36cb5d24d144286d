namespace Kelm.Game.Data.Locale;

/// <summary>A language on offer: its upper-case code and its name in that language.</summary>
public sealed record LangKey(string IsoCodeName, string NameLang);
