/*
 * Builds a game without scenes before each test and takes it down afterwards; xUnit makes a new
 * instance for each test. The constructor provides the host services over a temporary folder,
 * starts the loop, stores the TinyBalance strings and only then adds the managers that work from
 * them. Tests then use the shortcuts to buy lines, hire captains or travel, and call Play to let
 * frames pass. Host, loop, state and managers are all static, so two such games cannot run at the
 * same time in one process.
 */
using Harborline.Services;
using Harborline.Services.Analytics;
using Harborline.Services.Machine;
using Harborline.Services.Storage;

namespace Harborline.Game.Tests.Support;

/// <summary>
/// The game's rules without its scenes: a new player in a harbour small enough to work out by hand (see <see cref="TinyBalance"/>).
/// </summary>
public abstract class TinyHarbourTest : IDisposable
{
    /// <summary>
    /// The database and the journal both live in this folder, so it can go only after they are
    /// closed.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harborline-");
    private readonly SqlitePreferences preferences;
    private readonly AnalyticsJournal analytics;

    protected TinyHarbourTest()
    {
        Host.Provide<IPreferences>(preferences = new SqlitePreferences(Path.Combine(folder.FullName, "preferences.db")));
        Host.Provide<IAnalytics>(analytics = new AnalyticsJournal(folder.FullName, TimeProvider.System));
        Host.Provide<IBuiltInResources>(new BuiltInResources(ContentPaths.BuiltIn));
        Host.Provide<IDevice>(new DesktopDevice(folder.FullName, DesktopDevice.DefaultLocale, () => false));
        GameLoop.Start(new GameSetup { Seed = 1 });
        Log.Written += Record;

        // The strings must be stored before the managers are added below, so that the settings are
        // there when they start.
        preferences.SetString(GameConfigData.DataKey, TinyBalance.Main);
        preferences.SetString("SeasonData_1", TinyBalance.Season);
        preferences.SetString(EventBalanceManager.ConfigPrefKey("sands"), TinyBalance.Event);
        SeasonBalanceManager.FinishedInitialConfigCheck = true;

        GameStateManager.State = new GameState { TrackedTs = TinyBalance.Now, HighestClientTs = TinyBalance.Now };
        Scenes.Add(new Node("Managers").With(
            new GameSettingsManager(), new EventManager(), new AssetManager { Prefabs = new SceneParts().Templates },
            new TimerManager(), new CoroutineManager(), new GameStateManager(), new GameStateQuery(), new BoatStateQuery(),
            new CaptainStateQuery(), new InventoryManager(), new AnalyticsManager(), new GlobalAdBoostManager(),
            new ConsumableBoostManager(), new EventRewardGoalManager(), new SeasonGoalManager(),
            // There is no server here for its start step to ask for the friends.
            new FriendStateManager { Enabled = false }));
        State.LoadDefaults();
        // One frame lets the managers take their start step before the test's own code runs.
        Play(1);
    }

    /// <summary>
    /// This and the two checked shortcuts below throw when their object is missing, so a broken
    /// setup fails by name instead of as a null reference.
    /// </summary>
    protected static GameState State => GameStateManager.State ?? throw new InvalidOperationException("The state is gone.");
    protected static SeasonLocationState Harbour => State.CurrentLocationState;
    protected static GameStateQuery Query => GameStateQuery.Instance;
    protected static InventoryManager Inventory => InventoryManager.Instance;
    protected static GameSettings Config =>
        GameSettingsManager.Instance.Settings ?? throw new InvalidOperationException("No configuration.");

    protected static SeasonBalanceSetting Balance =>
        SeasonBalanceManager.GetSeasonBalance ?? throw new InvalidOperationException("No balance.");

    /// <summary>The errors logged so far. A test that expects one takes it out.</summary>
    protected List<string> Errors { get; } = [];

    /// <summary>
    /// The order matters. Recording stops first, so messages logged during the teardown do not
    /// count; the loop stops before the journal and database that it may use are closed; and the
    /// folder goes once their files are free. The check for errors comes last, because a failed
    /// assertion would skip whatever followed it.
    /// </summary>
    public void Dispose()
    {
        Log.Written -= Record;
        GameLoop.Stop();
        analytics.Dispose();
        preferences.Dispose();
        Host.Clear();
        GameRestart.ForgetEverything();
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join(Environment.NewLine, Errors));
    }

    protected static void Play(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            GameLoop.Update();
    }

    /// <summary>
    /// Gives a line without charging for it. A line already at level 10 and asked for 25 gets the
    /// missing 15. With automated false an earlier hire of the captain is undone, and a line
    /// without a captain ignores the flag. The cached earnings are dropped, since they were worked
    /// out from the old values.
    /// </summary>
    protected static GeneratorState BuyLine(string key = "g1", int level = 1, bool automated = false)
    {
        var line = Harbour.FindOrCreateGenerator(key);
        line.HasPurchased = true;
        line.AddLevels(level - line.Level);
        line.SeasonCaptain?.WasHired = automated;
        Query.ClearPPSCache();
        return line;
    }

    protected static void Hire(params string[] captains)
    {
        foreach (var captain in captains)
            Harbour.FindOrCreateCaptainByKey(captain).WasHired = true;
        Query.ClearPPSCache();
    }

    protected static EventState EnterEvent()
    {
        var joined = State.FindOrCreateEventState(TinyBalance.EventId);
        joined.StartedTimestamp = TinyBalance.Now;
        joined.LocationState.IsUnlocked = true;
        TravelTo(TinyBalance.EventId);
        return joined;
    }

    /// <summary>
    /// Setting the id alone tells no listener, so the event has to follow it.
    /// </summary>
    protected static void TravelTo(string locationId)
    {
        State.CurrentLocationId = locationId;
        GameEvents.Trigger_LocationChanged();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            Errors.Add(message);
    }
}
