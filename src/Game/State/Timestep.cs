namespace Harborline.Game.State;

public enum TimestepReason
{
    /// <summary>A frame.</summary>
    Ticks,

    Boost,

    /// <summary>The gap found when the clock was set by the server.</summary>
    Sync,
}

/// <summary>One step of game time and what the current location earned in it.</summary>
public sealed class Timestep
{
    public double Seconds { get; set; }

    public double Income { get; set; }

    public TimestepReason Reason { get; set; }

    public Timestep Clone() => (Timestep)MemberwiseClone();

    public override string ToString() =>
        $"[Timestep Seconds={TimeSpan.FromSeconds(Seconds).ToReadableString(4)}, Income={Income.Readable(1)}, Reason={Reason}]";
}
