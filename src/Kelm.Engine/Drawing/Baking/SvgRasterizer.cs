/*
 * Loads an SVG as XML, gives it the art's size, cuts it down to one group if the art names a part,
 * and draws it on a transparent bitmap of the size asked for. Isolate edits the tree in place
 * before Svg.Skia reads it. Faults found here are FormatExceptions that do not name the file;
 * Bakery.Bake wraps them in one that does.
 */
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>Turns an SVG file, or one group of it, into pixels.</summary>
internal static class SvgRasterizer
{
    private static readonly HashSet<string> drawn =
        ["g", "use", "path", "rect", "circle", "ellipse", "line", "polyline", "polygon", "text", "image"];

    public static SKBitmap Rasterize(Art art, byte[] source, SKImageInfo info)
    {
        var root = XDocument.Load(new MemoryStream(source)).Root!;
        root.SetAttributeValue("width", art.Size.X);
        root.SetAttributeValue("height", art.Size.Y);
        if (art.Part is { } part)
            Isolate(root, part);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("cannot be drawn");
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The bitmap's sides are rounded up to whole pixels, so each axis has its own factor: art
        // 30 wide at a scale of 1.25 gets 38 pixels and a factor of 38/30.
        canvas.Scale(info.Width / art.Size.X, info.Height / art.Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private static void Isolate(XElement root, string part)
    {
        var group = root.Descendants().FirstOrDefault(element => IdOf(element) == part)
            ?? throw new FormatException($"has no group \"{part}\"");
        // Elements with a pivot are left out although they lie inside the group.
        var others = group.Descendants().Where(element => element.Attribute("data-pivot") is not null).ToList();
        for (var kept = group; kept.Parent is { } parent; kept = parent)
        {
            // A hidden ancestor would hide the group as well.
            kept.SetAttributeValue("display", null);
            others.AddRange(parent.Elements().Where(element => element != kept && drawn.Contains(element.Name.LocalName)));
        }

        // What is left out may still be referred to, as a shape to reuse or a gradient inside it.
        others.Remove();
        // Gathered after the removal, so that only what stays can bring an element back. It
        // returns inside defs, where it can be referred to without being drawn itself.
        var references = string.Concat(root.Descendants().Attributes().Select(a => a.Value).Where(value => value.Contains('#')));
        var referred = others.Where(other => other.DescendantsAndSelf()
            .Any(element => IdOf(element) is { } id && references.Contains('#' + id, StringComparison.Ordinal)));
        root.AddFirst(new XElement(root.Name.Namespace + "defs", referred));
    }

    private static string? IdOf(XElement element) => element.Attribute("id")?.Value;
}
