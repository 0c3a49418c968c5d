namespace Harborline.Playtest.Driving;

/// <summary>The circumstances in which a <see cref="GameDriver"/> plays.</summary>
public sealed record DriverOptions
{
    /// <summary>Without one the game lives in a temporary folder, which goes with the driver.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>What the file store serves in place of the built content.</summary>
    public string? StoreDirectory { get; init; }

    /// <summary>A running server to play against, in place of the embedded one. It keeps a clock of its own.</summary>
    public string? ServerUrl { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A data folder that has been played in goes on from where its clock stood, if that is later.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2027, 1, 4, 9, 0, 0, TimeSpan.Zero);

    /// <summary>The machine's locale, such as "de_DE".</summary>
    public string? Locale { get; init; }

    /// <summary>Whether cut-scenes come up by themselves, as they do for a player. Most tests have no use for them.</summary>
    public bool PlaysStory { get; init; }

    /// <summary>A saved game to start from, as <c>GameJson.Write(state)</c> gives it.</summary>
    public string? Save { get; init; }

    /// <summary>Collects faults in place of throwing at the first, for commands that report them at their end.</summary>
    public FaultLog? Faults { get; init; }
}
