namespace Harborline.Game.Core.Boot;

/// <summary>One step of the boot. A step that fails shows the preloader's error and never completes.</summary>
public abstract class BaseLoader : BaseComponent
{
    private Action<BaseLoader, float>? onProgressCallBack;
    private Action<BaseLoader>? onCompleteCallBack;

    /// <summary>The step's share of the progress bar.</summary>
    public abstract float Weight { get; }

    /// <summary>The status line while the step runs.</summary>
    public abstract string Message { get; }

    /// <summary>The wait of a busy server that holds this step back, beyond what the HTTP layer waits out by itself.</summary>
    public virtual ServerHold? Hold => null;

    public bool IsCompleted { get; private set; }

    /// <summary>A step clears this while it is only waiting for managers.</summary>
    public bool HasStarted { get; protected set; }

    public void StartLoader(Action<BaseLoader, float> progressCallBack, Action<BaseLoader> completeCallBack)
    {
        (onProgressCallBack, onCompleteCallBack) = (progressCallBack, completeCallBack);
        HasStarted = true;
        StartLoader();
    }

    protected abstract void StartLoader();

    protected void TriggerProgress(float progress) => onProgressCallBack?.Invoke(this, progress);

    protected void TriggerComplete()
    {
        IsCompleted = true;
        onCompleteCallBack?.Invoke(this);
        onCompleteCallBack = null;
    }

    /// <summary>Shows the error, and reports the state of the connection along with it.</summary>
    protected static void ShowNetworkError(string error, Dictionary<string, object?> statParams)
    {
        statParams["internet_rechability"] = DeviceStateManager.InternetReachability.ToString();
        statParams["is_internet_connected"] = DeviceStateManager.IsConnectedToInternet;
        PreloaderScene.Instance.ShowError(error, statParams);
    }
}
