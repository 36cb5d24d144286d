using Kelm.Game.Ui.Controls.Buttons;

namespace Kelm.Game.Ui.Screens;

// The keyboard of a desktop: Escape presses the close button of the window on top, as the mouse would.
public sealed partial class ScreenRoot
{
    // Far from any finger or mouse: the press that Escape makes.
    private const int EscapeFinger = 1_000_001;

    // The buttons that close a window or leave a screen, whatever their look.
    private static readonly HashSet<string> CloseNames = ["Close", "CloseCards", "Leave", "BackToIsland", "AdClose", "Back"];

    private void FollowKeys() => Listen(Touches.onKey, key =>
    {
        if (key == EditKey.Escape)
            PressClose();
    });

    // Only a button that a press at its middle would reach: one that is covered, or locked by the guide, stays as it is.
    private void PressClose()
    {
        if (Tutorial.IsInputBlocked || Tutorial.IsTutorialProcess || IsPressHeld)
            return;

        var point = Stage.Root.GetAllInChildren<CustomButton>()
            .Where(button => CloseNames.Contains(button.Node.Name) && button.IsUsable)
            .Select(button => (button, point: Stage.Camera.WorldToScreen(button.Node.WorldRect.Center)))
            .LastOrDefault(each => HitTest.At(each.point)?.IsWithin(each.button.Node) == true).point;
        if (point == default)
            return;

        Touches.Press(EscapeFinger, point);
        Touches.Release(EscapeFinger, point);
    }
}
