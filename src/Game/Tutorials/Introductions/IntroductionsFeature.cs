namespace Harborline.Game.Tutorials.Introductions;

public sealed class IntroductionsFeature : Feature
{
    private const float BubbleHeight = 150;

    public override void Register(SceneParts parts) =>
        parts.Manager(() => new CharacterIntroManager { CharacterIntroPrefab = Template.Of("Character Intro", BuildIntro) });

    private static CharacterIntroComponent BuildIntro()
    {
        var text = SpeechLayout.Build(key: null, SpeechLayout.Raised);
        var intro = new CharacterIntroComponent { TutorialText = text, ContinueRoot = SpeechLayout.AddContinueHint(text) };
        var catcher = TutorialKit.Catcher(intro.TappedFromUI).Across(Anchor.Center, BubbleHeight, SpeechLayout.Raised);
        return TutorialKit.Stage(intro, static () => !PopupController.Instance.IsPopupVisible).Add(text, catcher);
    }
}
