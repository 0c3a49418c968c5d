/*
 * Checks what the local save guarantees across quits, crashes, full disks and damaged files. Tests
 * change the state, let the game run past LocalSaveInterval or leave it, then compare live state
 * with stored document. Relaunch with crash set skips the save on quitting, so only what was
 * already written survives. Its meanwhile callback changes the files while the game is closed.
 */
using System.Text.RegularExpressions;

namespace Harborline.Game.Tests.State;

public sealed class LocalSaveTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    /// <summary>
    /// Parsed afresh from the stored document on each read, so it shows what was last written and
    /// not the live state.
    /// </summary>
    private static GameState Stored => GameJson.Parse<GameState>(GameStateSaveManager.StoredDocument);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewPlayerKeepsBothIdsThroughACrashInTheFirstFrames()
    {
        // Without any preferences the next start is that of a new player.
        game.Relaunch(meanwhile: folder => SavedGames.Tamper(folder, "DELETE FROM preferences"));
        // Stops at the first moment a state exists, well before the boot is complete, so the crash
        // below tests that the new ids are written at once.
        game.WaitUntil(() => GameStateManager.HasState);
        var first = (game.State.SaveID, game.State.PlayerID);
        Assert.True(game.State.IsNewInstall);
        Assert.Equal(GameSettingsManager.Instance.Defaults.StartingGems, game.State.Gems);

        game.Relaunch(crash: true);
        game.WaitForBoot();

        Assert.Equal(first, (game.State.SaveID, game.State.PlayerID));
        Assert.False(game.State.IsNewInstall);
    }

    [Fact]
    public void QuittingLosesNothingAndACrashAtMostOneInterval()
    {
        game.State.Bait = 11;
        game.Restart();
        Assert.Equal(11, game.State.Bait);

        game.State.Bait = 22;
        // The extra tenth carries the wait just past one interval, so 22 is written; 33 is set
        // afterwards and dies with the crash.
        game.Wait(GameStateSaveManager.Instance.LocalSaveInterval + 0.1);
        game.State.Bait = 33;
        game.Relaunch(crash: true);
        game.WaitForBoot();
        Assert.Equal(22, game.State.Bait);
        Assert.True(game.State.SavedTimestamp > TimeManager.MinTimeValue);
    }

    [Fact]
    public void LeavingCountsASessionAndSavesButAVideoDoesNeither()
    {
        GameStateManager.LostFocusReason = AppBackgroundReason.VideoAd;
        game.State.Bait = 5;
        game.Session.Pause();
        // One session and no stored bait: pausing for a video neither counted nor saved.
        Assert.Equal((1, 0), (game.State.SessionCount, Stored.Bait));

        // The video reason is not reset by the test, so the game itself must drop it for this
        // second pause to count as leaving.
        game.Session.Resume();
        game.Session.Pause();
        Assert.Equal((2, 5), (Stored.SessionCount, Stored.Bait));
    }

    [Fact]
    public void AFullDiskIsReportedWithoutSecretsAndSavingIsTriedAgain()
    {
        // A token in the state gives the failure reports something to leak, which the last
        // assertion then looks for.
        game.State.AddPlayerMetaData("fire_auth", SavedGames.Token);
        game.RestartOnFullDisk();
        string before = GameStateSaveManager.StoredDocument;
        // Counted after the restart, so failures during the boot are not mistaken for the two that
        // the wait must add.
        int failures = game.Sent("game_state_save_fail").Count;

        game.State.Bait = 99;
        game.Wait((2 * GameStateSaveManager.Instance.LocalSaveInterval) + 0.1);

        Assert.True(game.Sent("game_state_save_fail").Count >= failures + 2);
        Assert.Equal(before, GameStateSaveManager.StoredDocument);
        AssertNoSecretsLeaked(game.State.SaveID);
    }

    [Fact]
    public void ADiskThatFillsDuringPlayIsToldUntilASaveWorksAndWhenThereIsRoomAgainNothingEarnedIsLost()
    {
        game.State.Bait = 5;
        GameStateSaveManager.Instance.Save();
        string lastGood = GameStateSaveManager.StoredDocument;
        string folder = game.Session.Folder.Root;
        game.Tolerate("disk is full");

        // The disk fills under the running game, which still holds 5 stored and then 9 live bait.
        SavedGames.Tamper(folder, SavedGames.FillDisk);
        game.State.AddBait(4, "Playtest");
        var notices = NoticesOver((3 * GameStateSaveManager.Instance.LocalSaveInterval) + 0.1);

        // One warning, which has stayed up through every failed save.
        string told = Language.Lookup("save-disk-full", "");
        Assert.Equal([told], notices.Select(notice => notice.Message.Text));
        Assert.True(notices[0].IsAlive);
        Assert.Equal(lastGood, GameStateSaveManager.StoredDocument);

        SavedGames.Tamper(folder, SavedGames.MakeRoom);
        game.State.AddBait(2, "Playtest");
        // The first save with room again stores 5 + 4 + 2 = 11 and clears the flag, so that a
        // later failure would be told anew.
        game.Wait(GameStateSaveManager.Instance.LocalSaveInterval + 0.1);
        Assert.Equal(11, Stored.Bait);
        Assert.False(GameStateSaveManager.Instance.HasToldOfFailedSave);

        game.Relaunch(crash: true);
        game.WaitForBoot();
        Assert.Equal(11, game.State.Bait);
    }

    [Theory]
    [InlineData("substr(value, 1, 300)")]
    [InlineData("''")]
    [InlineData("'{}'")]
    public void AnUnreadableSaveIsLeftAloneUntilThePlayerGoesBackToTheCopy(string damage)
    {
        game.State.AddPlayerMetaData("fire_auth", SavedGames.Token);
        game.State.Bait = 7;
        string? saveId = game.State.SaveID;
        // The restart puts 7 into the backup, while 8 only reaches the main save that is damaged
        // below. Getting 7 back proves that the backup was used.
        game.Restart();
        game.State.Bait = 8;
        game.Tolerate("Failed to parse GameState");
        game.Relaunch(meanwhile: folder => SavedGames.Tamper(folder, $"UPDATE preferences SET value = {damage} WHERE key = '_gd_'"));
        string damaged = GameStateSaveManager.StoredDocument;
        // From here on no upload is allowed, or the unreadable save could replace a good cloud
        // copy.
        game.Network.Requested += call => Assert.DoesNotContain("data/save", call.Url);

        game.WaitFor("PreloaderError");
        // A requested cloud save, a passed interval, a minute away and another launch are all
        // occasions to save, and none may overwrite the damaged text.
        GameStateSaveManager.Instance.CloudSaveNow = true;
        game.Wait(GameStateSaveManager.Instance.LocalSaveInterval + 1);
        game.Away(TimeSpan.FromMinutes(1));
        game.Relaunch();
        game.WaitFor("PreloaderError");

        Assert.Equal(damaged, GameStateSaveManager.StoredDocument);
        // The report carries the length of the document, not its content, which holds the token
        // and the save id.
        Assert.Equal(damaged.Length, (int?)game.Sent("game_state_load_fail")[0]["data_length"]);
        AssertNoSecretsLeaked(saveId);

        game.Tap(Scenes.Find<PreloaderError>()?.RestoreBackupButton ?? throw new InvalidOperationException());
        game.WaitForBoot();
        Assert.Equal((saveId, 7), (game.State.SaveID, game.State.Bait));
        Assert.Single(Directory.GetFiles(game.Session.Folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void ADamagedPreferencesFileIsNotANewInstallAndWithoutACopyThePlayerMayStartAnew()
    {
        string? saveId = game.State.SaveID;
        game.Tolerate("Failed to parse GameState");
        // Here the whole file stops being a database, so no backup inside it can be read either,
        // and starting anew is the way out.
        game.Relaunch(meanwhile: folder => File.WriteAllText(Path.Combine(folder, "preferences.db"), new string('x', 5000)));

        game.WaitFor("PreloaderError");
        Assert.False(GameStateManager.HasState);

        game.Tap(Scenes.Find<PreloaderError>()?.StartAnewButton ?? throw new InvalidOperationException());
        game.WaitForBoot();
        Assert.NotEqual(saveId, game.State.SaveID);
        // The spoiled file is set aside whole before the new game writes: 5000 letters, 5000
        // bytes.
        Assert.Equal(5000, new FileInfo(Assert.Single(Directory.GetFiles(game.Session.Folder.Root, "*.damaged-*"))).Length);
    }

    [Fact]
    public void CashThatIsNotANumberLoadsAsAFortune()
    {
        game.Relaunch(meanwhile: folder => SavedGames.Damage(folder, "gs.1.cb", "\"NaN\""));
        game.WaitForBoot();
        game.Step();

        var harbour = game.State.CurrentLocationState;
        Assert.Equal((float.MaxValue, float.MaxValue), (harbour.Cash, harbour.LifeTimeEarning));
        // Both the event and the log line must appear once, although cash and lifetime earnings
        // were both replaced.
        Assert.Single(game.Sent("cash_nan"));
        Assert.Single(Regex.Matches(game.LogText, @"gs\.1\.cb NaN is now"));
    }

    /// <summary>The overlay messages that appear while the game plays for a time.</summary>
    private List<OverlayMessage> NoticesOver(double seconds)
    {
        List<OverlayMessage> seen = [];
        for (var update = 0; update < seconds * Clock.UpdatesPerSecond; update++)
        {
            game.Step();
            // Looking after every update also catches messages that vanish again before the time
            // is up; those already seen are left out.
            seen.AddRange(Scenes.Roots.SelectMany(root => root.GetAllBelow<OverlayMessage>()).Except(seen));
        }

        return seen;
    }

    private void AssertNoSecretsLeaked(string? saveId)
    {
        string written = game.AnalyticsText + game.LogText;
        Assert.DoesNotContain(SavedGames.Token, written);
        Assert.DoesNotContain(saveId ?? "", written);
    }
}
