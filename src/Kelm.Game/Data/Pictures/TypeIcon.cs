namespace Kelm.Game.Data.Pictures;

/// <summary>How an icon is drawn.</summary>
public enum TypeIcon
{
    Image,
    Animated,
    AnimatedTemplate,
}
