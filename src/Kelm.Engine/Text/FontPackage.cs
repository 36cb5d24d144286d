using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Kelm.Engine.Text;

/// <summary>Reads font files out of the package assembly that the build embeds as data.</summary>
internal static class FontPackage
{
    public static byte[] Read(string name)
    {
        using var assembly = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream("FontPackage")!);
        var metadata = assembly.GetMetadataReader();
        var offset = (int)metadata.GetManifestResource(metadata.ManifestResources.Single()).Offset;
        var block = assembly.GetSectionData(assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress + offset);

        // The resource's length, then an index (its length, a version, the entries), then the files.
        var index = block.GetReader();
        index.ReadInt32();
        var filesStart = index.ReadInt32() + index.Offset;
        index.ReadInt32();
        for (var count = index.ReadInt32(); count > 0; count--)
        {
            var path = index.ReadUTF8(index.ReadByte());
            var (start, length) = (index.ReadInt32(), index.ReadInt32());
            if (path == "/Assets/" + name)
                return block.GetReader(filesStart + start, length).ReadBytes(length);
        }

        throw new ContentException(name, "not in the font package");
    }
}
