namespace Harborline.Game.State.Saving;

public sealed partial class GameStateSaveManager
{
    /// <summary>The real time until which the server takes no cloud save, or -1.</summary>
    private double cloudRefusedUntil = -1;

    public float CloudSaveInterval => DeviceStateManager.InternetReachability == NetworkReachability.ReachableViaCarrierDataNetwork
        ? DefaultSettings.CloudSaveCarrierInterval
        : DefaultSettings.CloudSaveWiFiInterval;

    /// <summary>
    /// Reads a document that is offered for a restore, leaving this device's player id alone. Null unless it is a game that can boot.
    /// Its numbers are made sound, as a loaded save's are, so that it can be shown and stored.
    /// </summary>
    public static GameState? ReadCopy(string? document)
    {
        string playerId = PlayerIdentity.Stored;
        var copy = GameJson.Read<GameState>(document);
        if (PlayerIdentity.Stored != playerId)
            PlayerIdentity.Id = playerId;
        if (copy is not { IsComplete: true })
            return null;

        if (SaveCheck.Repair(copy) is [_, ..] repairs)
            Log.Warning("A copy of the game held numbers that no play can reach, now repaired: " + string.Join("; ", repairs));
        return copy;
    }

    /// <summary>The server has turned cloud saves away for a while, such as for the rest of the day; the game saves on the machine meanwhile.</summary>
    public bool IsCloudSaveRefused => cloudRefusedUntil > Clock.RealTime;

    /// <summary>
    /// Posts the last local save. Whatever the answer, the next one follows a whole interval later; but when the server asks the
    /// game to wait, nothing more is posted before that wait is over, and the next one goes as soon as it is.
    /// </summary>
    public void SaveCloud()
    {
        TimePassedCloudSave = 0;
        if (!GameStateManager.HasState || IsCloudSaveRefused)
            return;

        CloudSaving = true;
        var request = new ApiRequest(GameCalls.CloudSave);
        request.AddField("state", StoredDocument);
        request.Callback = response =>
        {
            TimePassedCloudSave = 0;
            CloudSaving = false;
            if (response.IsRefused)
            {
                // The day's share of cloud saves is spent: asking again before the server's whole wait is over would only be refused.
                var wait = ServerWait.Kept(response.RetryAfter);
                cloudRefusedUntil = Clock.RealTime + wait.TotalSeconds;
                Log.Info($"The server takes no cloud save for {wait.TotalSeconds:0} s; the game goes on saving on this machine.");
            }
        };
        request.Send();
    }

    /// <summary>Sends the cloud save that a refusal held back, once its wait is over.</summary>
    private bool IsRefusedCloudSaveDue()
    {
        if (cloudRefusedUntil < 0 || IsCloudSaveRefused)
            return false;

        cloudRefusedUntil = -1;
        return true;
    }

    /// <summary>
    /// Replaces everything on the device with another saved game and boots into it, under a new player id unless one is given.
    /// False, with nothing changed, when it could not be stored.
    /// </summary>
    public bool LoadGameState(GameState state, string? setPlayerId = null)
    {
        KeepOwnCredentials(state);
        string previousId = PlayerIdentity.Stored;
        try
        {
            PlayerIdentity.Id = string.IsNullOrEmpty(setPlayerId) ? PlayerIdentity.NewId() : setPlayerId;
            Host.Preferences.ReplaceAll(new Dictionary<string, string>
            {
                [PlayerIdentity.PrefsKey] = PlayerIdentity.Id,
                [GameDataPrefsKey] = GameJson.Write(state),
            });
        }
        catch (Exception error)
        {
            PlayerIdentity.Id = previousId;
            Log.Error("The restored game could not be stored: " + error.Message);
            return false;
        }

        Host.Bundles.ClearCache();
        GameRestart.Run();

        // Or the new managers would start on the old record, and could save it over the restored one.
        GameStateManager.State = null;
        return true;
    }

    /// <summary>
    /// The server keeps no credential in the copies that it hands out, and gives back only those that the call proved. Where the
    /// restored game has none, it takes this game's own, so that it goes on speaking for the same account and sign-in.
    /// </summary>
    private static void KeepOwnCredentials(GameState restored)
    {
        if (!GameStateManager.HasState)
            return;

        if (string.IsNullOrEmpty(restored.SaveID))
            restored.SaveID = GameState.SaveID;
        if (string.IsNullOrEmpty(restored.GetPlayerMetaData(GooglePlayGamesManager.IdKey))
            && GameState.GetPlayerMetaData(GooglePlayGamesManager.IdKey) is { Length: > 0 } signInKey)
            restored.AddPlayerMetaData(GooglePlayGamesManager.IdKey, signInKey);
    }
}
