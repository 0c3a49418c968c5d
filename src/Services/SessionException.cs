using Microsoft.Data.Sqlite;

namespace Harborline.Services;

/// <summary>The game cannot start; the message is one line that tells the player why.</summary>
public sealed class SessionException(string message, Exception? cause = null) : Exception(message, cause)
{
    private const int SqliteFull = 13;

    // The system's own numbers for a full disk: ENOSPC on Linux, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] FullDiskErrors = [28, 39, 112];

    /// <summary>The disk that holds the data folder has no room left, so the game can start once room is made.</summary>
    public bool IsDiskFull
    {
        get
        {
            if (field)
                return true;
            for (var error = InnerException; error != null; error = error.InnerException)
            {
                if (error is SqliteException { SqliteErrorCode: SqliteFull }
                    || (error is IOException && FullDiskErrors.Contains(error.HResult & 0xFFFF)))
                    return true;
            }

            return false;
        }

        init;
    }
}
