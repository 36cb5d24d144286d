using Kelm.Engine.Tweens;

namespace Kelm.Engine.Nodes;

/// <summary>The orthographic camera. Screen points are pixels of the 1080x1920 viewport, from its lower left corner.</summary>
public sealed class Camera : Component
{
    public const float PixelsPerUnit = 100;

    /// <summary>The size at which one pixel of art is one pixel of the screen.</summary>
    public const float NaturalSize = 9.6f;

    public static readonly Vector2 ScreenSize = new(1080, 1920);

    public readonly Signal onMoved = new();

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size
    {
        get;
        set
        {
            field = value;
            onMoved.Raise();
        }
    } = NaturalSize;

    public Vector2 Position
    {
        get;
        set
        {
            field = value;
            onMoved.Raise();
        }
    }

    public float UnitsPerPixel => Size * 2 / ScreenSize.Y;

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Position, ScreenSize * UnitsPerPixel);

    public Vector2 ScreenToWorld(Vector2 point) => Position + ((point - (ScreenSize / 2)) * UnitsPerPixel);

    public Vector2 WorldToScreen(Vector2 point) => ((point - Position) / UnitsPerPixel) + (ScreenSize / 2);

    public Tween MoveTo(Vector2 position, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(this, () => Position, value => Position = value, position, seconds).Eased(ease);

    public Tween ZoomTo(float size, float seconds, Ease ease = Ease.Linear) =>
        Tween.To(this, () => Size, value => Size = value, size, seconds).Eased(ease);
}
