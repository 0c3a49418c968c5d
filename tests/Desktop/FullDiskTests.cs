using System.Diagnostics;
using System.Security.Cryptography;
using Harborline.Services;
using Harborline.Services.Storage;
using Microsoft.Data.Sqlite;

namespace Harborline.Desktop.Tests;

/// <summary>A game whose data folder lies on a full disk opens its window all the same, says why it cannot start, and waits for room.</summary>
public sealed class FullDiskTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    private static readonly Vector2 WindowSize = new(1000, 720);

    private readonly string disk = Directory.CreateTempSubdirectory("harborline-full-").FullName;

    private string Data => Path.Combine(disk, "data");
    private string Filler => Path.Combine(disk, "filler");

    public void Dispose()
    {
        Run("umount", disk);
        Directory.Delete(disk, recursive: true);
    }

    /// <summary>
    /// A played game is copied onto a file system of a few megabytes, which is then filled to the last byte. The window says
    /// that the disk is full; Quit leaves every file as it was, and Retry after room is made starts the game.
    /// </summary>
    [Fact]
    public void AFullDiskIsToldInTheWindowAndTheGameStartsOnceThereIsRoom()
    {
        var (quit, retry, quitFace) = FindButtons("German");
        var played = Directory.CreateTempSubdirectory("harborline-played-").FullName;
        using (var first = Start(played))
        {
            first.WaitUntil(() => File.Exists(LogIn(played)) && File.ReadAllText(LogIn(played)).Contains("New Install"), "the first boot");
            first.Terminate();
            Assert.Equal(0, first.WaitForExit());
        }

        ChooseLanguage(played, "German");
        long size = Directory.EnumerateFiles(played, "*", SearchOption.AllDirectories).Sum(file => new FileInfo(file).Length);
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", $"size={(size / 1024) + 2048}k", "tmpfs", disk));
        Assert.Equal(0, Run("cp", "-a", played, Data));
        Directory.Delete(played, recursive: true);
        Run("dd", "if=/dev/zero", $"of={Filler}", "bs=4k");
        Assert.False(File.Exists(Path.Combine(Data, "preferences.db-shm")));
        var before = Snapshot();

        using (var stranded = Start(Data))
        {
            WaitForScreen(stranded, quitFace);
            Assert.Equal(before, Snapshot());
            Click(quit);
            Assert.Equal(0, stranded.WaitForExit());
        }

        Assert.Equal(before, Snapshot());

        // Closing the window is leaving too: the game does not try to start again behind it.
        using (var closed = Start(Data))
        {
            WaitForScreen(closed, quitFace);
            closed.Terminate();
            Assert.Equal(0, closed.WaitForExit());
            Assert.Single(closed.Errors.Split('\n'), line => line.Contains("is full"));
        }

        Assert.Equal(before, Snapshot());

        using var game = Start(Data);
        WaitForScreen(game, quitFace);
        File.Delete(Filler);
        int loads = Loads();
        Click(retry);
        game.WaitUntil(() => Loads() > loads, "the game's start");
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
    }

    /// <summary>A start writes its databases' journals, a save and its copy: less room than a megabyte is no room.</summary>
    [Theory]
    [InlineData(512, true)]
    [InlineData(1536, false)]
    public void TheRoomThatAStartNeedsIsAMegabyte(int freeKiB, bool hasNoRoom)
    {
        const int DiskKiB = 4096;
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", $"size={DiskKiB}k", "tmpfs", disk));
        Assert.Equal(0, Run("dd", "if=/dev/zero", $"of={Filler}", "bs=4k", $"count={(DiskKiB - freeKiB) / 4}"));
        Assert.InRange(new DriveInfo(disk).AvailableFreeSpace / 1024, freeKiB - 16, freeKiB);

        Assert.Equal(hasNoRoom, DataFolder.HasNoRoom(Data));
    }

    /// <summary>What the system says when a write finds no room is a full disk, however deep the start wrapped it.</summary>
    [Fact]
    public void AWriteThatFindsNoRoomIsSeenAsAFullDisk()
    {
        Assert.Equal(0, Run("mount", "-t", "tmpfs", "-o", "size=1024k", "tmpfs", disk));
        Run("dd", "if=/dev/zero", $"of={Filler}", "bs=4k");

        var noRoom = Assert.ThrowsAny<IOException>(() => File.WriteAllBytes(Path.Combine(disk, "save"), new byte[64 * 1024]));

        Assert.True(new SessionException("The game cannot start.", new InvalidOperationException("Opening the log", noRoom)).IsDiskFull);
        Assert.False(new SessionException("The game cannot start.", new IOException("The file is in use.")).IsDiskFull);
    }

    /// <summary>The screen speaks the language that it is given, from the built-in labels, with no game running.</summary>
    [Theory]
    [InlineData("French")]
    [InlineData("Italian")]
    [InlineData("German")]
    [InlineData("Spanish")]
    public void TheFullDiskScreenSpeaksThePlayersLanguage(string language)
    {
        string[] english = TextsOfScreen("English");
        string[] shown = TextsOfScreen(language);

        Assert.Equal(5, english.Length);
        Assert.Equal(english.Length, shown.Length);

        // Only the folder's path reads the same in every language.
        Assert.Equal(["folder"], english.Intersect(shown));
        if (language == "German")
            Assert.Contains("Der Datenträger ist voll", shown);
    }

    private static string[] TextsOfScreen(string language)
    {
        using var game = GameDriver.Launch();
        GameLoop.Start(new GameSetup { Scenes = [FullDiskScreen.Scene(language, "folder")] });
        game.Step();
        return [.. game.Find("FullDisk").GetAllBelow<Label>().Where(label => label.IsActiveAndEnabled).Select(label => label.PlainText)];
    }

    private static string LogIn(string folder) => Path.Combine(folder, "logs", "game.log");

    private int Loads() => File.ReadAllText(LogIn(Data)).Split("Loading local data").Length;

    /// <summary>Where the screen's buttons are in the window, and a spot of the bare face of Quit, whose label is short in every language.</summary>
    private static (Vector2 Quit, Vector2 Retry, Vector2 QuitFace) FindButtons(string language)
    {
        using var game = GameDriver.Launch();
        GameLoop.Start(new GameSetup { Scenes = [FullDiskScreen.Scene(language, "folder")] });
        game.Step();
        game.Step();
        var quit = ScreenSpace.BoxOf(game.Find("FullDisk > Quit"));
        return (InWindow(quit.Center), InWindow(ScreenSpace.BoxOf(game.Find("FullDisk > Retry")).Center), InWindow(quit.PointAt(new Vector2(0.12f, 0.4f))));
    }

    /// <summary>As the settings do: the screen then speaks the player's language, not the machine's.</summary>
    private static void ChooseLanguage(string folder, string language)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "preferences.db")};Pooling=false");
        connection.Open();
        using var write = new SqliteCommand("INSERT OR REPLACE INTO preferences (key, value) VALUES ($key, $value)", connection);
        write.Parameters.AddWithValue("$key", Language.PreferenceKey);
        write.Parameters.AddWithValue("$value", language);
        write.ExecuteNonQuery();
    }

    private static Vector2 InWindow(Vector2 point) =>
        WindowSize / 2 + (point - Screen.Size / 2) * new Vector2(1, -1) * WindowSize.Y / Screen.Height;

    private void WaitForScreen(GameProcess game, Vector2 quitFace)
    {
        var window = "";
        game.WaitUntil(() => (window = screen.Xdotool("search --onlyvisible --name ^Harborline$")) != "", "its window");
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}");
        game.WaitUntil(() => screen.PixelAt(quitFace).ToHex() == Tone.Stop.Face.ToHex(), "the full disk's screen");
    }

    private void Click(Vector2 point) => screen.Xdotool($"mousemove {point.X:0} {point.Y:0} mousedown 1 mouseup 1");

    private GameProcess Start(string folder) => new(screen.Display, ["--data-dir", folder], ("SDL_AUDIO_DRIVER", "dummy"));

    /// <summary>Every file of the data folder, with its size and what it holds.</summary>
    private string Snapshot() => string.Join('\n', Directory.EnumerateFileSystemEntries(Data, "*", SearchOption.AllDirectories).Order()
        .Select(entry => File.Exists(entry) ? $"{entry} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(entry)))}" : entry));

    private static int Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true })!;
        process.WaitForExit();
        return process.ExitCode;
    }
}
