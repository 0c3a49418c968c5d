namespace Harborline.Game.Core.Boot;

/// <summary>
/// The preloader's error screen. For a save that cannot be read it offers a way out beside trying again; for a server that is
/// too busy to let the start in, the start goes on trying behind it.
/// </summary>
public sealed class PreloaderError : Component
{
    public required UILabel MessageLabel { get; init; }
    public required Node StoreButton { get; init; }
    public required Node RestoreBackupButton { get; init; }
    public required Node StartAnewButton { get; init; }
    public required Node QuitButton { get; init; }

    /// <summary>Whether the screen stands over a start that still waits for a busy server, rather than one that has ended.</summary>
    public bool IsBusy { get; private set; }

    public void Show(string error)
    {
        var isSaveUnreadable = error == PreloaderScene.SaveUnreadable;
        var hasBackup = isSaveUnreadable && SaveRecovery.HasBackup;
        IsBusy = false;
        QuitButton.SetActive(!isSaveUnreadable);
        StoreButton.SetActive(!isSaveUnreadable);
        RestoreBackupButton.SetActive(hasBackup);
        StartAnewButton.SetActive(isSaveUnreadable && !hasBackup);
        MessageLabel.Text = (isSaveUnreadable, hasBackup) switch
        {
            (true, true) => Language.Lookup(
                "boot-error-save-backup", "Your saved game can't be read. You can go back to the copy made when you last started."),
            (true, false) => Language.Lookup(
                "boot-error-save",
                "Your saved game can't be read, and there is no copy. If you start anew, the damaged one is kept aside."),
            _ => Language.Lookup(
                "boot-error-connection",
                "We can't reach the harbour. Check your connection, then tap Retry. Update tells you how to get the newest version of the game."),
        };
        Node.SetActive(true);
    }

    public void ShowBusy()
    {
        Log.Info("The server is too busy to let the start in; the player is offered Retry and Quit.");
        IsBusy = true;
        QuitButton.SetActive(true);
        StoreButton.SetActive(false);
        RestoreBackupButton.SetActive(false);
        StartAnewButton.SetActive(false);
        MessageLabel.Text = Language.Lookup(
            "boot-error-busy", "The harbour is too busy to let us in. We keep trying; tap Retry to try again now, or Quit and come back later.");
        Node.SetActive(true);
    }

    public void RecoverPressed()
    {
        if (SaveRecovery.Recover())
            GameRestart.Run();
        else
            MessageLabel.Text = Language.Lookup("boot-error-disk", "The data folder can't be written. Check that the disk has room.");
    }
}
