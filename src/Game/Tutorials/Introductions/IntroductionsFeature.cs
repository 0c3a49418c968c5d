namespace Harborline.Game.Tutorials.Introductions;

public sealed class IntroductionsFeature : Feature
{
    public override void Register(SceneParts parts) =>
        parts.Manager(() => new CharacterIntroManager { CharacterIntroPrefab = Template.Of("Character Intro", BuildIntro) });

    private static CharacterIntroComponent BuildIntro()
    {
        var text = SpeechLayout.Build(key: null, SpeechLayout.Raised);
        var intro = new CharacterIntroComponent { TutorialText = text, ContinueRoot = SpeechLayout.AddContinueHint(text) };

        // The bubble alone takes the tap, wherever it stands: the harbour around it stays the player's.
        SpeechLayout.CatchOnBubble(text, TutorialKit.Catcher(intro.TappedFromUI));
        return TutorialKit.Stage(intro, static () => !PopupController.Instance.IsPopupVisible).Add(text);
    }
}
