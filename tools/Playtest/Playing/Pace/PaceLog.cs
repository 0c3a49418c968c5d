namespace Harborline.Playtest.Playing.Pace;

/// <summary>Books the time that passes to the season in which it does.</summary>
public sealed class PaceLog(GameDriver game)
{
    private readonly List<SeasonPace> seasons = [];
    private TimeSpan playedUntil = game.TimePlayed;
    private DateTimeOffset bookedUntil = game.Time.GetUtcNow();
    private TimeSpan waitingSince = game.TimePlayed;

    public IReadOnlyList<SeasonPace> Seasons => seasons;

    /// <summary>The season, and the calendar and play time spent in it so far.</summary>
    public string Stamp => seasons is [.., var now]
        ? $"season {now.Number}, {now.Calendar:d\\.hh\\:mm}, played {(int)now.Played.TotalMinutes}:{now.Played:ss}"
        : "";

    /// <summary>How long ago the last thing was bought or collected.</summary>
    public TimeSpan Waiting => game.TimePlayed - waitingSince;

    /// <summary>Something has been bought or collected.</summary>
    public void Gained()
    {
        Tick();
        waitingSince = game.TimePlayed;
    }

    public void Absent(Action absence)
    {
        Tick();
        absence();
        waitingSince = game.TimePlayed;
    }

    public void Tick()
    {
        var isInEvent = EventManager.Instance.IsCurrentLocationEvent;
        if (isInEvent)
            waitingSince = game.TimePlayed;

        if (seasons is [.., var season])
        {
            season.Played += game.TimePlayed - playedUntil;
            season.Calendar += game.Time.GetUtcNow() - bookedUntil;
            if (Waiting > season.LongestWait)
                season.LongestWait = Waiting;
        }

        (playedUntil, bookedUntil) = (game.TimePlayed, game.Time.GetUtcNow());
        if (!isInEvent && seasons.LastOrDefault()?.Number != game.State.SeasonNumber)
            seasons.Add(new SeasonPace(game.State.SeasonNumber));
    }
}
