/*
 * Shows an icon beside an amount, moves both for 0.7 seconds and then destroys its own node. The
 * choice made in the constructor decides the icon's size, whether the row gets a world canvas of
 * its own, and which of the two flight methods Fly uses. Set the art and colour before calling
 * Fly, and call it once, since the node does not outlast the flight.
 */
using Kelm.Game.Ui.Adapt;

namespace Kelm.Game.Ui.Controls.Flights;

/// <summary>An icon with an amount that flies once, on the interface or in the world, and is gone.</summary>
public sealed class FlyResource : Component
{
    private const float Seconds = 0.7f;
    private const float WorldIconPixels = 256;
    private static readonly Vector2 WorldRise = new(0, 5);

    private readonly Label textResource;
    private readonly Picture icon;

    public FlyResource(bool isUIFly)
    {
        IsUIFly = isUIFly;
        icon = Kit.Icon("icons/gold", isUIFly ? Theme.IconSize : WorldIconPixels);
        textResource = Kit.Label(isUIFly ? Theme.Title : Theme.Display).Tinted(Theme.Gold);
        var row = Kit.IconWithText(icon, textResource);
        this.Add(isUIFly ? row : Canvas.World(Vector2.Zero, SortingLayer.OverUI, UiOrder.Flights).Add(row));
    }

    public bool IsUIFly { get; }

    public void SetIcon(string art) => icon.Art = art;

    public void SetIconColor(Color color) => icon.Color = color;

    /// <summary>A start of zero is where it stands. On the interface it flies to <paramref name="toRect"/>.</summary>
    public void Fly(string textRes, Vector2 startPos, Vector2 toPos, IHasNode? toRect, Action? onComplete, bool isJustToPosition)
    {
        textResource.Text = textRes;
        // A component that is not running goes at once, and onComplete is not called.
        if (!IsRunning)
        {
            Node.Destroy();
            return;
        }

        // Null means an interface flight without a target: the icon then stays put for the same
        // 0.7 seconds before it goes.
        var flight = IsUIFly ? FlyOnInterface(startPos, toRect?.Node, isJustToPosition) : FlyInWorld(startPos, toPos);
        (flight?.OnComplete(onComplete) ?? Tween.Over(this, Seconds, _ => { })).OnComplete(Node.Destroy);
    }

    protected override void OnCreate()
    {
        if (!IsUIFly)
            this.Scaled(ScreenScaler.Get.ScaleFactor);
    }

    private Tween? FlyOnInterface(Vector2 start, Node? target, bool isJustToPosition)
    {
        if (target is null)
            return null;

        // Screen points count from the lower left corner.
        if (!isJustToPosition)
        {
            // Changing the anchor can shift the node, so its position is kept and put back.
            var position = Node.Position;
            this.CenteredAt(Anchor.BottomLeft).Node.Position = position;
        }

        if (start != Vector2.Zero)
            Node.AnchoredPosition = start;
        var goal = target.WorldPosition;
        return this.SlideTo(isJustToPosition ? goal : Stage.Camera.WorldToScreen(goal) / ScreenScaler.Get.CanvasAspect, Seconds);
    }

    private Tween FlyInWorld(Vector2 start, Vector2 goal)
    {
        if (start != Vector2.Zero)
            Node.WorldPosition = start;
        // A goal of zero means a plain rise: from (2, 3) the icon goes to (2, 8).
        return this.MoveTo(goal == Vector2.Zero ? start + WorldRise : goal, Seconds);
    }
}
