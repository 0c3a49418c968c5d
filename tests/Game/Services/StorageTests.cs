/*
 * Checks how the game keeps its data on disk: the SQLite preferences and the lock on the data
 * folder. Each test gets a new temporary folder, which Dispose deletes, and most open the same
 * file twice to see what the first user left. The preferences must therefore be closed before they
 * are opened again or the folder is removed.
 */
using Harborline.Services;
using Harborline.Services.Storage;

namespace Harborline.Game.Tests.Services;

public sealed class StorageTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harborline-");

    private string PreferencesPath => Path.Combine(folder.FullName, "preferences.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyWhatWasFlushedSurvivesAndKeepsItsType()
    {
        using (var preferences = new SqlitePreferences(PreferencesPath))
        {
            preferences.SetString("gone", "x");
            preferences.Flush();
            preferences.DeleteAll();
            // The quote and the dashes would break an SQL statement that had the key pasted into
            // it.
            preferences.SetString("text'; --", "12");
            preferences.SetInt("whole", -3);
            preferences.SetFloat("real", 2);
            preferences.Flush();
            // Set after the last Flush, so closing the preferences must not save it.
            preferences.SetString("unflushed", "x");
        }

        using var again = new SqlitePreferences(PreferencesPath);
        Assert.Equal(("12", -3, 2f), (again.GetString("text'; --"), again.GetInt("whole"), again.GetFloat("real")));
        // "12" would parse as a number, but it was stored as text, so GetInt gives the default.
        Assert.Equal(7, again.GetInt("text'; --", 7));
        Assert.False(again.HasKey("gone") || again.HasKey("unflushed"));
    }

    /// <summary>A game that cannot start on a full disk still reads the player's language, and leaves no file of its own behind.</summary>
    [Fact]
    public void ALanguageIsReadFromTheSavedGameWithoutWritingBesideIt()
    {
        Assert.Null(SqlitePreferences.ReadWithoutWriting(PreferencesPath, "SLang"));
        using (var preferences = new SqlitePreferences(PreferencesPath))
        {
            preferences.SetString("SLang", "German");
            preferences.Flush();
        }

        var before = Directory.GetFiles(folder.FullName).Order().ToList();
        Assert.Equal(("German", null), (SqlitePreferences.ReadWithoutWriting(PreferencesPath, "SLang"), SqlitePreferences.ReadWithoutWriting(PreferencesPath, "none")));
        Assert.Equal(before, Directory.GetFiles(folder.FullName).Order());
        // These are the files SQLite keeps beside a database in write-ahead mode. None is there
        // before the reading, and the comparison above shows that reading adds none.
        Assert.DoesNotContain(before, file => file.EndsWith("-shm", StringComparison.Ordinal) || file.EndsWith("-wal", StringComparison.Ordinal));
    }

    /// <summary>
    /// SQLite itself takes an empty file for a new database; here it counts as damaged, like the
    /// text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("This is no database, though it is long enough to be taken for the start of one.")]
    public void ADamagedFileIsLeftAloneUntilItIsSetAside(string content)
    {
        File.WriteAllText(PreferencesPath, content);
        using var preferences = new SqlitePreferences(PreferencesPath);
        preferences.SetString("key", "value");
        // While the file is damaged, a flush must neither throw nor write over it.
        preferences.Flush();
        Assert.True(preferences.IsDamaged);
        Assert.Equal(content, File.ReadAllText(PreferencesPath));

        preferences.SetAside();

        Assert.False(preferences.IsDamaged);
        Assert.Equal(content, File.ReadAllText(PreferencesPath + ".damaged-1"));
    }

    [Fact]
    public void ASoundFileOnADiskThatRefusesIsNotTakenForADamagedOne()
    {
        // Makes a sound file first, so that the failure below can come only from the blocked log.
        new SqlitePreferences(PreferencesPath).Dispose();

        // As on a full disk, the write-ahead log cannot be made.
        Directory.CreateDirectory(PreferencesPath + "-wal");

        Assert.Contains("disk has room", Assert.Throws<SessionException>(() => new SqlitePreferences(PreferencesPath)).Message);
    }

    [Fact]
    public void ADataFolderHoldsOneGameAtATime()
    {
        using (new DataFolder(folder.FullName))
            Assert.Contains("already in use", Assert.Throws<SessionException>(() => new DataFolder(folder.FullName)).Message);

        // Opening succeeds again once the first holder is disposed, so the folder does not stay
        // locked.
        new DataFolder(folder.FullName).Dispose();
    }
}
