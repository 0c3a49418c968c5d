namespace Harborline.Game.UI.Toasts;

/// <summary>Pops one line up over everything: a refusal, an error or a notice.</summary>
public sealed class OverlayMessageManager : Singleton<OverlayMessageManager>
{
    public required Template<OverlayMessage> OverlayMessagePreset { get; init; }

    /// <summary>Takes a text that is already in the player's language.</summary>
    public void Show(string? message)
    {
        if (string.IsNullOrEmpty(message))
            return;
        var copy = OverlayMessagePreset.Build();
        copy.Message.Text = message;
        copy.Node.SetParent(Node);

        // Over a dialog the rail lies behind the dimmer, and the message stands in the dialog's middle.
        if (PopupController.Existing is { IsPopupVisible: true })
            copy.Node.AnchoredPosition = copy.Node.AnchoredPosition with { X = 0 };
        Sound.Play("Alert-Popup");
    }
}
