/*
 * Exercises the cloud copy of a save from upload to restore, through a whole booted game with a
 * simulated network and disk. Upload writes the state locally and to the cloud and waits for the
 * transfer to end; the tests then change the live state, restore through the popup or
 * LoadGameState, and boot again to see what survived. The later tests count requests to data/save
 * to check when copies are sent. Each test owns its GameDriver, which Dispose closes.
 */
namespace Harborline.Game.Tests.State;

public sealed class CloudSaveTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    private static GameStateSaveManager Saves => GameStateSaveManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LoadingTheCloudCopyRestartsIntoItUnderANewPlayerIdAndTheSameAccount()
    {
        game.State.Bait = 40;
        // The completed event has to come back with the copy, so it is added before the upload and
        // cleared afterwards.
        game.State.AllEventCompletedState.Add(GameJson.Parse<EventCompletedState>("""{"eid":"event-past","rt":"Trophy1"}"""));
        Upload();
        var (saveId, playerId) = (game.State.SaveID, game.State.PlayerID);
        game.State.Bait = 1;
        game.State.AllEventCompletedState.Clear();
        // A preference that is not in the copy shows whether the restore wipes what the old game
        // left behind.
        Host.Preferences.SetString("leftover", "x");

        PopupCloudSave.Instance.Show();
        game.WaitFor("cloud-save-load");
        // Showing the popup must not touch the running game; the events return only after the tap
        // and the restart.
        Assert.Empty(game.State.AllEventCompletedState);
        game.Tap("cloud-save-load");
        // The old scene has to be gone first, or the wait for the boot could be satisfied by the
        // game that is about to close.
        game.WaitUntil(() => GameScene.Existing is null);
        game.WaitForBoot();

        Assert.Equal((saveId, 40), (game.State.SaveID, game.State.Bait));
        Assert.Single(game.State.AllEventCompletedState);
        Assert.NotEqual(playerId, game.State.PlayerID);
        Assert.False(Host.Preferences.HasKey("leftover"));
        Assert.DoesNotContain(saveId ?? "", game.LogText + game.AnalyticsText);
    }

    [Fact]
    public void ARestoreIsOnDiskBeforeTheRestartAndKeepsThePlayerIdItIsGiven()
    {
        // Writing and parsing the state gives a separate object, so changing the copy leaves the
        // running game as it was.
        var copy = GameJson.Parse<GameState>(GameJson.Write(game.State));
        copy.Bait = 40;

        Assert.True(Saves.LoadGameState(copy, "given-id"));
        Assert.False(GameStateManager.HasState);
        // A crash skips the saving done on quitting, so the 40 bait can only come from what
        // LoadGameState had already written.
        game.Relaunch(crash: true);
        game.WaitForBoot();

        Assert.Equal(("given-id", 40), (game.State.PlayerID, game.State.Bait));
    }

    [Fact]
    public void ACopyThatCameWithoutCredentialsKeepsThisGamesOwnSaveIdAndSignInKey()
    {
        game.State.AddPlayerMetaData(GooglePlayGamesManager.IdKey, "sign-in-key");
        var saveId = game.State.SaveID;
        // The copy lacks both the save id and the sign-in key, and the restore has to fill them in
        // from the running game.
        var copy = GameJson.Parse<GameState>(GameJson.Write(game.State));
        (copy.SaveID, copy.Bait) = (null, 40);
        copy.RemovePlayerMetaData(GooglePlayGamesManager.IdKey);

        Assert.True(Saves.LoadGameState(copy));
        game.Relaunch(crash: true);
        game.WaitForBoot();

        Assert.Equal((saveId, "sign-in-key", 40), (game.State.SaveID, game.State.GetPlayerMetaData(GooglePlayGamesManager.IdKey), game.State.Bait));
    }

    [Fact]
    public void ARestoreThatCannotBeStoredChangesNothingAndSaysSo()
    {
        game.RestartOnFullDisk();
        // State, player id and stored document are taken together, because a failed restore must
        // leave memory and disk both unchanged.
        var before = (game.State, game.State.PlayerID, GameStateSaveManager.StoredDocument);

        PopupCloudSave.Instance.Show();
        game.Tap("cloud-save-load");

        game.WaitFor("could not be stored");
        Assert.Equal(before, (game.State, game.State.PlayerID, GameStateSaveManager.StoredDocument));
    }

    [Fact]
    public void WithoutAUsableCopyThereIsNothingToLoad()
    {
        PopupCloudSave.Instance.Show();
        game.WaitFor("cloud-save-none");

        Upload();
        // A copy exists by now, but a failed lookup must look the same as having none, until the
        // network heals and the popup is refreshed.
        game.Network.Fail("findSave");
        PopupCloudSave.Instance.Refresh();
        game.Wait(1);
        Assert.True(game.Sees("cloud-save-none"));

        game.Network.Heal();
        PopupCloudSave.Instance.Refresh();
        game.WaitFor("cloud-save-load");
    }

    [Fact]
    public void ACopyWithImpossibleNumbersIsShownAndRestoredSound()
    {
        string damaged = SavedGames.Damaged(SavedGames.Damaged(GameStateSaveManager.StoredDocument, "gt", "\"Infinity\""), "gs.1.cb", "1e400");
        // The damaged text goes straight into the preferences, past the saving code that would
        // have repaired it, and SaveCloud then uploads it.
        Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, damaged);
        Saves.SaveCloud();
        game.WaitUntil(() => !Saves.CloudSaving);

        PopupCloudSave.Instance.Show();
        game.WaitFor("cloud-save-load");
        Assert.DoesNotContain("NaN", game.TextOf("PopupCloudSave"), StringComparison.Ordinal);
        game.Tap("cloud-save-load");
        game.WaitUntil(() => GameScene.Existing is null);
        game.WaitForBoot();

        // The infinite play time restarts from 0 and has run on a little since the boot, hence a
        // range and not an exact value.
        Assert.InRange(game.State.TimeSpentInGame, 0, 60);
        Assert.Equal(SaveCheck.Fortune, game.State.CurrentLocationState.Cash);
        Assert.False(SaveCheck.MayNeedRepair(GameStateSaveManager.StoredDocument));
    }

    [Fact]
    public void TheCopyIsSentOnceAnIntervalWhichStandsStillOffline()
    {
        const float interval = 5;
        var defaults = GameSettingsManager.Instance.Defaults;
        defaults.CloudSaveWiFiInterval = interval;
        Upload();
        int uploads = 0;
        game.Network.Requested += call => uploads += call.Url.EndsWith("data/save") ? 1 : 0;

        game.Network.IsCut = true;
        // Ten seconds offline are two whole intervals, yet they must not count: four more seconds
        // online still bring no upload.
        game.Wait(2 * interval);
        game.Network.Heal();
        game.Network.Fail("data/save");
        game.Wait(interval - 1);
        Assert.Equal(0, uploads);

        // Nine seconds online include one attempt, at about 5. It fails, and the next follows an
        // interval later, at about 10, within the last wait.
        game.Wait(interval);
        Assert.Equal(1, uploads);
        game.Wait(2);
        Assert.Equal(2, uploads);
    }

    /// <summary>A server that takes no more cloud saves today is asked again only once its wait is over, while the game saves on.</summary>
    [Fact]
    public void ACopyThatTheServerTurnsAwayForTheDayWaitsOutTheDayWhileTheGameSavesOnTheMachine()
    {
        const int day = 300;
        var uploads = RefuseUploads(day, interval: 5);

        Upload();
        long savedAt = GameJson.Parse<GameState>(GameStateSaveManager.StoredDocument).SavedTimestamp;
        // With an interval of 5 seconds, 290 seconds would allow dozens of attempts; the refusal
        // must hold the count at the first one.
        game.Wait(day - 10);
        Assert.Equal(1, uploads());
        Assert.True(Saves.IsCloudSaveRefused);
        // The stored timestamp must have moved on with the waiting time, which shows that local
        // saves went on during the refusal.
        Assert.InRange(GameJson.Parse<GameState>(GameStateSaveManager.StoredDocument).SavedTimestamp, savedAt + day - 30, savedAt + day);

        game.Network.Heal();
        game.Wait(12);
        Assert.Equal(2, uploads());
        Assert.False(Saves.IsCloudSaveRefused);
    }

    /// <summary>
    /// A refusal holds back every cloud save until it is over, even the one that connecting the sign-in asks for; and the save that
    /// it held back goes as soon as it is over, however long the interval until the next one.
    /// </summary>
    [Fact]
    public void ARefusedCopyWaitsOutTheRefusalEvenOnConnectAndGoesTheMomentItIsOver()
    {
        const int refusal = 60;
        // The interval is 600 seconds, so an upload at about 62 can only be the one held back, not
        // the next regular one.
        var uploads = RefuseUploads(refusal, interval: 10 * refusal);

        Upload();
        GooglePlayGamesManager.Login();
        game.Wait(refusal - 5);
        Assert.Equal(1, uploads());
        Assert.NotEmpty(GooglePlayGamesManager.UserId ?? "");

        game.Network.Heal();
        game.Wait(7);
        Assert.Equal(2, uploads());
        Assert.False(Saves.IsCloudSaveRefused);
    }

    /// <summary>Has the server turn cloud saves away for a wait longer than a request sits out, and counts the uploads.</summary>
    private Func<int> RefuseUploads(int seconds, float interval)
    {
        GameSettingsManager.Instance.Defaults.CloudSaveWiFiInterval = interval;
        int uploads = 0;
        // Counting starts when this helper is called, so call it before the first Upload. The
        // returned function reads the live count each time.
        game.Network.Requested += call => uploads += call.Url.EndsWith("data/save") ? 1 : 0;
        game.Network.Answer("data/save", new HttpReply
        {
            Status = 429,
            Error = "HTTP 429 Too Many Requests",
            RetryAfter = TimeSpan.FromSeconds(seconds),
        });
        return () => uploads;
    }

    private void Upload()
    {
        Saves.SaveRespectively(doLocalSave: true, doCloudSave: true);
        // CloudSaving also ends when the server refuses or fails, so returning from here does not
        // mean that the copy was accepted.
        game.WaitUntil(() => !Saves.CloudSaving);
    }
}
