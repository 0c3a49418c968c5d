namespace Harborline.Game.State.Saving;

/// <summary>Keeps the state in use on the device and on the server: loads it at boot and decides when it is written.</summary>
public sealed partial class GameStateSaveManager : BaseGameManager<GameStateSaveManager>
{
    public const string GameDataPrefsKey = "_gd_";

    private OverlayMessage? failedSaveWarning;

    /// <summary>The moment to set a preference that must reach the disk together with the document.</summary>
    public static event Action? OnStoring;

    /// <summary>Asks for a cloud save in the next frame.</summary>
    public bool CloudSaveNow { get; set; }

    public float TimePassedLocalSave { get; private set; }

    public float TimePassedCloudSave { get; private set; }

    public bool LocalSaving { get; private set; }

    /// <summary>Whether the latest local save left the disk behind the state in use.</summary>
    public bool LastSaveFailed { get; private set; }

    /// <summary>The latest local save could not be written: the player is warned until a save is.</summary>
    public bool IsWriteFailing { get; private set; }

    /// <summary>The player has been told that the game cannot be saved, and no save has worked since.</summary>
    public bool HasToldOfFailedSave { get; private set; }
    public bool CloudSaving { get; private set; }

    public float LocalSaveInterval => DefaultSettings.LocalSaveInterval;

    /// <summary>The document as it was last saved; empty when there is none.</summary>
    public static string StoredDocument => Host.Preferences.GetString(GameDataPrefsKey);

    /// <summary>Writes the state in use to the device now. Call it after a change that must not be lost.</summary>
    public string? Save() => SaveLocal(GameStateManager.StateIfLoaded);

    /// <summary>Stores a state and returns its document. A failure is reported, and leaves the previous document in place.</summary>
    public string? SaveLocal(GameState? state)
    {
        LocalSaving = LastSaveFailed = true;
        string? document = null;
        try
        {
            if (state is null)
            {
                ReportSaveFailure(wasStateNull: true, document, error: "");
            }
            else
            {
                document = Written(state);
                OnStoring?.Invoke();
                Store(document);
                LastSaveFailed = IsWriteFailing = HasToldOfFailedSave = false;
            }
        }
        catch (Exception error)
        {
            Log.Error("The game could not be saved: " + error.Message);
            ReportSaveFailure(wasStateNull: false, document, $"Exception: {error.Message}, source: {error.Source}");
            IsWriteFailing = true;
        }
        finally
        {
            TimePassedLocalSave = 0;
            LocalSaving = false;
        }

        return document;
    }

    public void BeforeSave() => GameStateManager.StateIfLoaded?.SavedTimestamp = TimeManager.Time;

    public void SaveRespectively(bool doLocalSave, bool doCloudSave)
    {
        doLocalSave &= !LocalSaving;
        doCloudSave &= !CloudSaving;
        if (!doLocalSave && !doCloudSave)
            return;

        BeforeSave();
        if (doLocalSave)
            Save();
        if (doCloudSave && DeviceStateManager.IsConnectedToInternet)
            SaveCloud();
    }

    public override void OnBootupStarted()
    {
        LoadLocal();
        if (GameStateManager.StateIfLoaded is { IsNewInstall: false })
            SaveCloud();
    }

    public override void OnBootupCompleted() => GameEvents.OnBoatsAdded += OnBoatsAdded;

    protected override void OnUpdate()
    {
        bool isLocalDue = !LocalSaving && (TimePassedLocalSave += Clock.DeltaTime) > LocalSaveInterval;
        bool isCloudDue = DeviceStateManager.IsConnectedToInternet && !CloudSaving
            && (TimePassedCloudSave += Clock.DeltaTime) > CloudSaveInterval;
        isCloudDue |= CloudSaveNow | IsRefusedCloudSaveDue();
        isCloudDue &= !IsCloudSaveRefused;
        CloudSaveNow = false;
        SaveRespectively(isLocalDue, isCloudDue);
        KeepWarningOfFailedSave();
    }

    // Pause and quit are heard directly, not through the registry, so that another manager's error cannot cost the save.
    protected override void OnPause(bool paused)
    {
        if (!paused || GameStateManager.LostFocusReason != AppBackgroundReason.Unknown || GameStateManager.StateIfLoaded is not { } state)
            return;

        state.SessionCount++;
        SaveLocal(state);
    }

    protected override void OnQuit()
    {
        if (GameStateManager.HasState)
            Save();
    }

    protected override void OnDestroy()
    {
        GameEvents.OnBoatsAdded -= OnBoatsAdded;
        base.OnDestroy();
    }

    private void OnBoatsAdded() => Save();

    /// <summary>The state's document. A number that is not finite never reaches the disk: it is repaired first, and named.</summary>
    private static string Written(GameState state)
    {
        string document = GameJson.Write(state);
        if (!SaveCheck.MayNeedRepair(document) || SaveCheck.Repair(state) is not [_, ..] repairs)
            return document;

        Log.Warning("Numbers that no play can reach were repaired before saving: " + string.Join("; ", repairs));
        return GameJson.Write(state);
    }

    /// <summary>
    /// While saves fail, on every screen: the state stays in play and the last good save on disk, and the timer tries again, so the
    /// player need only make room. The warning goes with the first save that works, and comes back on a screen that opens meanwhile.
    /// </summary>
    private void KeepWarningOfFailedSave()
    {
        if (!IsWriteFailing)
        {
            if (failedSaveWarning.IsAlive && failedSaveWarning.IsHeld)
                failedSaveWarning.LetGo();
            failedSaveWarning = null;
            return;
        }

        if (failedSaveWarning.IsAlive || OverlayMessageManager.Existing is not { } overlay)
            return;

        HasToldOfFailedSave = true;
        failedSaveWarning = overlay.Hold(Language.Lookup(
            "save-disk-full", "The disk is full, so the game can't be saved. Make some room: it saves again as soon as it can."));
    }

    private static void Store(string document)
    {
        var preferences = Host.Preferences;
        string? previous = preferences.HasKey(GameDataPrefsKey) ? StoredDocument : null;
        preferences.SetString(GameDataPrefsKey, document);
        try
        {
            preferences.Flush();
        }
        catch
        {
            // What is in memory must go on matching what is on disk: the cloud copy is taken from it.
            if (previous is null)
                preferences.DeleteKey(GameDataPrefsKey);
            else
                preferences.SetString(GameDataPrefsKey, previous);
            throw;
        }
    }

    private static void ReportSaveFailure(bool wasStateNull, string? document, string error) =>
        AnalyticsManager.Existing?.Send("game_state_save_fail", new()
        {
            ["was_state_null"] = wasStateNull,
            ["serialized_json"] = document is null ? null : SecretMask.Apply(document),
            ["local_state_json_len"] = StoredDocument.Length,
            ["save_error"] = error,
        });
}
