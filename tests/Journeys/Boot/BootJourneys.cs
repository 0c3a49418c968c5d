/*
 * Drives whole starts of the game through a GameDriver and checks what the player gets when the
 * network, the server's clock or the save lets the start down. A test takes the game from Launch
 * with the loading screen still to run, or from Boot with the harbour already open. It then sets a
 * fault through game.Network or the stored preferences, and taps and waits as a player would. Game
 * time is the driver's own, so waits of minutes or hours are steps of its clock. BootErrors reads
 * the failed starts back from the analytics log.
 */
namespace Harborline.Journeys.Tests.Boot;

public sealed class BootJourneys
{
    private const string TimeCall = "players/session/time";

    [Fact]
    public void TheFirstLaunchReachesTheHarbourOnTheServersClock()
    {
        using var game = GameDriver.Launch();
        List<float> bar = [];
        game.Step();
        // The loop ends when the preloader is gone or after 600 samples, so a start that hangs
        // fails at the GameScene check below instead of running for ever.
        while (PreloaderScene.Existing is { } preloader && bar.Count < 600)
        {
            bar.Add(preloader.ProgressBarProgress);
            Assert.NotEmpty(preloader.TipLabel.Text);
            game.Step();
        }

        Assert.NotNull(GameScene.Existing);
        // The last sample comes from the last frame that still had a preloader, hence 0.8 and not
        // a full bar. Comparing the samples with their sorted selves shows that the bar never runs
        // backwards, while equal neighbours pass.
        Assert.Equal((0.05f, 0.8f), (bar[0], bar[^1]));
        Assert.Equal(bar.Order(), bar);
        Assert.Equal(new DriverOptions().StartTime.ToUnixTimeSeconds(), game.State.InstallTimestamp);
        Assert.Equal(game.Time.GetUtcNow().ToUnixTimeSeconds(), TimeManager.Time);
        Assert.Equal(1, game.Desktop.SoundsPlayed[SoundManager.AmbientMusic]);
    }

    [Fact]
    public void ALaunchWhileOfflineWaitsAtItsErrorAndThenBootsOnce()
    {
        using var game = GameDriver.Launch();
        game.Network.IsCut = true;
        // The network is still cut at this tap, so the second attempt fails as the first did and
        // the log holds two errors.
        game.Tap("Retry");
        game.WaitFor("Retry");
        Assert.Equal(["No Internet", "No Internet"], BootErrors(game));

        game.Network.Heal();
        game.Tap("Retry");
        game.WaitForBoot();

        // Three attempts were made by now. One that went on running behind its error would show
        // here as a second controller or a second start of the music.
        Assert.Single(Scenes.FindAll<GameManagerController>());
        Assert.Equal(1, game.Desktop.SoundsPlayed[SoundManager.AmbientMusic]);
    }

    /// <summary>Minutes at the loading screen, held up by a busy server, are no play: for a new player or for one who returns.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AStartThatWaitsForABusyServerIsNotCountedAsPlay(bool isReturning)
    {
        using var game = GameDriver.Launch();
        if (isReturning)
        {
            game.WaitForBoot();
            game.Wait(30);
            game.Relaunch();
        }

        game.Network.Answer(TimeCall, new HttpReply { Status = 429, Error = "HTTP 429 Too Many Requests", RetryAfter = TimeSpan.FromSeconds(30) });
        game.WaitUntil(() => GameStateManager.HasState);
        // Taken as soon as the state is loaded, with the start still held up: about 30 seconds for
        // the player who returns, next to nothing for the new one. The later checks measure from
        // these figures.
        var played = (game.State.TimeSpentInGame, game.State.CurrentLocationState.LocationGameTime);
        Assert.InRange(played.TimeSpentInGame, isReturning ? 30 : 0, isReturning ? 31 : 0.1);

        // Longer than seven of the server's 30-second waits (7 × 30 = 210), so the start has been
        // put off again and again.
        game.Wait(215);
        Assert.NotNull(PreloaderScene.Existing);
        game.Network.Heal();
        game.WaitUntil(() => GameScene.Existing != null, 60);
        // The frame in which the harbour opened is play.
        Assert.Equal(played.TimeSpentInGame, game.State.TimeSpentInGame, tolerance: 0.05);
        Assert.Equal(played.LocationGameTime, game.State.CurrentLocationState.LocationGameTime, tolerance: 0.05);

        // Ten seconds in the harbour must count in full, or a play clock that had simply stopped
        // would pass the checks above.
        game.Wait(10);
        Assert.Equal(played.TimeSpentInGame + 10, game.State.TimeSpentInGame, tolerance: 0.1);
    }

    [Fact]
    public void RetryIsNotHeldUpByTheDownloadsOfTheBootThatFailed()
    {
        using var game = GameDriver.Launch();
        game.Network.Fail(TimeCall);
        // The time call fails while this file is held back for an hour, so the first boot ends
        // with a download still open. A Retry that waited for that download would be stuck with
        // it.
        game.Network.Delay("Config.json", TimeSpan.FromHours(1));
        game.WaitFor("Retry");
        Assert.Equal(["time sync failed"], BootErrors(game));

        game.Network.Heal();
        game.Tap("Retry");
        game.WaitForBoot();
    }

    [Fact]
    public void ALostConnectionBlocksTheGameUntilRetrySucceeds()
    {
        using var game = GameDriver.Boot();
        game.Network.IsCut = true;
        game.WaitUntil(() => PopupMustBeOnline.Instance.IsVisible, 3.1);
        // This try is made while the network is cut. The popup must still stand five seconds after
        // the network heals, since only a new Retry may close it.
        game.Tap("Retry");
        game.Network.Heal();
        game.Wait(5);
        Assert.True(PopupMustBeOnline.Instance.IsVisible);

        game.Tap("Retry");
        game.WaitUntil(() => !PopupMustBeOnline.Instance.IsVisible);
    }

    [Fact]
    public void TwoOverlappingSyncsCreditOneAbsenceOnce()
    {
        using var game = GameDriver.Boot();
        TimerManager.Instance.SetTimeLeft("tide", 10_000);
        // The delay keeps the first sync unanswered while the second Away begins another.
        game.Network.Delay(TimeCall, TimeSpan.FromSeconds(1));

        game.Away(TimeSpan.FromHours(1));
        game.Away(TimeSpan.Zero);
        game.Wait(2);

        // One hour off the timer gives 10,000 - 3,600 = 6,400; an hour credited twice would give
        // 2,800. The tolerance covers the few seconds that the test itself takes.
        Assert.Equal(6400, TimerManager.Instance.GetTimeLeft("tide"), tolerance: 5);
    }

    [Fact]
    public void ARestartLeavesNoListenerOfTheOldRunBehind()
    {
        using var game = GameDriver.Boot();
        game.Network.Delay(TimeCall, TimeSpan.FromSeconds(10));
        game.Away(TimeSpan.FromMinutes(1));
        game.Network.Heal();

        GameRestart.Run();
        // No frame runs between the restart and this check, so the restart itself must have ended
        // the sync that the absence began.
        Assert.False(TimeManager.IsSyncing);
        game.Step();
        game.WaitForBoot();

        // The driver fails on the error that a destroyed listener would log.
        GameEvents.Trigger_GameConfigReloaded();
        GameEvents.Trigger_LanguageChanged();
        game.Wait(15);
        Assert.Single(Scenes.FindAll<GameScene>());
        Assert.False(PopupMustBeOnline.Instance.IsVisible);
    }

    [Fact]
    public void ASecondGameInOneProcessStartsAsTheFirstDid()
    {
        Assert.Equal(Play(), Play());

        // Plays one short game and returns what a leftover of an earlier run would shift: the
        // frame reached, the next random number, and each request with its frame. A GET of
        // "players/session/time?a=1" in frame 12 is noted as "12 GET time".
        static (long Frames, int Luck, string Requests) Play()
        {
            using var game = GameDriver.Launch();
            List<string> requests = [];
            game.Network.Requested += call => requests.Add($"{Clock.Frame} {call.Method} {call.Url.Split('?')[0].Split('/')[^1]}");
            game.WaitForBoot();
            game.Wait(5);
            return (Clock.Frame, Rng.Range(0, int.MaxValue), string.Join('\n', requests));
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnUnreadableSaveIsKeptAndThePlayerChoosesTheWayOut(bool isWholeFileDamaged)
    {
        using var game = GameDriver.Boot();
        var playerId = game.State.PlayerID;
        game.Tolerate("Failed to parse GameState");

        // Only a save that has been loaded once has a copy.
        if (isWholeFileDamaged)
        {
            game.Restart();
            game.Relaunch(meanwhile: folder => File.WriteAllText(Path.Combine(folder, "preferences.db"), "barnacles"));
        }
        else
        {
            game.Relaunch();
            // Only the one value is spoilt here and the store around it stays readable, whereas
            // the other branch overwrites the whole file between two runs.
            Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, "{barnacles");
            Host.Preferences.Flush();
        }

        // Retry meets the same damaged save. Two minutes later there must still be no state,
        // because the game may not choose a way out by itself.
        game.Tap("Retry");
        game.Wait(120);
        Assert.False(GameStateManager.HasState);
        game.Tap(isWholeFileDamaged ? "Use the Copy" : "Start Anew");
        game.WaitForBoot();

        // The copy must bring back the same player on an install that is not new. After "Start
        // Anew" that must not hold, so the expected value follows the case.
        Assert.Equal(isWholeFileDamaged, !game.State.IsNewInstall && game.State.PlayerID == playerId);
        Assert.Contains("barnacles", File.ReadAllText(game.Session.Folder.Preferences + ".damaged-1"));
    }

    /// <summary>
    /// However many ways out an error offers, and in every language, their captions read at one size, none under the floor: a
    /// long caption gives the way ahead a row of its own rather than shrink beside short ones.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void TheWaysOutOfARunAgroundReadAtOneSize(string locale)
    {
        using var game = GameDriver.Boot(options: new DriverOptions { Locale = locale });
        game.Tolerate("Failed to parse GameState");
        (string Case, Action Fault)[] cases =
        [
            ("offline", () => game.Network.IsCut = true),
            ("busy", () => game.Network.Answer("players/", new HttpReply { Status = 429, RetryAfter = TimeSpan.FromHours(1) })),
            ("unreadable save", () => Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, "{")),
        ];
        foreach (var (name, fault) in cases)
        {
            game.Relaunch();
            fault();
            game.WaitFor("boot-retry");
            game.Step();

            var sizes = game.Find("Buttons").GetAllBelow<Label>().Select(caption => caption.SmallestLetterSize).ToList();
            // At least two captions are required because a single one has no spread and would pass
            // on its own.
            Assert.True(
                sizes.Count >= 2 && sizes.Max() - sizes.Min() < 0.1f && sizes.Min() >= Theme.SmallestText,
                $"{name}: captions at {string.Join(", ", sizes)}");
            game.Network.Heal();
        }
    }

    /// <summary>
    /// Picks the error text out of each matching log line, oldest first: "error":"No Internet"
    /// gives No Internet. A matching line without that field gives an empty string, so it still
    /// counts as an error.
    /// </summary>
    private static List<string> BootErrors(GameDriver game) =>
    [
        .. File.ReadLines(Path.Combine(game.Session.Folder.Logs, "analytics.jsonl"))
            .Where(line => line.Contains("\"preloader_error\"") && line.Contains("\"product\""))
            .Select(line => System.Text.RegularExpressions.Regex.Match(line, "\"error\":\"([^\"]*)\"").Groups[1].Value),
    ];
}
