namespace Harborline.Game.UI.Toasts;

/// <summary>Releases one queued toast a frame, none while a popup is up; each new one pushes the others along.</summary>
public sealed class ToastManager : Singleton<ToastManager>
{
    private const string AdjustId = "ToastManager-Adjust";
    private const float SlideSeconds = 0.4f;

    public required PoolManager PoolManager { get; init; }

    /// <summary>How far the newest toast stands from the edge.</summary>
    public float ToastPadding { get; init; } = NoticeLane.Right;

    public Queue<ToastData> ToastToCreate { get; } = [];

    /// <summary>Oldest first.</summary>
    public List<Node> ActiveToastObjects { get; } = [];

    public void CreateToast(Sprite? icon, string? message, Color? iconColor = null)
    {
        if (string.IsNullOrEmpty(message))
            Log.Warning("ToastManager::CreateToast -- skipping, message is blank!");
        else
            ToastToCreate.Enqueue(new ToastData(icon, iconColor ?? Color.White, message));
    }

    public void ClearAllToasts()
    {
        ToastToCreate.Clear();
        while (ActiveToastObjects is [var oldest, ..])
            RestoreToastObject(oldest);
    }

    public void RestoreToastObject(Node toastObject)
    {
        ActiveToastObjects.Remove(toastObject);
        toastObject.Require<Toast>().Reset();
        PoolManager.Put(toastObject);
    }

    protected override void OnUpdate()
    {
        // A toast already showing when a popup opens must not cover the popup's title or its close button.
        bool isUnderPopup = PopupController.Existing is { IsPopupVisible: true };
        if (Node.Get<Canvas>() is { } canvas)
            canvas.SortingOrder = isUnderPopup ? UiOrder.ToastsBeneathPopups : UiOrder.Toasts;

        if (ToastToCreate.Count == 0 || isUnderPopup || (PoolManager.Pull() ?? ActiveToastObjects.FirstOrDefault()) is not { } toast)
            return;
        ActiveToastObjects.Remove(toast);
        ActiveToastObjects.Add(toast);
        var data = ToastToCreate.Dequeue();
        toast.Require<Toast>().Create(data.Message, data.Icon, data.IconColor);

        Tween.Kill(AdjustId);
        float step = toast.Width * toast.Scale.X + NoticeLane.ToastGap;
        for (int age = 0; age < ActiveToastObjects.Count; age++)
            ActiveToastObjects[^(age + 1)].TweenAnchoredX(-(ToastPadding + step * age), SlideSeconds).Named(AdjustId);
    }
}
