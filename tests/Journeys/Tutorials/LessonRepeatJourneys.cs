/*
 * Records what the bubbles say during a run and looks for repetition in the list afterwards.
 * Listen hooks game.Stepped and returns a list that goes on filling while the test plays, so it
 * has to be called before the play that it should hear. One test compares whole texts that are
 * neighbours, the other compares the opening words of the event's welcome in each language.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>What the lessons say, one bubble after another: nothing twice.</summary>
public sealed class LessonRepeatJourneys
{
    // So many words open a text; two that open alike say the same thing in the player's eyes.
    private const int OpeningWords = 2;

    [Fact]
    public void ANewcomerHearsNoBubbleTwiceInARowOnTheWayToTheSecondSeason()
    {
        using var game = GameDriver.Boot();
        var said = Listen(game);

        new Newcomer(game).PlayUntil(() => game.State.SeasonNumber == 2);

        // Pairs each text with the one after it: A, B, B gives (A, B) and (B, B), and only the
        // second is a repeat. A text that returns later, as in A, B, A, is allowed.
        var repeats = said.Zip(said.Skip(1)).Where(pair => pair.First == pair.Second).Select(pair => pair.First).Distinct().ToList();
        Assert.True(repeats.Count == 0, "Said twice in a row:\n" + string.Join("\n", repeats));
        // Shows that the listener really heard the newcomer's lessons, since an empty list would
        // have no repeats either.
        Assert.Contains(said, text => text.StartsWith("That's the way!", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(EveryLanguage.Locales), MemberType = typeof(EveryLanguage))]
    public void NoTwoTextsOfTheEventsWelcomeOpenAlike(string locale)
    {
        var options = new DriverOptions { Locale = locale }.InWeekOf("egypt");
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state);
            state.FindOrCreateEventState(state.CurrentLocationId).HasCompletedEventTutorial = false;
        }, options);
        if (PopupPrivacyAgreement.Instance.IsVisible)
            PopupPrivacyAgreement.Instance.OkPressed();
        var said = Listen(game);

        Hints.FollowUntil(game, () => PopupEventRewards.Instance.IsVisible);
        game.Wait(1);
        // The rewards popup speaks through its own label and not through a bubble, so its text is
        // added by hand.
        said.Add(PopupEventRewards.Instance.DescriptionLabel.Text);

        // One text for each tutorial step and one for the popup. A missed or doubled bubble would
        // make the comparison below worthless.
        Assert.Equal(TutorialEvent.Instance.TotalTutorialSteps + 1, said.Count);
        var openings = said.Select(Opening).ToList();
        var alike = openings.GroupBy(opening => opening).Where(group => group.Count() > 1).Select(group => group.Key).ToList();
        Assert.True(alike.Count == 0, $"Open alike in {locale}: {string.Join(", ", alike)}\n{string.Join("\n", said)}");
    }

    /// <summary>The words of each bubble as it comes into sight, whole.</summary>
    private static List<string> Listen(GameDriver game)
    {
        var said = new List<string>();
        TutorialText? shown = null;
        game.Stepped += () =>
        {
            var speech = Hints.Speech is { } text && text.Node.Find("Speech/Bubble") is { } bubble && ScreenSpace.IsVisible(bubble)
                ? text
                : null;
            // Compares the bubble object, not its words, so one that stays up is noted once. When
            // it leaves sight shown becomes null, and its return counts as said again.
            if (speech is not null && speech != shown)
                said.Add(speech.StringLerper.FullText);
            shown = speech;
        };
        return said;
    }

    /// <summary>
    /// Trims marks only at the two ends: "Well done, Captain!" gives "Well done", while "Oh, look
    /// there" gives "Oh, look". The comparison of openings heeds upper and lower case.
    /// </summary>
    private static string Opening(string text) =>
        string.Join(' ', text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Take(OpeningWords)).Trim(',', '!', '¡', '.', ':');
}
