/*
 * Tests timers, the server clock and remote images inside a booted game, where these services find
 * their state and network. Network answers are scripted by a part of the URL, and time passes
 * through the driver or by advancing the timers directly.
 */
using SkiaSharp;

namespace Harborline.Game.Tests.Core;

/// <summary>The core's services that need a loaded state or the network around them.</summary>
public sealed class RunningGameTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TimersRunOnBelowZeroAndOnlyRunningOnesAreAwaited()
    {
        var timers = TimerManager.Instance;
        // Ten seconds leave -7, 0 and 20. Zero already counts as finished, and the next finish
        // looks past both to 20; with no timer still running it is -1.
        timers.CountdownTimers = new() { ["soon"] = 3, ["exact"] = 10, ["late"] = 30 };

        timers.AdvanceTimers(10);
        Assert.Equal((-7, true, 20), (timers.GetTimeLeft("soon"), timers.HasFinished("exact", false), timers.TimeUntilNextTimerFinishes));

        timers.RemoveTimer("late");
        Assert.Equal(-1, timers.TimeUntilNextTimerFinishes);
    }

    [Fact]
    public void AServerThatIsBehindSetsTheClockBackAndCreditsNothing()
    {
        var before = TimeManager.Time;
        TimerManager.Instance.SetTimeLeft("tide", 100);
        var reply = $$"""{"data":{},"time":{{before - 500}}}""";
        game.Network.Answer("session/time", new HttpReply { Status = 200, Body = CryptoHelper.GetBytes(reply) });

        // After an hour away the game takes over the server's time, 500 seconds behind. The
        // highest time seen stays, and the timer loses at most a second instead of an hour.
        game.Away(TimeSpan.FromHours(1));
        game.Wait(0.5);

        Assert.Equal(before - 500, TimeManager.Time);
        Assert.InRange(game.State.HighestClientTs, before, before + 1);
        Assert.InRange(TimerManager.Instance.GetTimeLeft("tide"), 99, 100);
    }

    [Fact]
    public void ARemoteImageKeepsItsPlaceholderUnlessAPictureArrives()
    {
        using var bitmap = new SKBitmap(3, 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        game.Network.Answer("avatar.png", new HttpReply { Status = 200, Body = png.ToArray() });
        var image = Scenes.Add(new Image());

        RemoteImageLoader.AddToImage(image, "missing.png");
        game.Wait(0.1);
        Assert.Equal("refresh-arrow-spin", image.Sprite?.Name);

        RemoteImageLoader.AddToImage(image, "avatar.png");
        game.Wait(0.1);
        Assert.Equal(new Vector2(3, 2), image.Sprite?.Size);
        // The second call must not leave a second loader below the image.
        Assert.Single(image.Node.GetAllBelow<RemoteImageLoader>());
    }
}
