namespace Harborline.Game.Online.Sessions;

/// <summary>A saved game that the operator has sent.</summary>
public static class AdminRestore
{
    /// <summary>Null, after telling analytics why, unless the document is a game that can boot.</summary>
    public static GameState? Read(string document)
    {
        if (document.Length == 0)
        {
            AnalyticsManager.Instance.Send("admin_restore_fail", new() { ["reason"] = "game state json empty" });
            return null;
        }

        if (GameStateSaveManager.ReadCopy(document) is { } state)
            return state;

        AnalyticsManager.Instance.Send("admin_restore_fail", new()
        {
            ["reason"] = "game state json failed to parse",
            ["json"] = SecretMask.Apply(document),
        });
        return null;
    }
}
