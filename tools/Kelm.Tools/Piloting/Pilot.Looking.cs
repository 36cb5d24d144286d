/*
 * Lets the pilot look at the running game: it finds nodes, reads their labels, lists the tree and
 * draws pictures. Find, TextOf and Expect all rest on FindAll, which walks the live tree afresh on
 * each call, so results reflect the current frame. Nothing here advances the game, so a caller
 * steps or waits first.
 */
using System.Globalization;
using System.Text;
using Kelm.Engine;
using Kelm.Engine.Drawing;
using Kelm.Engine.Nodes;
using Kelm.Engine.Text;
using SkiaSharp;

namespace Kelm.Tools.Piloting;

public sealed partial class Pilot
{
    /// <summary>
    /// Made by the first Shot and kept for later ones; Dispose releases it.
    /// </summary>
    private Renderer? renderer;

    /// <summary>The active nodes of that name, in tree order. "Shop/Buy" is a Buy anywhere below a Shop.</summary>
    public static List<Node> FindAll(string name)
    {
        // Each step replaces the set with the matches below it. For "Shop/Buy" the set goes from
        // the root to every Shop, then to every Buy under those. The root itself is never a match.
        List<Node> found = [Stage.Root];
        foreach (var step in name.Split('/'))
        {
            var below = new List<Node>();
            found.ForEach(node => Collect(node, step, below));
            found = below;
        }

        return found;

        static void Collect(Node parent, string name, List<Node> into)
        {
            foreach (var child in parent.Children)
            {
                // Skipping the whole branch here means ActiveSelf is enough: whatever is reached
                // has only active nodes between it and the starting node.
                if (!child.ActiveSelf)
                    continue;
                // With one Shop inside another, the same Buy is reached from both, so it is added
                // only once.
                if (child.Name == name && !into.Contains(child))
                    into.Add(child);
                Collect(child, name, into);
            }
        }
    }

    public static Node Find(string name) =>
        FindAll(name).FirstOrDefault() ?? throw new PilotException($"no active node is named {name}");

    public bool IsShown(string name) => name.Contains('/') ? FindAll(name).Count > 0 : Stage.Find(name) is not null;

    /// <summary>The texts of the labels on and below a node, joined by spaces.</summary>
    public string TextOf(string name) => string.Join(' ', Find(name).GetAllInChildren<Label>().Select(label => label.Text));

    /// <summary>
    /// A part of the joined text is enough, but case must match.
    /// </summary>
    public void Expect(string name, string text)
    {
        var shown = TextOf(name);
        if (!shown.Contains(text, StringComparison.Ordinal))
            throw new PilotException($"{name} reads \"{shown}\", not \"{text}\"");
    }

    /// <summary>The active nodes with their rectangles on the screen (left, top, width, height) and their texts.</summary>
    public string Tree(string? name = null)
    {
        var lines = new StringBuilder();
        foreach (var top in name is null ? Stage.Root.Children.ToArray() : [Find(name)])
            Describe(top, 0, lines);
        return lines.ToString();
    }

    public void Shot(string file, int height = 1920)
    {
        // The picture is 9:16 in whole pixels: a height of 1920 gives a width of 1080.
        using var surface = SKSurface.Create(new SKImageInfo(height * 9 / 16, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        renderer ??= new(new RendererOptions { CacheFolder = Path.Combine(Path.GetTempPath(), "kelm-art-cache") });
        renderer.Draw(surface.Canvas, surface.Canvas.DeviceClipBounds);
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2));
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png!.ToArray());
        // Errors logged while drawing are only recorded until this call. The picture is already on
        // disk by then, so it remains even when this throws.
        ThrowOnErrors();
    }

    private static void Describe(Node node, int depth, StringBuilder lines)
    {
        if (!node.ActiveSelf)
            return;
        var box = new Rect(Stage.Camera.WorldToScreen(node.WorldRect.Min), Stage.Camera.WorldToScreen(node.WorldRect.Max));
        // The engine counts y from the bottom, so the top edge is flipped: on a screen 1920 high,
        // a box reaching up to y 1900 prints a top of 20.
        lines.Append(' ', depth * 2)
            .Append(CultureInfo.InvariantCulture, $"{node.Name} {box.Min.X:0},{Camera.ScreenSize.Y - box.Max.Y:0}");
        if (node.Size != default)
            lines.Append(CultureInfo.InvariantCulture, $" {box.Width:0}x{box.Height:0}");
        // Line breaks are written out as \n to keep each node on one line.
        if (node.Get<Label>() is { } label)
            lines.Append(" \"").Append(label.Text.ReplaceLineEndings("\\n")).Append(label.Overflows ? "\" OVERFLOWS" : "\"");
        lines.Append('\n');
        foreach (var child in node.Children)
            Describe(child, depth + 1, lines);
    }
}
