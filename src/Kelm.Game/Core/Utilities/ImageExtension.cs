namespace Kelm.Game.Core.Utilities;

public static class ImageExtension
{
    /// <summary>For a picture, a sprite or a label; one that is gone is left alone.</summary>
    public static void SetAlpha(this Graphic? image, float delta)
    {
        if (image is { IsAlive: true })
            image.Alpha = delta;
    }

    public static float GetAlpha(this Graphic image) => image.Alpha;
}
