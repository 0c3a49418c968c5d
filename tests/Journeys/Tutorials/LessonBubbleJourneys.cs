/*
 * Plays a lesson through while a handler on game.Stepped watches its bubble over the topmost
 * popup. Once a pairing of hint and popup has held still long enough, the handler measures it once
 * and notes any overlap with the hint's target or with a label of title size. The overlaps are
 * gathered in a list and asserted at the end, so one run reports them together.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>Where a lesson's bubble stands while the player reads it over a dialog.</summary>
public sealed class LessonBubbleJourneys
{
    // A dialog has sprung open and the bubble has had these frames to take its place.
    private const int SettledFrames = 3;

    public static TheoryData<string> Lessons => TourJourneys.Lessons;

    [Theory]
    [MemberData(nameof(Lessons))]
    public void TheBubbleCoversNeitherWhatItPointsAtNorTheDialogsTitle(string name)
    {
        var lesson = Lesson.Named(name);
        using var game = GameDriver.Boot(lesson.Prepare);
        var covered = new List<string>();
        var checkedSteps = new HashSet<string>();
        var (watched, frames) = ((string?)null, 0);
        game.Stepped += () =>
        {
            // Without a visible bubble over a popup whose opening clip has finished, there is
            // nothing settled to measure, and the count of frames starts again.
            if (Hints.Speech is not { } speech || speech.Node.Find("Speech/Bubble") is not { } bubble || !ScreenSpace.IsVisible(bubble)
                || PopupController.Instance.TopMostPopup is not { } popup || popup.PopupGameObject.Get<ClipPlayer>() is { IsPlaying: true })
            {
                (watched, frames) = (null, 0);
                return;
            }

            string step = $"{Hints.Key} over {popup.PopupGameObject.Name}";
            (watched, frames) = (step, watched == step ? frames + 1 : 0);
            // The first sight of a step counts as 0, so with 3 settled frames it is measured on
            // the fourth frame in a row. The frame test comes first, because Add would otherwise
            // mark a step as checked before it was measured.
            if (frames < SettledFrames || !checkedSteps.Add(step))
                return;

            var box = ScreenSpace.BoxOf(bubble);
            if (speech.Node.GetAbove<TutorialStepController>() is { FollowTarget: { IsAlive: true } target }
                && ScreenSpace.IsVisible(target) && ScreenSpace.BoxOf(target).Overlaps(box))
            {
                covered.Add($"{step} covers what it points at, {target.Path}");
            }

            foreach (var title in popup.PopupGameObject.GetAllBelow<Label>())
            {
                if (title.FontSize >= Theme.TitleText && title.Text.Length > 0 && ScreenSpace.IsVisible(title.Node)
                    && WordsOf(title).Overlaps(box))
                {
                    covered.Add($"{step} covers \"{title.Text}\", set as large as a title");
                }
            }
        };

        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));

        // Guards against an empty pass, where no bubble ever settled over a popup.
        Assert.NotEmpty(checkedSteps);
        Assert.True(covered.Count == 0, string.Join("\n", covered));
    }

    /// <summary>The screen box of a label's words, which may be smaller than its rectangle.</summary>
    private static Rect WordsOf(Label label)
    {
        var (onScreen, world, words) = (ScreenSpace.BoxOf(label.Node), label.Node.WorldRect, label.WorldBounds);
        // Scales the words' place within the label from world to screen units. If a label 200 wide
        // in the world is 100 wide on screen, words that start 50 in and are 100 wide start 25 in
        // and are 50 wide there.
        return new Rect(onScreen.Min + (words.Min - world.Min) / world.Size * onScreen.Size, words.Size / world.Size * onScreen.Size);
    }
}
