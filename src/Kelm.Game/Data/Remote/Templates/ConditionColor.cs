namespace Kelm.Game.Data.Remote.Templates;

/// <summary>The colour that a condition is tagged with.</summary>
public enum ConditionColor
{
    CONDITION_DISPLAY_COLOR_UNSPECIFIED,
    BLUE,
    BROWN,
    CYAN,
    DEEP_ORANGE,
    GREEN,
    INDIGO,
    LIME,
    ORANGE,
    PINK,
    PURPLE,
    TEAL,
}
