/*
 * Tests FramePacer on a fake clock, so that a minute of frames or a long stall passes without real
 * waiting.
 */
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider time = new();

    [Theory]
    [InlineData(0.5)]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void AMinuteHasTheSameUpdatesOnAnyDisplay(double framesPerSecond)
    {
        var pacer = new FramePacer(time);
        var updates = 0;
        for (var frame = 0; frame < Math.Round(60 * framesPerSecond); frame++)
        {
            time.Advance(TimeSpan.FromSeconds(1 / framesPerSecond));
            Assert.False(pacer.HasStalled);
            updates += pacer.TakeDueUpdates();
        }

        // At 59.94 frames a second the loop runs 3596 frames, about 59.993 seconds or 3599.6
        // updates, so the last one may not be due yet.
        Assert.InRange(updates, 3599, 3600);
    }

    [Fact]
    public void ALongStallIsNotCaughtUp()
    {
        var pacer = new FramePacer(time);
        time.Advance(TimeSpan.FromSeconds(6));
        Assert.True(pacer.HasStalled);

        // Restart drops the six seconds, which leaves nothing due and a whole update interval to
        // wait.
        pacer.Restart();
        Assert.Equal(0, pacer.TakeDueUpdates());
        Assert.Equal(1.0 / 60, pacer.UntilNextUpdate.TotalSeconds, precision: 4);
    }
}
