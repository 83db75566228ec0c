using Microsoft.Data.Sqlite;

namespace Quillmere.Platform.Storage;

/// <summary>Tells a disk with no room left from the other reasons that a file cannot be written.</summary>
internal static class DiskFull
{
    private const int SqliteFull = 13;

    // ENOSPC on Linux and macOS; ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] NoSpaceCodes = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static bool Is(Exception error) => error switch
    {
        SqliteException refusal => refusal.SqliteErrorCode == SqliteFull,
        IOException refusal => NoSpaceCodes.Contains(refusal.HResult),
        _ => false,
    };
}
