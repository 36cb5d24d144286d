namespace Kelm.Game.Data.Remote.Templates;

/// <summary>How a group's description is filled in.</summary>
public enum FormatDescriptionType
{
    none,
    LocaleString,
    DefaultNameString,
}
