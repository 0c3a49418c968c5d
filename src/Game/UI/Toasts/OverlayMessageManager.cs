namespace Harborline.Game.UI.Toasts;

/// <summary>Pops one line up over everything, a cut-scene too: a refusal, an error or a notice.</summary>
public sealed class OverlayMessageManager : Singleton<OverlayMessageManager>
{
    public const int Order = 100;

    private const float HeldGap = 6;

    private OverlayMessage? held;

    /// <summary>The messages' layer while they stand over a cut-scene.</summary>
    public static Layer OverStory { get; } = Layer.Named("Messages Over Story");

    public required Template<OverlayMessage> OverlayMessagePreset { get; init; }

    /// <summary>Draws <see cref="OverStory"/> over every other camera, with the main camera's view, while a cut-scene plays.</summary>
    public required Camera Lens { get; init; }

    private static bool IsDialogUp => PopupController.Existing is { IsPopupVisible: true } || PopupQuitGame.Existing is { IsVisible: true };

    /// <summary>Takes a text that is already in the player's language.</summary>
    public void Show(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;

        var copy = Build(message, isHeld: false);

        // Over a dialog the rail lies behind the dimmer, and the message stands in the dialog's middle.
        if (IsDialogUp)
            copy.Node.AnchoredPosition = copy.Node.AnchoredPosition with { X = 0 };

        // A message that is held stays at the top of the lane; the others come below it.
        if (held is { IsAlive: true, IsHeld: true, Node.ChildCount: > 0 })
            copy.Node.AnchoredPosition -= new Vector2(0, held.Node.Children[0].Rect.Height + HeldGap);
    }

    /// <summary>
    /// A message that stays until <see cref="OverlayMessage.LetGo"/>; it takes a text in the player's language. While a dialog is
    /// open it waits beneath it, as the toasts do, so that it never covers what the dialog holds for long.
    /// </summary>
    public OverlayMessage Hold(string message)
    {
        if (held is { IsAlive: true, IsHeld: true })
            held.LetGo();

        held = Build(message, isHeld: true);
        held.Node.AddComponent(new Canvas { SortingLayer = SortingLayer.Front, SortingOrder = Order });
        Place(held);
        return held;
    }

    protected override void OnLateUpdate()
    {
        if (held is { IsAlive: true, IsHeld: true })
            Place(held);

        bool isOverStory = NarrativeManager.IsCutSceneActive;
        if (Lens.Enabled != isOverStory)
            (Node.Layer, Lens.Enabled) = (isOverStory ? OverStory : Layer.Default, isOverStory);
        if (isOverStory && Camera.Main is { } main)
            Lens.Size = main.Size;
    }

    private OverlayMessage Build(string message, bool isHeld)
    {
        var copy = OverlayMessagePreset.Build();
        (copy.Message.Text, copy.IsHeld) = (message, isHeld);
        copy.Node.SetParent(Node);
        Sound.Play("Alert-Popup");
        return copy;
    }

    /// <summary>In the lane, which keeps clear of the harbour's rail; where there is no rail, in the middle.</summary>
    private static void Place(OverlayMessage message)
    {
        float x = HUDController.Existing is null ? 0 : NoticeLane.MessagesX;
        message.Node.AnchoredPosition = message.Node.AnchoredPosition with { X = x };
        if (message.Node.Get<Canvas>() is { } canvas)
        {
            bool isBeneath = IsDialogUp;
            (canvas.SortingLayer, canvas.SortingOrder) = isBeneath
                ? (SortingLayer.Interface, UiOrder.ToastsBeneathPopups)
                : (SortingLayer.Front, Order);
        }
    }
}
