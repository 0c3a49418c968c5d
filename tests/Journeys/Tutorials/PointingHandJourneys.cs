/*
 * Plays whole flows while PointingHands.WatchForCrowds gathers the moments when hands crowd the
 * screen, and asserts at the end that its list is empty. The watch starts right after boot, ahead
 * of the play it has to cover. The flows are the first season, the later lessons, the event's
 * lessons and a drifting chest that competes with a line for sale.
 */
namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>At most one pointing hand on screen, over whole flows: the tutorial's, or else the one hint that came first.</summary>
public sealed class PointingHandJourneys
{
    public static TheoryData<string> Lessons => TourJourneys.Lessons;

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void TheFirstSeasonNeverShowsTwoHandsAtOnce(double readingSeconds)
    {
        using var game = GameDriver.Boot();
        var crowds = PointingHands.WatchForCrowds(game);
        var player = new Newcomer(game);
        // The slow reader leaves 8 seconds at each reading, in which other hints may fall due
        // beside the tutorial's.
        player.Reading += _ => game.Wait(readingSeconds);

        player.PlayUntil(() => game.State.SeasonNumber == 2);

        Assert.True(crowds.Count == 0, string.Join("\n", crowds));
    }

    [Theory]
    [MemberData(nameof(Lessons))]
    public void ALaterLessonNeverShowsTwoHandsAtOnce(string name)
    {
        var lesson = Lesson.Named(name);
        using var game = GameDriver.Boot(lesson.Prepare);
        var crowds = PointingHands.WatchForCrowds(game);

        // Idles before following the lesson, so that hints which come up for an inactive player
        // have their chance to clash with it.
        game.Wait(10);
        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));

        Assert.True(crowds.Count == 0, string.Join("\n", crowds));
    }

    [Fact]
    public void TheEventsLessonsPointAloneAndTheirHandLeavesTheClockInSight()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.BecomeEligible(state);
            state.HasSeenEventIntroTutorial = false;
        });
        var crowds = PointingHands.WatchForCrowds(game);
        var covered = new List<string>();
        game.Stepped += () =>
        {
            // Looks only at the hand of the tutorial that has the turn, and at the first visible
            // clock that its picture overlaps.
            if (TutorialTurn.Current?.Node.GetBelow<TutorialSpot>()?.Hand is { } hand && ScreenSpace.IsVisible(hand)
                && EventClocks().FirstOrDefault(clock => ScreenSpace.BoxOf(clock).Overlaps(HandBox(hand))) is { } clock)
            {
                covered.Add($"{Hints.Key} covers {clock.Path}");
            }
        };

        Hints.FollowUntil(game, () => game.State.HasSeenEventIntroTutorial);
        // The introduction is followed ashore, and the event's own tutorial only starts to count
        // once the event is joined. Both run under the same two watches.
        game.JoinEvent();
        Hints.FollowUntil(game, () => EventManager.Instance.CurrentLocationEventState is { HasCompletedEventTutorial: true });

        Assert.True(crowds.Count == 0, string.Join("\n", crowds));
        // The handler may note the same overlap on many frames, so repeats are dropped from the
        // message.
        Assert.True(covered.Count == 0, string.Join("\n", covered.Distinct()));

        // A clock whose HUD is missing gives null, which OfType drops. Inactive HUDs are searched
        // as well, and the visibility test then sorts them out.
        static IEnumerable<Node> EventClocks() =>
            new Component?[] { InHud<EventActiveHUD>()?.TimerLabel, InHud<GoalProgressDotHUD>()?.TimerLabel }
                .OfType<Component>().Select(label => label.Node).Where(ScreenSpace.IsVisible);

        static Rect HandBox(Node hand) => hand.GetAllBelow<Image>().Select(picture => ScreenSpace.BoxOf(picture.Node)).First();

        static T? InHud<T>() where T : class => HUDController.Existing?.Node.GetBelow<T>(includeInactive: true);
    }

    [Fact]
    public void ADriftingChestsHandWaitsForTheHintThatCameFirst()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            Bargains.CalmTheSea(state);
            state.HasSeenAdOffer = false;
        });
        var crowds = PointingHands.WatchForCrowds(game);
        game.State.CurrentLocationState.AddCash(BoatsController.Instance.AllBoats[1].GeneratorSetting.Cost);
        // The pattern matches exactly one hand, and it must belong to a line. The chest may come
        // only after this, or it would be first itself.
        game.WaitUntil(() => PointingHands.OnScreen() is [var hand] && hand.Contains("Line"));

        AdOfferEmitter.Instance.EmitAdCrate(new AdOfferSetting(RewardDropTypes.Gems, "1") { Key = "chest" });
        // Time enough for the chest's hand to show up beside the line's, if it did not wait.
        game.Wait(10);
        Assert.True(crowds.Count == 0, string.Join("\n", crowds));

        // Its turn comes once the boat is bought.
        game.Tap("Line#2 > Buy");
        game.WaitUntil(() => PointingHands.OnScreen() is [var hand] && hand.Contains(nameof(AdOfferChest)));
    }
}
