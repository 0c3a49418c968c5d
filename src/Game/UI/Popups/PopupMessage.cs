namespace Harborline.Game.UI.Popups;

/// <summary>A title and a few lines for the player to read.</summary>
public sealed class PopupMessage : BasePopup<PopupMessage>
{
    public required UILabel TitleLabel { get; init; }
    public required UILabel MessageLabel { get; init; }

    /// <summary>Takes texts that are already in the player's language.</summary>
    public static void Show(string title, string message)
    {
        if (Existing is not { } popup)
            return;
        popup.Show();
        popup.TitleLabel.Text = title;
        popup.MessageLabel.Text = message;
    }
}
