using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Kelm.Engine.Hosting;

/// <summary>
/// Reads and replaces the game's own files in a folder that anyone may have put anything into: a pipe, a device, a link
/// to a file elsewhere, or something far too large. Only regular files are read, and nothing is written through a link.
/// </summary>
public static partial class DataFile
{
    private const int ReadOnly = 0;
    private const int WriteOnly = 1;
    private const int Create = 0x40;
    private const int Append = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const int TypeMask = 0xF000;
    private const int RegularType = 0x8000;
    private const int ModeOffset = 28;
    private const int StatxSize = 256;

    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm ? 0x8000 : 0x20000;

    /// <summary>The whole of a regular file of at most <paramref name="maxBytes"/>.</summary>
    /// <exception cref="InvalidDataException">It is something other than a regular file, or larger.</exception>
    public static byte[] ReadAll(string path, int maxBytes)
    {
        using var stream = OpenRead(path);
        if (stream.Length > maxBytes)
            throw new InvalidDataException($"{Path.GetFileName(path)} is larger than {maxBytes} bytes.");
        return ReadAll(stream, maxBytes, Path.GetFileName(path));
    }

    /// <summary>The text of a regular file of at most <paramref name="maxBytes"/>, in UTF-8 or as its byte order mark says.</summary>
    public static string ReadAllText(string path, int maxBytes)
    {
        using var reader = new StreamReader(new MemoryStream(ReadAll(path, maxBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    /// <summary>At most <paramref name="maxBytes"/> from a stream that may claim any length, or go on for ever.</summary>
    /// <exception cref="InvalidDataException">It holds more.</exception>
    public static byte[] ReadAll(Stream stream, int maxBytes, string name)
    {
        var bytes = new MemoryStream();
        var block = new byte[81920];
        int count;
        while ((count = stream.Read(block, 0, (int)Math.Min(block.Length, maxBytes + 1L - bytes.Length))) > 0)
        {
            bytes.Write(block, 0, count);
            if (bytes.Length > maxBytes)
                throw new InvalidDataException($"{name} is larger than {maxBytes} bytes.");
        }

        return bytes.ToArray();
    }

    /// <summary>Opens a regular file for reading. A pipe in its place neither blocks nor is read.</summary>
    /// <exception cref="InvalidDataException">It is something other than a regular file.</exception>
    public static FileStream OpenRead(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenRead(path);

        CheckRegular(path, TypeOf(path), "read");
        var handle = Open(path, ReadOnly | NonBlocking);
        CheckRegular(path, TypeOf(handle), "read");
        return new FileStream(handle, FileAccess.Read);
    }

    /// <summary>Opens a regular file to add to its end, creating it if there is none. A link in its place is refused.</summary>
    public static FileStream OpenAppend(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read);

        var handle = Open(path, WriteOnly | Create | Append | NonBlocking | NoFollow);
        CheckRegular(path, TypeOf(handle), "written");
        return new FileStream(handle, FileAccess.Write);
    }

    /// <summary>
    /// Puts new contents in a file's place in one step, through a temporary file made anew beside it. The old file, if
    /// wanted, is kept as <paramref name="previous"/>. What only saves time need not wait for the disk.
    /// </summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes, string? previous = null, bool isDurable = true)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";

        // A stale file or a planted link goes; something that cannot go, such as a folder, fails the write.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: isDurable);
        }

        if (previous is not null && File.Exists(path))
            File.Move(path, previous, overwrite: true);
        File.Move(temporary, path, overwrite: true);
        if (isDurable)
            SyncFolder(folder);
    }

    /// <summary>Makes the renames in a folder last through a power cut.</summary>
    public static void SyncFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            using var handle = Open(folder, ReadOnly);
            _ = Fsync(handle);
        }
        catch (IOException)
        {
            // The files are written; only their order on a sudden power cut is at stake.
        }
    }

    /// <summary>
    /// Removes a link or other stranger where a file or folder of the game's own is wanted, so that it is made anew. What
    /// cannot be removed stays, and the game's own opening of it fails as it would have.
    /// </summary>
    public static void ClearStranger(string path)
    {
        try
        {
            var info = new FileInfo(path);
            if (info.LinkTarget is not null || (info.Exists && OperatingSystem.IsLinux() && !IsRegular(TypeOf(path))))
                info.Delete();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static SafeFileHandle Open(string path, int flags)
    {
        var descriptor = OpenFile(path, flags | CloseOnExec, Convert.ToInt32("644", 8));
        if (descriptor < 0)
            throw new IOException($"{Path.GetFileName(path)} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return new SafeFileHandle(descriptor, ownsHandle: true);
    }

    private static void CheckRegular(string path, int type, string verb)
    {
        if (!IsRegular(type))
            throw new InvalidDataException($"{Path.GetFileName(path)} is not a regular file, so it is not {verb}.");
    }

    private static bool IsRegular(int type) => type == RegularType;

    private static int TypeOf(string path) => TypeOf(path, null);

    private static int TypeOf(SafeFileHandle handle) => TypeOf("", handle);

    private static unsafe int TypeOf(string path, SafeFileHandle? handle)
    {
        const int CurrentFolder = -100;
        const uint TypeWanted = 1;
        var buffer = stackalloc byte[StatxSize];
        var result = handle is null
            ? Statx(CurrentFolder, path, 0, TypeWanted, buffer)
            : Statx((int)handle.DangerousGetHandle(), "", EmptyPath, TypeWanted, buffer);
        if (result != 0)
            throw new IOException($"{Path.GetFileName(path)} cannot be examined: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        return *(ushort*)(buffer + ModeOffset) & TypeMask;
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static unsafe partial int Statx(int folder, string path, int flags, uint mask, byte* buffer);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(SafeFileHandle handle);
}
