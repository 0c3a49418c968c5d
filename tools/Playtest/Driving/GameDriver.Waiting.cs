using System.Runtime.CompilerServices;

namespace Harborline.Playtest.Driving;

// Letting time pass. All times are the game's seconds.
public sealed partial class GameDriver
{
    private const double Patience = 10;

    /// <summary>How long the game has been on screen, over all its runs.</summary>
    public TimeSpan TimePlayed => TimeSpan.FromTicks(TicksAt(frames));

    /// <summary>Raised after every update, for a check that must hold over a whole flow rather than in one frame.</summary>
    public event Action? Stepped;

    /// <summary>Plays updates of a sixtieth of a second.</summary>
    public void Step(int updates = 1)
    {
        for (var i = 0; i < updates; i++)
        {
            // A sixtieth of a second is no whole number of ticks.
            Time.Advance(TimeSpan.FromTicks(TicksAt(frames + 1) - TicksAt(frames)));
            frames++;
            Session.Update();
            ThrowIfFaulty();
            Stepped?.Invoke();
        }
    }

    public void Wait(double seconds) => Step(UpdatesIn(seconds));

    public void WaitUntil(Func<bool> condition, double seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw Failure($"Waited {seconds} s in vain for {what}.");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds = Patience)
    {
        for (var left = UpdatesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Waits until something of that name or text is on screen.</summary>
    public void WaitFor(Target target, double seconds = Patience) => WaitUntil(() => Sees(target), seconds, target.ToString());

    public void WaitUntilGone(Target target, double seconds = Patience) => WaitUntil(() => !Sees(target), seconds, $"{target} to go");

    private static long TicksAt(long frame) => frame * TimeSpan.TicksPerSecond / Clock.UpdatesPerSecond;

    private static int UpdatesIn(double seconds) => (int)Math.Round(seconds * Clock.UpdatesPerSecond);

    private PlaytestException Failure(string message) => new($"{message}\nOn screen:\n{Tree()}");

    private void ThrowIfFaulty()
    {
        if (options.Faults is null && !faults.IsEmpty)
            throw new PlaytestException(faults.Take());
    }
}
