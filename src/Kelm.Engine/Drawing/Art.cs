using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Xml;

namespace Kelm.Engine.Drawing;

/// <summary>One picture of the art folder. Knowing its measures costs a look at the file's header and no baking.</summary>
public sealed class Art
{
    // Content does not change between runs, so this cache outlives them.
    private static readonly ConcurrentDictionary<string, Art> known = new();

    private Art(string id, string file, string? part)
    {
        (Id, File, Part) = (id, file, part);
        try
        {
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
            if (reader.MoveToContent() != XmlNodeType.Element || reader.LocalName != "svg")
                throw new FormatException("not an SVG picture");

            var viewBox = reader.GetAttribute("viewBox")
                ?? $"0 0 {reader.GetAttribute("width")} {reader.GetAttribute("height")}";
            var box = FourNumbers(viewBox, "viewBox");
            Size = new(box.Z, box.W);
            if (!(Size.X > 0 && Size.Y > 0))
                throw new FormatException("the viewBox is empty");

            Pivot = box is { X: 0, Y: 0 } ? new(0.5f) : new(-box.X / Size.X, 1 + box.Y / Size.Y);
            if (reader.GetAttribute("data-slice") is { } slice)
                Slice = ReadSlice(slice);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ContentException(file, "no such picture", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            throw new ContentException(file, e.Message, e);
        }
    }

    /// <summary>The path under the art folder without ".svg"; "rig#arm" is one group of that file.</summary>
    public string Id { get; }

    public string File { get; }

    /// <summary>The id of the group, when this is only a part of its file.</summary>
    public string? Part { get; }

    public Vector2 Size { get; }

    /// <summary>As shares of the size, y up: the centre, or the point (0,0) of a viewBox that starts elsewhere.</summary>
    public Vector2 Pivot { get; }

    public ArtSlice? Slice { get; }

    /// <summary>In pixels about the pivot, y up.</summary>
    public Rect Bounds => BoundsAt(Size);

    internal static string Folder => ContentFolder.PathOf("art");

    public static Art Get(string id) => known.GetOrAdd(id, Open);

    public static bool Exists(string id) => known.ContainsKey(id) || System.IO.File.Exists(FileOf(id));

    [return: NotNullIfNotNull(nameof(id))]
    public static implicit operator Art?(string? id) => string.IsNullOrEmpty(id) ? null : Get(id);

    public override string ToString() => Id;

    internal Rect BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    private static Art Open(string id) => new(id, FileOf(id), id.Split('#').ElementAtOrDefault(1));

    private static string FileOf(string id) => Path.Combine(Folder, id.Split('#')[0] + ".svg");

    private static Vector4 FourNumbers(string text, string attribute)
    {
        var words = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        if (words.Length != 4)
            throw new FormatException($"{attribute} needs four numbers");
        return new(Array.ConvertAll(words, word => float.Parse(word, CultureInfo.InvariantCulture)));
    }

    private ArtSlice ReadSlice(string text)
    {
        var sides = FourNumbers(text, "data-slice");
        if (sides != Vector4.Abs(sides) || sides.X + sides.Z > Size.X || sides.Y + sides.W > Size.Y)
            throw new FormatException("data-slice does not fit the picture");
        return new(sides.X, sides.Y, sides.Z, sides.W);
    }
}

/// <summary>The borders of a picture, in its pixels, that keep their size when it is stretched.</summary>
public readonly record struct ArtSlice(float Left, float Top, float Right, float Bottom);
