/*
 * Holds a colour as four floats and converts it from hex numbers or text and to bytes. Only ToByte
 * clamps, so arithmetic may leave the range from 0 to 1.
 */
using System.Globalization;

namespace Kelm.Engine;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa"; the hash is optional.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        color = default;
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.HexNumber, null, out var value))
            return false;
        // With eight digits the lowest byte is alpha and is shifted away from the rest: "ff800080"
        // gives ff8000 at 128/255.
        color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// t is not clamped, so values outside 0 to 1 go past the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 becomes 128.
    /// </summary>
    internal static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
