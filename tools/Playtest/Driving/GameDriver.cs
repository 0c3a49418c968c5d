using Harborline.Services;
using Harborline.Services.Network;
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Playtest.Driving;

/// <summary>
/// Plays the real game without a window, on a stepped clock. Nothing is drawn except for a picture. The first error that the game logs,
/// or asset that it misses, is thrown from the step in which it happened.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private const double BootPatience = 60;

    private static GameDriver? running;

    private readonly DriverOptions options;
    private readonly FaultLog faults;
    private readonly string dataDirectory;
    private long frames;

    private GameDriver(DriverOptions options)
    {
        this.options = options;
        dataDirectory = options.DataDirectory ?? Directory.CreateTempSubdirectory("harborline-").FullName;
        var lastPlayed = File.Exists(ClockFile) ? DateTimeOffset.Parse(File.ReadAllText(ClockFile)) : options.StartTime;
        Time = new FakeTimeProvider(lastPlayed > options.StartTime ? lastPlayed : options.StartTime);
        faults = options.Faults ?? new FaultLog();
        Session = StartSession();
        if (options.Save is { } save)
            Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, save);
    }

    /// <summary>The current run of the game; a restart replaces it.</summary>
    public GameSession Session { get; private set; }

    /// <summary>The clock that the game and its server share.</summary>
    public FakeTimeProvider Time { get; }

    public NetworkConditions Network => Session.Network;

    public RecordingDesktop Desktop { get; } = new();

    public GameState State => GameStateManager.StateIfLoaded ?? throw new PlaytestException("The game has not loaded its state.");

    private string ClockFile => Path.Combine(dataDirectory, "playtest-clock.txt");

    /// <summary>Starts the game and stops before its first frame.</summary>
    public static GameDriver Launch(DriverOptions? options = null)
    {
        // A test whose constructor threw never disposes its game, which would fail every test after it.
        running?.Dispose();
        return running = new GameDriver(options ?? new DriverOptions());
    }

    /// <summary>Starts the game and plays until the harbour shows.</summary>
    /// <param name="prepare">Changes the state as soon as it is loaded, before the game scene is built from it.</param>
    public static GameDriver Boot(Action<GameState>? prepare = null, DriverOptions? options = null)
    {
        var game = Launch(options);
        try
        {
            game.WaitUntil(() => GameStateManager.HasState);
            if (prepare is not null)
                game.Prepare(prepare);
            game.WaitForBoot();
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    public void WaitForBoot()
    {
        WaitUntil(() => Scenes.CurrentIndex == GameScenes.GameIndex, BootPatience);
        Step();
    }

    /// <summary>From now on, a logged error or missing asset that contains this text is expected.</summary>
    public void Tolerate(string text) => faults.Tolerate(text);

    /// <summary>Minimises the game for a time and restores it.</summary>
    public void Away(TimeSpan time)
    {
        Session.Pause();
        Time.Advance(time);
        Session.Resume();
        Step();
    }

    /// <summary>Quits, lets time pass, and boots again on the same data folder.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        WaitForBoot();
    }

    /// <summary>As <see cref="Restart"/>, but stops before the first frame. After a crash the game has had no chance to save.</summary>
    /// <param name="meanwhile">Is given the data folder while no game holds it.</param>
    public void Relaunch(TimeSpan away = default, bool crash = false, Action<string>? meanwhile = null)
    {
        if (!crash)
            Session.Quit();
        Session.Dispose();
        Time.Advance(away);
        meanwhile?.Invoke(dataDirectory);
        Session = StartSession();
    }

    /// <summary>Opens a link on the device.</summary>
    public void Link(string url)
    {
        Session.OpenLink(url);
        Wait(0.5);
    }

    public void Dispose()
    {
        if (running != this)
            return;

        running = null;
        if (options.DataDirectory is not null)
        {
            Session.Quit();
            File.WriteAllText(ClockFile, Time.GetUtcNow().ToString("O"));
        }

        Session.Dispose();
        if (options.Faults is null)
            faults.Dispose();
        if (options.DataDirectory is null)
            Directory.Delete(dataDirectory, recursive: true);
    }

    /// <summary>A new game learns the date from the server only later, so it is lent the date for as long as it is being prepared.</summary>
    private void Prepare(Action<GameState> prepare)
    {
        var (before, now) = (State.TrackedTs, Time.GetUtcNow().ToUnixTimeSeconds());
        if (before <= TimeManager.MinTimeValue)
            State.TrackedTs = now;
        prepare(State);
        if (State.TrackedTs == now)
            State.TrackedTs = before;
    }

    private GameSession StartSession()
    {
        var session = GameSession.Start(new SessionOptions
        {
            DataDirectory = dataDirectory,
            StoreDirectory = options.StoreDirectory,
            ServerUrl = options.ServerUrl,
            Locale = options.Locale,
            Time = Time,
            Stepped = true,
            // A restart must not replay the same luck.
            Seed = unchecked(options.Seed + (int)frames),
            Desktop = Desktop,
            Audio = Desktop,
        });
        if (!options.PlaysStory)
            Scenes.Loaded += _ => NarrativeManager.Existing?.Enabled = false;
        return session;
    }
}
