/*
 * Tests the connection at the start and every three seconds after, and shows itself when there is
 * none. Retry asks TimeManager for the server's time, and OnSynced hides the popup or brings the
 * offline face back.
 */
namespace Harborline.Game.Core.Boot;

/// <summary>Blocks the game when the connection is lost. Only a successful sync from its own button takes it away.</summary>
public sealed class PopupMustBeOnline : BasePopup<PopupMustBeOnline>
{
    public const string OfflineFace = "Offline";
    public const string LoadingFace = "Loading";

    private const float CheckSeconds = 3;

    public required TransformToggle Toggle { get; init; }

    public void CheckOnline()
    {
        // Showing it again while visible would run OnShow, which puts the offline face over a
        // retry under way.
        if (!DeviceStateManager.IsConnectedToInternet && !IsVisible)
            Show();
    }

    public void Retry()
    {
        Toggle.Show(LoadingFace);
        TimeManager.Instance.SyncServerTime(OnSynced);
    }

    protected override void OnStart()
    {
        if (!TimeManager.ServerTimeSetThisSession || !DeviceStateManager.IsConnectedToInternet)
            Show();
        InvokeRepeating(CheckOnline, CheckSeconds, CheckSeconds);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // A successful retry hides the popup with its loading face still chosen, so each showing
        // resets it.
        Toggle.Show(OfflineFace);
        AnalyticsManager.Send("offline_prompt");
    }

    private void OnSynced(TimeSyncResult result)
    {
        if (!result.Success)
        {
            Toggle.Show(OfflineFace);
            return;
        }

        AnalyticsManager.Send("offline_prompt_retry_success", new() { ["time_away"] = result.Delta });
        Hide();
    }
}
