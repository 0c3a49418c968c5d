using Harborline.Playtest.Playing.Habits;

namespace Harborline.Playtest.Playing;

/// <summary>
/// A player who never pays and never watches a video. Whatever has taken over the screen is dealt with first; with the harbour in view
/// the habits take turns. It can take up any game, in any state.
/// </summary>
public sealed class Bot
{
    private const double GlanceSeconds = 0.5;

    private readonly Habit[] habits;
    private readonly Watchdog watchdog;
    private int turn;

    public Bot(GameDriver game)
    {
        (Game, Finger, Pace) = (game, new Finger(game), new PaceLog(game));
        Finger.Missed += target => Note($"could not tap {target}");
        Day = new Routine(this);
        watchdog = new Watchdog(game);
        habits =
        [
            new ClosePages(this),
            new WatchStory(this),
            new FollowHints(this),
            new CollectGoals(this),
            new MoveOn(this),
            new WorkTheChain(this),
            new Hire(this),
            new BuyLines(this),
            new Upgrade(this),
            new LevelCards(this),
            new ClaimWhatIsFree(this),
            new TakeDailyReward(this),
            new UseBoosts(this),
            new OpenBottles(this),
            new Fish(this),
            new PlayEvent(this),
            new ClearPopups(this),
        ];
    }

    /// <summary>Raised with a line for the diary.</summary>
    public event Action<string>? Noted;

    /// <summary>Raised with a hint's key as the bot begins to read it.</summary>
    public event Action<string>? Reading;

    public GameDriver Game { get; }

    public Finger Finger { get; }

    public PaceLog Pace { get; }

    public Routine Day { get; }

    public void Note(string note) => Noted?.Invoke(note);

    public void Read(string hint)
    {
        Note($"hint {hint}");
        Reading?.Invoke(hint);
    }

    /// <summary>Plays until that season's harbour, or a later one, is in plain view.</summary>
    public void PlayToSeason(int season) =>
        PlayUntil(() => Game.State.SeasonNumber >= season && !PopupController.Instance.IsPopupVisible);

    public void PlayToTheEnd() => PlayUntil(() => PopupContentEnd.Instance.IsVisible);

    /// <summary>Throws, saying where, when the game logs an error or the bot gets no further.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        try
        {
            while (!isDone())
                TakeTurn();
            Pace.Tick();
        }
        catch (PlaytestException trouble)
        {
            throw new PlaytestException($"{Pace.Stamp}  {trouble.Message}\n{Whereabouts.Write(Game)}");
        }
    }

    private void TakeTurn()
    {
        Pace.Tick();
        Day.LookAround();
        var isBusy = Array.Exists(habits, habit => habit.React());
        watchdog.Check(isBusy);
        if (isBusy)
            return;

        habits[turn++ % habits.Length].Act();
        if (turn % habits.Length == 0)
        {
            Game.Wait(GlanceSeconds);
            Day.LeaveIfDue();
        }
    }
}
