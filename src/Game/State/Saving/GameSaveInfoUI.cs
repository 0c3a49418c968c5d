namespace Harborline.Game.State.Saving;

/// <summary>Sums up one saved game, so that the player can tell it from another.</summary>
public sealed class GameSaveInfoUI : BaseComponent
{
    public required UILabel CashBalanceLabel { get; init; }
    public required UILabel TimePlayedLabel { get; init; }
    public required UILabel TimestampLabel { get; init; }

    /// <summary>It need not be the state in use, so only its plain members mean anything.</summary>
    public GameState? Save { get; private set; }

    public bool IsLocal => Save?.SaveID == GameState.SaveID;

    public void Show(GameState save)
    {
        Save = save;
        Refresh();
    }

    public void Refresh()
    {
        if (Save is null)
            return;

        CashBalanceLabel.Text = Save.CurrentLocationState.Cash.Readable(1);
        TimePlayedLabel.Text = TimeSpan.FromSeconds(Save.TimeSpentInGame).ToDigitalString();

        // A game that is younger than the save interval has no stamp yet.
        TimestampLabel.Text = Save.SavedTimestamp <= TimeManager.MinTimeValue
            ? "–"
            : Language.DateAndTime(TimeManager.EpochToDateTime(Save.SavedTimestamp));
    }

    public void OnLoadClicked()
    {
        if (Save is null)
            return;

        AnalyticsManager.Send("cloud_save_restore", new()
        {
            ["og_player_id"] = GameState.PlayerID,
            ["time_in_game"] = GameState.TimeSpentInGame,
            ["restored_time_in_game"] = Save.TimeSpentInGame,
            ["restored_player_id"] = Save.PlayerID,
        });
        if (!GameStateSaveManager.Instance.LoadGameState(Save))
        {
            PopupMessage.Show(
                Language.Lookup("cloud-save-title", "Cloud Save"),
                Language.Lookup("cloud-save-failed", "The cloud save could not be stored on this device. Your game is unchanged."));
        }
    }
}
