/*
 * Packs a baked picture into one byte array for the bakery to keep, and opens it again as a stamp.
 * Pack finds the inked part, compresses its rows behind a 20 byte header and seals the result with
 * a checksum; IsWhole tests that seal, and Unpack restores the pixels. The array does not record
 * the full picture's size, so Unpack must be given the same size that Pack saw.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kelm.Engine.Drawing.Baking;

/// <summary>A baked picture as it is kept: a checksum, the place of its inked part, and that part's pixels compressed.</summary>
internal static class PackedPicture
{
    private const int HeaderSize = sizeof(uint) + (4 * sizeof(int));

    /// <summary>A margin and a grid for the kept part, so that it can be halved three times as the whole would be.</summary>
    private const int Grid = 8;

    public static byte[] Pack(SKBitmap whole)
    {
        var (inked, size) = (Stamp.InkedPart(whole), whole.Info.Rect);
        // An edge at 20 goes down to 8 or up to 32, and the intersection trims what falls outside
        // the picture. Without ink all edges are 0 and the top left 16 by 16 pixels are kept, so
        // there is still something to unpack.
        var kept = SKRectI.Intersect(size, new(Down(inked.Left), Down(inked.Top), Up(inked.Right), Up(inked.Bottom)));
        var packed = new MemoryStream { Position = HeaderSize };
        using (var stream = new ZLibStream(packed, new ZLibCompressionOptions { CompressionLevel = 2 }))
        {
            for (var y = kept.Top; y < kept.Bottom; y++)
                stream.Write(whole.GetPixelSpan().Slice((y * whole.RowBytes) + (4 * kept.Left), 4 * kept.Width));
        }

        // The compressor writes its last bytes when disposed, so this must follow the block;
        // ToArray still works on the closed stream.
        var bytes = packed.ToArray();
        MemoryMarshal.Write(bytes.AsSpan(sizeof(uint)), kept);
        // Goes in last, since it covers the rectangle too.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes, ChecksumOf(bytes));
        return bytes;

        static int Down(int edge) => ((edge / Grid) - 1) * Grid;

        static int Up(int edge) => ((edge / Grid) + 2) * Grid;
    }

    public static bool IsWhole(byte[] bytes) =>
        bytes.Length > HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(bytes) == ChecksumOf(bytes);

    public static unsafe Stamp Unpack(byte[] bytes, SKImageInfo whole)
    {
        var kept = MemoryMarshal.Read<SKRectI>(bytes.AsSpan(sizeof(uint)));
        var bitmap = new SKBitmap(whole.WithSize(kept.Size));
        using var stream = new ZLibStream(new MemoryStream(bytes) { Position = HeaderSize }, CompressionMode.Decompress);
        // Pack wrote the rows without padding, so one read fills the bitmap; data that ends early
        // throws.
        stream.ReadExactly(new Span<byte>((void*)bitmap.GetPixels(), bitmap.ByteCount));
        return new(bitmap, SKMatrix.CreateScale(1f / whole.Width, 1f / whole.Height).MapRect(kept));
    }

    private static uint ChecksumOf(byte[] bytes)
    {
        var sum = uint.MaxValue;
        foreach (var next in bytes.AsSpan(sizeof(uint)))
            sum = BitOperations.Crc32C(sum, next);
        return sum;
    }
}
