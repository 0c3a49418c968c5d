/*
 * Adds the config managers and the forced-upgrade popup to a scene, and clears the static state
 * behind them at two depths. ResetForRestart drops only the downloading flag and pending
 * downloads, while ResetForNewProcess drops the finished-check flags, loaded data, caches, moved
 * event starts and documents.
 */
namespace Harborline.Game.Config;

public sealed class ConfigFeature : Feature
{
    public override void Register(SceneParts parts)
    {
        // Settings is given an explicit order here; the managers below take the default.
        parts.Manager<GameSettingsManager>(ManagerOrder.Settings);
        parts.Manager<GameConfigLoadManager>();
        parts.Manager<SeasonBalanceManager>();
        parts.Manager<EventBalanceManager>();
        parts.Manager<GameConfigGroupManager>();
        parts.Manager<TestGroupManager>();
        parts.Popup(PopupForceUpgradeLayout.Build);
    }

    public override void ResetForRestart()
    {
        GameConfigLoadManager.IsDownloadingConfig = false;
        SeasonBalanceManager.ForgetPendingDownloads();
        EventBalanceManager.ForgetPendingDownloads();
    }

    public override void ResetForNewProcess()
    {
        GameConfigLoadManager.FinishedInitialConfigCheck = false;
        SeasonBalanceManager.FinishedInitialConfigCheck = false;
        GameConfigData.Forget();
        LookupCaches.ForgetAll();
        EventCalendar.ForgetMovedStarts();
        SeasonBalanceManager.ForgetDocuments();
        EventBalanceManager.ForgetDocuments();
    }
}
