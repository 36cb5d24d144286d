namespace Kelm.Game.Core.Saves;

/// <summary>Why a save could not be written, and the file at fault when one is.</summary>
public sealed record SaveProblem(SaveProblemKind Kind, string? FileName = null)
{
    public static SaveProblem Of(Exception error, string? obstacle) => error switch
    {
        _ when obstacle is not null => new(SaveProblemKind.InTheWay, obstacle),
        IOException { HResult: DiskFull or QuotaFull or WindowsDiskFull or WindowsHandleDiskFull } => new(SaveProblemKind.DiskFull),
        UnauthorizedAccessException or IOException { HResult: ReadOnlyDisk } => new(SaveProblemKind.Denied),
        _ => new(SaveProblemKind.Other),
    };

    // Unix reports the error number itself; Windows, its own code inside an HRESULT.
    private const int DiskFull = 28;
    private const int QuotaFull = 122;
    private const int ReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
}
