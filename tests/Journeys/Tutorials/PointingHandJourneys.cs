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

        game.Wait(10);
        Hints.FollowUntil(game, () => lesson.IsLearnt(game.State));

        Assert.True(crowds.Count == 0, string.Join("\n", crowds));
    }
}
