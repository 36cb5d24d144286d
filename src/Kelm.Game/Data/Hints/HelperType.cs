namespace Kelm.Game.Data.Hints;

/// <summary>The kind of thing that a hinting finger points at.</summary>
public enum HelperType
{
    Click,
    SelectLocationObject,
    Button,
    SelectorElement,
    Empty,
    SelectObject,
}
