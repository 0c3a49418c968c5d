namespace Harborline.Game.UI.Controls;

/// <summary>A panel that the same tap opens and closes. Its first child holds the button that hides it.</summary>
public sealed class TooltipComponent : BaseComponent
{
    public string ShowSoundName { get; init; } = "Pop-In";
    public string HideSoundName { get; init; } = "Pop-Out";

    public bool IsVisible => Node.IsActiveInHierarchy;

    public void Show()
    {
        if (IsVisible)
        {
            Hide();
            return;
        }

        SoundManager.Play(ShowSoundName);
        Node.SetActive(true);
        Node.Children[0].SetActive(true);
    }

    public void Hide()
    {
        SoundManager.Play(HideSoundName);
        Node.SetActive(false);
    }
}
