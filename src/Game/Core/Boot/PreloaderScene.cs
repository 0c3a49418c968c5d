using System.Globalization;

namespace Harborline.Game.Core.Boot;

/// <summary>The loading screen: it runs the steps of the boot one after another, and shows how far they are or why they failed.</summary>
public sealed class PreloaderScene : Singleton<PreloaderScene>
{
    public const string SaveUnreadable = "save unreadable";

    private const float ProgressBarMinFill = 0.05f;
    private const int TargetFrameRate = 60;

    private readonly List<BaseLoader> loaders = [];
    private string loadingTip = "";
    private float previousProgress;

    public required UILabel PlayerIDText { get; init; }
    public required UILabel VersionText { get; init; }
    public required UILabel ProgressText { get; init; }
    public required UILabel TipLabel { get; init; }
    public required ProgressBar ProgressBar { get; init; }
    public required PreloaderError ErrorRoot { get; init; }

    public static long TimeWhenBootStarted { get; private set; }
    public float MaxWeight { get; private set; }
    public float CompletedWeight { get; private set; }

    /// <summary>How many steps have finished, which is also the index of the one that runs.</summary>
    public int CompletedLoaders { get; private set; }

    /// <summary>The status line while a busy server keeps the start waiting, with the whole seconds until the next try.</summary>
    public static string BusyMessage(int seconds) =>
        Language.Lookup("boot-busy", "The harbour is busy. We'll try again in {seconds} s.")
            .Replace("{seconds}", seconds.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The wait of a busy server that holds the start back, while one does.</summary>
    public ServerHold? Hold =>
        loaders.Count == 0 || IsStopped ? null : loaders.Find(loader => !loader.IsCompleted)?.Hold ?? Host.Http.Hold;

    /// <summary>Whether the start has ended at the error screen.</summary>
    private bool IsStopped => ErrorRoot.Node.IsActive && !ErrorRoot.IsBusy;

    public float ProgressBarProgress
    {
        get => Math.Max(ProgressBar.Value, ProgressBarMinFill);
        set => ProgressBar.Value = Math.Max(value, ProgressBarMinFill);
    }

    /// <summary>Ends this boot at the error screen, which only a restart leaves.</summary>
    public void ShowError(string error, Dictionary<string, object?>? statParams = null)
    {
        statParams ??= [];
        statParams.TryAdd("error", error);
        Log.Warning("The boot failed: " + error);
        AnalyticsManager.Existing?.Send("preloader_error", statParams);
        ErrorRoot.Show(error);
    }

    /// <summary>Starts again, with nothing left waiting for a busy server.</summary>
    public void RetryPressed()
    {
        Host.Http.TryNow();
        GameRestart.Run();
    }

    public void QuitPressed() => Host.Shell.Quit();

    public void GotoUpdateURL() => Host.Shell.OpenUrl(DefaultSettings.RateGameAndroidUrl);

    protected override void OnEnable()
    {
        TimeWhenBootStarted = TimeManager.Time;
        ErrorRoot.Node.SetActive(false);
        TipLabel.Text = "";
        VersionText.Text = "v " + BuildInfoManager.VersionString;

        // Loading the game destroys the preloader, so the subscription outlives it; that of an abandoned boot is replaced.
        Scenes.Loaded -= OnSceneLoaded;
        Scenes.Loaded += OnSceneLoaded;
        StartRoutine(Boot());
    }

    protected override void OnUpdate()
    {
        if (GameStateManager.HasState && GameState.PlayerID is { Length: > 0 } playerId)
            PlayerIDText.Text = playerId;
        var running = loaders.Find(loader => loader is { IsCompleted: false, HasStarted: true, Message.Length: > 0 });
        if (Hold is { } hold)
        {
            // From the first refusal on, even while a step still waits for the managers that the refused call holds up.
            ProgressText.Show(hold.SecondsLeft, BusyMessage);
            if (hold.OffersChoice && !ErrorRoot.Node.IsActive)
                ErrorRoot.ShowBusy();
        }
        else
        {
            ProgressText.Text = running?.Message ?? "";
        }

        if (loadingTip.Length == 0 && GameSettingsManager.Existing?.Settings != null)
            TipLabel.Text = loadingTip = Language.LookupRandom("loading-tip", "Tip: Upgrade your captains to maximise profit.");
    }

    private static void OnSceneLoaded(int index)
    {
        if (index != GameScenes.GameIndex)
            return;

        Scenes.Loaded -= OnSceneLoaded;
        GameManagerController.Instance.Trigger_BootupCompleted();
    }

    private IEnumerator<Wait> Boot()
    {
        yield return Wait.EndOfFrame;
        ProgressBarProgress = 0;
        Clock.TargetFrameRate = TargetFrameRate;
        if (!DeviceStateManager.IsConnectedToInternet)
        {
            ShowError("No Internet");
            yield break;
        }

        AddLoader<ServerTimeSyncLoader>();
        AddLoader<GameConfigPreloader>();
        AddLoader<RemoteAssetPreloader>();
        AddLoader<GameSceneLoader>();
        StartLoader();
    }

    private void AddLoader<T>() where T : BaseLoader, new()
    {
        var loader = Node.AddComponent<T>();
        MaxWeight += loader.Weight;
        loaders.Add(loader);
    }

    private void StartLoader() => loaders.ElementAtOrDefault(CompletedLoaders)?.StartLoader(LoaderProgressCallBack, LoaderCompleteCallBack);

    private void LoaderProgressCallBack(BaseLoader loader, float progress)
    {
        var value = (CompletedWeight + loader.Weight * progress) / MaxWeight;
        if (value > previousProgress)
            ProgressBarProgress = previousProgress = value;
    }

    private void LoaderCompleteCallBack(BaseLoader loader)
    {
        CompletedWeight += loader.Weight;
        CompletedLoaders++;
        StartLoader();
    }
}

/// <summary>Marks the nodes of the preloader's scene.</summary>
public sealed class PreloaderCheck : Component;
