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
        Assert.Null(Record.Exception(() => MonkeyCommand.Shake(start, TimeSpan.FromMinutes(4), new DriverOptions())));

    [Fact]
    public void AKilledProcessLosesNothingThatWasSavedOrPaidFor() => Assert.Equal(3, KillsCommand.Kill(3, new DriverOptions()).Values.Sum());
}
