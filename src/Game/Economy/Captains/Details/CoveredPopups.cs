namespace Harborline.Game.Economy.Captains.Details;

/// <summary>Popups that wait out of sight, without closing, while another one takes their place.</summary>
public sealed class CoveredPopups
{
    private readonly List<Node> contents = [];

    public void Cover<T>(BasePopup<T>? popup) where T : Component
    {
        if (popup is not { IsVisible: true })
            return;
        contents.Add(popup.ContentRoot);
        popup.ContentRoot.SetActive(false);
    }

    public void Restore()
    {
        contents.ForEach(content => content.SetActive(true));
        contents.Clear();
    }
}
