namespace Harborline.Services.Storage;

/// <summary>The folder that holds everything of one player. It is owner-only, and held by one game at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    private readonly FileStream lockFile;

    /// <exception cref="SessionException">The folder cannot be made, or another game holds it.</exception>
    public DataFolder(string path)
    {
        try
        {
            Root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
            foreach (var folder in (string[])[Root, Services, Cache, Logs])
                CreateOwnerOnly(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new SessionException($"The data folder {path} cannot be used: {error.Message}", error);
        }

        try
        {
            // The system lets go of the lock however the process ends, so there is no stale lock to clean up.
            lockFile = new FileStream(Path.Combine(Root, "lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new SessionException($"The data folder {Root} is already in use by another game, or cannot be written.", error);
        }
    }

    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Harborline");

    public string Root { get; }
    public string Preferences => PreferencesIn(Root);

    /// <summary>What outlives an account restore.</summary>
    public string Services => Path.Combine(Root, "services");

    public string Cache => CacheIn(Root);
    public string Logs => Path.Combine(Root, "logs");

    public static string CacheIn(string root) => Path.Combine(root, "cache");

    public static string PreferencesIn(string root) => Path.Combine(root, "preferences.db");

    /// <summary>
    /// Whether the disk that holds the folder, or would hold it, lacks the room that a start writes: the databases' journals, a save
    /// and its copy. With less, a database fails to open halfway, with one error or another.
    /// </summary>
    public static bool HasNoRoom(string path)
    {
        const long RoomToStart = 1 << 20;
        try
        {
            var folder = new DirectoryInfo(Path.GetFullPath(path));
            while (folder is { Exists: false, Parent: { } parent })
                folder = parent;
            return new DriveInfo(folder.FullName).AvailableFreeSpace < RoomToStart;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    public void Dispose() => lockFile.Dispose();

    private static void CreateOwnerOnly(string folder)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, OwnerOnly).UnixFileMode = OwnerOnly;
    }
}
