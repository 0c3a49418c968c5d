namespace Harborline.Game.State.Saving;

public sealed partial class GameStateSaveManager
{
    /// <summary>The save could not be read. It stays as it is until the player asks for <see cref="SaveRecovery"/>.</summary>
    public bool LoadFailed { get; private set; }

    /// <summary>Makes the stored document the state in use, or starts a new player when there is none.</summary>
    public void LoadLocal()
    {
        Log.Info("GameStateSaveManager::Loading local data");
        LocalSaving = true;
        LoadFailed = false;
        if (Host.Preferences.IsDamaged || Host.Preferences.HasKey(GameDataPrefsKey))
            LoadStored(StoredDocument);
        else
            StartNewPlayer();

        AfterLoad();
        TimePassedLocalSave = 0;
        LocalSaving = false;
    }

    public void AfterLoad()
    {
        if (GameStateManager.StateIfLoaded is not { SaveID: null or "" } state)
            return;

        // The id is the account's credential: it is drawn securely, and is on disk before any request can carry it.
        state.SaveID = Guid.NewGuid().ToString();
        SaveLocal(state);
    }

    private static void StartNewPlayer()
    {
        Log.Warning("NO LOCAL DATA FOUND -- New Install");
        var state = GameStateManager.State = new GameState();
        state.LoadDefaults();
        state.IsNewInstall = true;
        state.InstallTimestamp = TimeManager.Time;
        state.InstallVersion = BuildInfoManager.VersionString;
    }

    private void LoadStored(string document)
    {
        GameState state;
        try
        {
            state = GameJson.Read<GameState>(document) is { CurrentLocationId.Length: > 0 } read
                ? read
                : throw new InvalidDataException("Failed to parse GameState json");
            GameStateManager.State = state;
        }
        catch (Exception error)
        {
            LoadFailed = true;
            Log.Error("Failed to parse GameState from data: " + SecretMask.Apply(document));
            AnalyticsManager.Existing?.Send("game_state_load_fail", new()
            {
                ["exception_id"] = PlayerIdentity.RandomDigest(),
                ["data_length"] = document.Length,
                ["exception"] = error.Message,
                ["exception_source"] = error.Source,
            });
            return;
        }

        SaveRecovery.KeepBackup(RepairNumbers(state) ?? document);
    }

    /// <summary>
    /// Repairs what no play can reach, keeps the damaged copy aside and stores the repaired state. Its document, or null when
    /// nothing needed repair. The state must be in use already: the tables of the levels are found through it.
    /// </summary>
    private string? RepairNumbers(GameState state)
    {
        // Cash that is not a number can only have overflowed: the check leaves it a fortune, and what the harbour has earned with it.
        bool hasCashOverflowed = state.FindLocationState(state.CurrentLocationId) is { Cash: double.NaN };
        var repairs = SaveCheck.Repair(state);
        if (hasCashOverflowed)
            StartRoutine(Wait_ReportCashRepair());

        if (repairs.Count == 0)
            return null;

        Log.Warning("The saved game held numbers that no play can reach, now repaired: " + string.Join("; ", repairs));
        SaveRecovery.KeepDamaged();
        return SaveLocal(state);
    }

    private static IEnumerator<Wait> Wait_ReportCashRepair()
    {
        yield return Wait.Until(() => AnalyticsManager.Existing is not null && GameScene.Existing is not null);
        AnalyticsManager.Send("cash_nan");
    }
}
