using Harborline.Game.Tests.Core;

namespace Harborline.Game.Tests.Tutorials;

/// <summary>Which of several pointing hands the player sees: a tutorial's first, else the hint that came up first.</summary>
public sealed class PointingHandTests : EmptySceneTest
{
    /// <param name="hands">In the order in which they come up: T a tutorial's hand, H a hint's.</param>
    /// <param name="isLessonSpeaking">Whether a tutorial has the player's eye, with no hand of its own.</param>
    /// <param name="gone">The place of a hand that goes away again, or -1.</param>
    /// <param name="seen">The places of the hands that show.</param>
    [Theory]
    [InlineData("HH", false, -1, new[] { 0 })]
    [InlineData("HHH", false, 0, new[] { 1 })]
    [InlineData("TH", false, -1, new[] { 0 })]
    [InlineData("HT", false, -1, new[] { 1 })]
    [InlineData("H", true, -1, new int[0])]
    [InlineData("TH", true, -1, new[] { 0 })]
    public void OnlyOneHandShowsAndTheOthersWaitTheirTurn(string hands, bool isLessonSpeaking, int gone, int[] seen)
    {
        var lesson = new Node("Lesson").With(new TutorialTurn { WantsToSpeak = () => isLessonSpeaking, Fader = new Fader() });
        Scenes.Add(lesson);
        var pictures = new List<Image>();
        foreach (char kind in hands)
        {
            var picture = new Image();
            Scenes.Add(picture.With(new PointingHand { IsTaught = kind == 'T' }));
            pictures.Add(picture);
            Play(1);
        }

        if (gone >= 0)
            pictures[gone].Node.SetActive(false);
        Play(2);

        Assert.Equal(seen, pictures.Index().Where(it => it.Item.Node.IsActiveInHierarchy && it.Item.Alpha > 0).Select(it => it.Index));
    }
}
