/*
 * Puts a shine in a masked container under the node when the component is created, and loops a
 * rest and a sweep on it. SetActiveBlink works on either side of that moment: before it the wish
 * waits in isNotActiveOnStart for OnCreate to read, and after it the call reaches the container
 * directly.
 */
namespace Kelm.Game.Ui.Controls.Buttons;

/// <summary>A shine that sweeps across the button on its node, again and again.</summary>
public sealed class BlinkButton : Component
{
    private Node? objBlinkContainer;
    private bool isNotActiveOnStart;

    /// <summary>The shine's place among the button's children; on top unless told.</summary>
    public int SiblingIndex { get; init; } = int.MaxValue;

    public Vector2 OffsetMin { get; init; } = new(14, 18);

    public Vector2 OffsetMax { get; init; } = new(-14, -8);

    public float OffsetBlinkY { get; init; }

    public string BlinkSprite { get; init; } = "kit/shine";

    public Color BlinkColor { get; init; } = Color.White.WithAlpha(0.55f);

    public float TimeMove { get; init; } = 0.5f;

    /// <summary>The rest before each sweep.</summary>
    public float DelayTime { get; init; } = 1.7f;

    public void SetActiveBlink(bool active)
    {
        isNotActiveOnStart = !active;
        objBlinkContainer?.SetActive(active);
    }

    protected override void OnCreate()
    {
        var shine = new Picture(BlinkSprite) { Fit = ArtFit.KeepAspect, Color = BlinkColor }.Named("blink");
        shine.CenteredAt(Anchor.Left, y: OffsetBlinkY).Pivoted(Anchor.Right);

        var container = objBlinkContainer = new RectMask().Named("BlinkContainer").Stretched().Floating().Add(shine).Node;
        container.SetOffsets(OffsetMin, OffsetMax);
        container.SetActive(!isNotActiveOnStart);
        Node.Spawn(container).Index = SiblingIndex;

        // The shine hangs by its right edge from the container's left, so it starts just out of
        // sight. With a container 200 wide and a shine 50 wide it travels 250, which puts its left
        // edge at 200, just past the other side.
        var sweep = Tween.Over(shine, TimeMove, way => shine.At(way * (container.Size.X + shine.Node.Size.X), OffsetBlinkY));
        new Sequence(shine).Rest(DelayTime).Then(sweep).Looped();
    }
}
