namespace Kelm.Game.Ui.Adapt;

/// <summary>The sides of the screen that a safe-area component minds.</summary>
[Flags]
public enum SafeAreaPosition
{
    Top = 1,
    Bottom = 2,
    Left = 4,
    Right = 8,
}
