namespace Kelm.Engine.Drawing;

/// <summary>The coarsest step of the drawing order, from back to front.</summary>
public enum SortingLayer
{
    Background,
    Default,
    Foreground,
    UI,
    OverUI,
    TintScreen,
    Overlay,
}
