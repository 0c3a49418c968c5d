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
        Sound.Play("Alert-Popup");
    }
}
