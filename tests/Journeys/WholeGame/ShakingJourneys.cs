using Harborline.Playtest.Shaking;

namespace Harborline.Journeys.Tests.WholeGame;

/// <summary>Short runs of the monkey and of the kills, each of which throws at the first thing that it finds.</summary>
public sealed class ShakingJourneys
{
    [Theory]
    [InlineData(MonkeyStart.New)]
    [InlineData(MonkeyStart.Late)]
    [InlineData(MonkeyStart.Event)]
    public void AShakenGameLogsNoErrorAndCanBePlayedOn(MonkeyStart start) =>
        Assert.InRange(MonkeyCommand.Shake(start, TimeSpan.FromMinutes(4), new DriverOptions()), 10, int.MaxValue);

    [Fact]
    public void AKilledProcessLosesNothingThatWasSavedOrPaidFor() =>
        Assert.Equal(4, KillsCommand.Kill(4, new DriverOptions()).Values.Sum());
}
