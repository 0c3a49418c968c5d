using System.Diagnostics;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Harborline.Desktop.Tests;

public sealed class RealWindowTests(VirtualScreen screen) : IClassFixture<VirtualScreen>, IDisposable
{
    // Wider than the view, so that every click has to find its way past the sea at the sides.
    private static readonly Vector2 WindowSize = new(1000, 720);

    private readonly string data = Directory.CreateTempSubdirectory("harborline-window-").FullName;

    private string GameLog => Path.Combine(data, "logs", "game.log") is var file && File.Exists(file) ? File.ReadAllText(file) : "";

    public void Dispose() => Directory.Delete(data, recursive: true);

    [Theory]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "1", "dummy", "Drawing with OpenGL, with sound")]
    [InlineData("LIBGL_ALWAYS_SOFTWARE", "0", "dummy", "Drawing with the processor, with sound")]
    [InlineData("SDL_OPENGL_LIBRARY", "no-such-library", "no-such-driver", "Drawing with the processor, without sound")]
    public void OneQuickClickOnQuitInAResizedWindowSavesAndEndsTheGame(string variable, string value, string audio, string expectedLog)
    {
        var (quit, redSpot) = FindQuitButton();
        using var game = Start((variable, value), ("SDL_AUDIO_DRIVER", audio));
        var window = WaitForWindow(game);
        screen.Xdotool($"windowmove {window} 0 0 windowsize {window} {WindowSize.X} {WindowSize.Y} windowfocus {window}");

        // The question of the loading screen gives way to the harbour's as the harbour opens, so this one asks over the harbour.
        game.WaitUntil(() => GameLog.Contains("New Install"), "the boot");

        // A new player meets the story first. These clicks turn its pages, and afterwards fall harmlessly on the cash counter.
        var cash = InWindow(new Vector2(90, Screen.Height - 26));
        var clickAndEscape = $"mousemove {cash.X:0} {cash.Y:0} click --repeat 4 --delay 120 1 key Escape sleep 0.5";
        // Escape pressed again takes the question back, so each press waits a while for the question to show before the next.
        game.WaitUntil(() => IsRed(screen.PixelAt(redSpot)) || (screen.Xdotool(clickAndEscape) is "" && TurnsRed(redSpot)), "the quit dialog");
        // Should the harbour open just then, its question takes the place of the loading screen's and springs open anew: a click
        // lost in that change is made again on the question that stands.
        for (var tries = 0; tries < 3 && !game.EndsWithin(TimeSpan.FromSeconds(tries == 0 ? 0 : 10)); tries++)
            screen.Xdotool($"mousemove {quit.X:0} {quit.Y:0} mousedown 1 mouseup 1");

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(expectedLog, GameLog);
        AssertEndedCleanly();
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedAndTheFirstSavesWhenTerminated()
    {
        using var first = Start(("SDL_AUDIO_DRIVER", "dummy"));
        first.WaitUntil(() => GameLog.Contains("New Install"), "the boot");

        using var second = Start();
        AssertRefused(second, "already in use");

        first.Terminate();
        Assert.Equal(0, first.WaitForExit());
        AssertEndedCleanly();
    }

    [Fact]
    public void ALineLevelFarBeyondItsTableLoadsAtOnceAndTheGameStillEndsWhenTerminated()
    {
        using (var first = Start(("SDL_AUDIO_DRIVER", "dummy")))
        {
            first.WaitUntil(() => GameLog.Contains("New Install"), "the boot");
            first.Terminate();
            Assert.Equal(0, first.WaitForExit());
        }

        DamageTheFirstLine(level: int.MaxValue);
        using var game = Start(("SDL_AUDIO_DRIVER", "dummy"));
        game.WaitUntil(() => GameLog.Contains("Loading local data"), "the load");

        // Earning two billion levels one at a time held the loading screen, and the frame loop that hears the signal, for minutes.
        Thread.Sleep(TimeSpan.FromSeconds(3));
        var ending = Stopwatch.StartNew();
        game.Terminate();
        Assert.Equal(0, game.WaitForExit());
        Assert.InRange(ending.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(15));
        Assert.Contains("now repaired: gs.1.g.0.lv 2147483647", GameLog);
        AssertEndedCleanly();
    }

    [Theory]
    [InlineData("--link=harborline://open", "graphical display")]
    [InlineData("--fly", "'--fly'")]
    public void WhatKeepsTheGameFromStartingIsSaidInOneLine(string option, string expected)
    {
        using var game = new GameProcess(display: "", ["--data-dir", data, option]);
        AssertRefused(game, expected);
    }

    private static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Errors.Trim().Split('\n')));
    }

    private static (Vector2 Middle, Vector2 BareFace) FindQuitButton()
    {
        using var game = GameDriver.Boot();
        game.Press(Key.Escape);
        game.Wait(1);
        var button = ScreenSpace.BoxOf(game.Find("quit-confirm"));
        return (InWindow(button.Center), InWindow(button.PointAt(new Vector2(0.12f, 0.4f))));
    }

    private static Vector2 InWindow(Vector2 point) =>
        WindowSize / 2 + (point - Screen.Size / 2) * new Vector2(1, -1) * WindowSize.Y / Screen.Height;

    private static bool IsRed(Color color) => color.ToHex() == Tone.Stop.Face.ToHex();

    private bool TurnsRed(Vector2 spot)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5); Thread.Sleep(100))
        {
            if (IsRed(screen.PixelAt(spot)))
                return true;
        }
        return false;
    }

    /// <summary>Gives the saved harbour a purchased first line at that level.</summary>
    private void DamageTheFirstLine(int level)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data, "preferences.db")};Pooling=false");
        connection.Open();
        using var read = new SqliteCommand("SELECT value FROM preferences WHERE key = '_gd_'", connection);
        var document = JsonNode.Parse((string)read.ExecuteScalar()!)!;
        var harbour = document["gs"]!["1"]!;
        harbour["g"] = new JsonArray(new JsonObject { ["k"] = "1-line1", ["l"] = "1", ["lv"] = level, ["hp"] = true });

        using var write = new SqliteCommand("UPDATE preferences SET value = $value WHERE key = '_gd_'", connection);
        write.Parameters.AddWithValue("$value", document.ToJsonString());
        write.ExecuteNonQuery();
    }

    private GameProcess Start(params (string, string)[] variables) => new(screen.Display, ["--data-dir", data], variables);

    private string WaitForWindow(GameProcess game)
    {
        var window = "";
        game.WaitUntil(() => (window = screen.Xdotool("search --onlyvisible --name ^Harborline$")) != "", "its window");
        return window;
    }

    private void AssertEndedCleanly()
    {
        Assert.DoesNotContain(GameLog.Split('\n'), line => line.Contains(" Error "));
        using var next = GameDriver.Launch(new DriverOptions { DataDirectory = data });
        Assert.NotEmpty(GameStateSaveManager.StoredDocument);
    }
}
