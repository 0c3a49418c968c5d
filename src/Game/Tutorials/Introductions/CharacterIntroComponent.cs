/*
 * Hands captain and message to the bubble, then spends a tap on completing unfinished text and
 * destroys the whole node on a tap after that.
 */
namespace Harborline.Game.Tutorials.Introductions;

/// <summary>A captain's greeting, which stays over the harbour until it is tapped away.</summary>
public sealed class CharacterIntroComponent : TouchableObject
{
    public required TutorialText TutorialText { get; init; }

    public required Node ContinueRoot { get; init; }

    public void ShowForCaptain(string captainId, string message)
    {
        // Must come before the bubble's OnStart, which places the speaker once. An unknown captain
        // leaves the name empty, and OnStart then falls back to the default tutorial captain.
        var captain = GameSettingsManager.FindCaptain(captainId);
        (TutorialText.HideIfPopupOpen, TutorialText.CaptainPrefabName, TutorialText.CaptainSetting) =
            (true, captain?.PrefabName ?? "", captain);
        TutorialText.SetMessage(message);
    }

    public void TappedFromUI() => Tapped(TouchController.Instance.LastTouch);

    public override void Tapped(Touch touch)
    {
        if (TutorialText.IsLerpingText)
            TutorialText.SkipToEnd();
        else
            Node.Destroy();
    }

    protected override void OnUpdate() => ContinueRoot.SetActive(!TutorialText.IsLerpingText);
}
