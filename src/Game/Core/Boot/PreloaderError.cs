namespace Harborline.Game.Core.Boot;

/// <summary>The preloader's error screen. For a save that cannot be read it offers a way out beside trying again.</summary>
public sealed class PreloaderError : Component
{
    public required UILabel MessageLabel { get; init; }
    public required Node StoreButton { get; init; }
    public required Node RestoreBackupButton { get; init; }
    public required Node StartAnewButton { get; init; }

    public void Show(string error)
    {
        var isSaveUnreadable = error == PreloaderScene.SaveUnreadable;
        var hasBackup = isSaveUnreadable && SaveRecovery.HasBackup;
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

    public void RecoverPressed()
    {
        if (SaveRecovery.Recover())
            GameRestart.Run();
        else
            MessageLabel.Text = Language.Lookup("boot-error-disk", "The data folder can't be written. Check that the disk has room.");
    }
}
