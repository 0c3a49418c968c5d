namespace Harborline.Game.Config.Groups;

/// <summary>
/// Looks after the group, named in the saved game, that gives a player other configuration files than the rest. A group whose
/// files the store does not have is cleared.
/// </summary>
public sealed class GameConfigGroupManager : BaseGameManager<GameConfigGroupManager>
{
    private const int StatusForbidden = 403;
    private const int StatusNotFound = 404;

    /// <summary>Raised with the new group and the reason.</summary>
    public static event Action<string, string>? OnConfigGroupChanged;

    public static string AssignedConfigGroup => GameStateManager.HasState ? GameState.AssignedGameConfigGroup ?? "" : "";

    public static bool HasAssignedConfigGroup => AssignedConfigGroup.Length > 0;

    public static void AssignConfigGroup(string newGroup, string reason)
    {
        if (GameStateManager.HasState)
        {
            if (AssignedConfigGroup == newGroup)
                return;
            GameState.AssignedGameConfigGroup = newGroup;
        }

        OnConfigGroupChanged?.Invoke(newGroup, reason);
    }

    protected override void OnStart() => StartRoutine(StartOnceStateIsLoaded());

    protected override void OnDestroy() => OnConfigGroupChanged -= ReloadConfigOnGroupAssigned;

    private static void DownloadConfig() => GameConfigLoadManager.Existing?.DownloadConfig();

    private static IEnumerator<Wait> CheckForValidConfigGroupUrl(bool reloadConfigIfValid)
    {
        yield return Wait.NextFrame;
        if (!HasAssignedConfigGroup)
            yield break;

        var probe = Host.Http.Send(HttpCall.Head(GameConfigLoadManager.RemoteConfigUrl));
        yield return Wait.Until(() => probe.IsDone);

        // Only the store's own word clears a group; one that cannot be reached is asked again at the next start.
        var isMissing = probe.Reply?.Status is StatusForbidden or StatusNotFound;
        if (isMissing)
            AssignConfigGroup("", AssignmentReasons.VersionNotFound);
        if (isMissing || reloadConfigIfValid)
            DownloadConfig();
    }

    private IEnumerator<Wait> StartOnceStateIsLoaded()
    {
        yield return Wait.Until(static () => GameStateManager.HasState);
        OnConfigGroupChanged += ReloadConfigOnGroupAssigned;
        if (HasAssignedConfigGroup)
            StartRoutine(CheckForValidConfigGroupUrl(reloadConfigIfValid: false));
    }

    private void ReloadConfigOnGroupAssigned(string newGroup, string reason)
    {
        AnalyticsManager.Send("game_config_group_assigned", new() { ["assigned_group"] = newGroup, ["reason"] = reason });
        AnalyticsManager.SetUserProperty("game_config_group", newGroup);
        if (HasAssignedConfigGroup)
            StartRoutine(CheckForValidConfigGroupUrl(reloadConfigIfValid: true));
        else
            DownloadConfig();
    }
}
