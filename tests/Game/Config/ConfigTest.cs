/*
 * Sets up a game session with a fake clock, a temporary folder as file store and a recorder in
 * place of resources and analytics, for configuration tests to derive from. A test first places
 * documents with BuiltIn or Serve and adjusts State, then calls Boot, which builds the managers
 * and runs frames until their requests are answered. After that it uses Resume, Settle or Time to
 * provoke further checks, and reads Requests, Reloads, Sent and UserProperties. Dispose fails the
 * test if an error was logged on the way.
 */
using System.Text;
using Harborline.Services;
using Harborline.Services.Bundles;
using Microsoft.Extensions.Time.Testing;

namespace Harborline.Game.Tests.Config;

/// <summary>
/// Runs only the managers that read the configuration, on small documents of the test's own: built-in ones held in memory, and served
/// ones in a folder behind the real server. Documents are written with single quotes.
/// </summary>
public abstract class ConfigTest : IDisposable
{
    /// <summary>
    /// MainPath is the main document's place on the served store, MainResource its key among the
    /// built-in files; the same document can be given in both to see which one wins.
    /// </summary>
    protected const string MainPath = "harborline/Config/200.android/Config.json";
    protected const string MainResource = GameConfigData.BuiltInResource;
    protected const long Now = 1_900_000_000;
    protected const long Day = 86400;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("harborline-config-");
    private readonly GameSession session;
    private readonly Recorder recorder = new();
    private readonly List<string> errors = [];
    /// <summary>
    /// Counts the files served so far, so that each gets its own modification time.
    /// </summary>
    private int publications;

    protected ConfigTest()
    {
        // The session must come first: the bundle store takes its cache folder from it, and
        // Network is a property of it.
        session = GameSession.Start(new SessionOptions
        {
            DataDirectory = Path.Join(folder.FullName, "data"),
            StoreDirectory = folder.CreateSubdirectory("store").FullName,
            Time = Time,
            Stepped = true,
        });
        Host.Provide<IBuiltInResources>(recorder);
        Host.Provide<IAnalytics>(recorder);
        Host.Provide<IBundleStore>(NewBundleStore());
        // Strips the store's address and the query, so an entry reads like "GET
        // harborline/Config/200.android/Config.json" and can be compared with a path constant.
        Network.Requested += call => Requests.Add($"{call.Method} {call.Url.Replace(Host.Server.FileStoreUrl + "/", "").Split('?')[0]}");
        Log.Written += OnLog;
        GameEvents.OnGameConfigReloaded += () => Reloads++;

        State.CurrentLocationId = "1";
        State.TrackedTs = Now;
        // A test that serves nothing still has this document to start from; calling BuiltIn again
        // with the same key replaces it.
        BuiltIn(MainResource, MainFile());
    }

    protected static GameSettingsManager Lookups => GameSettingsManager.Instance;

    protected FakeTimeProvider Time { get; } = new(DateTimeOffset.FromUnixTimeSeconds(Now));

    protected GameState State { get; } = new();

    protected Harborline.Services.Network.NetworkConditions Network => session.Network;

    /// <summary>Each as its method and its path on the file store.</summary>
    protected List<string> Requests { get; } = [];

    protected int Reloads { get; private set; }

    protected Dictionary<string, byte[]> BuiltInFiles => recorder.Files;

    protected Dictionary<string, object?> UserProperties => recorder.Properties;

    protected string CacheFolder => session.Folder.Cache;

    public void Dispose()
    {
        // The log handler stays attached while the session shuts down, so errors logged then count
        // too. The session ends before its folder is deleted, and the assertion comes last so that
        // a failure does not skip the cleanup.
        session.Dispose();
        Log.Written -= OnLog;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.True(errors.Count == 0, string.Join(Environment.NewLine, errors));
    }

    /// <summary>A main document with five seasons, and whatever further tables and defaults are given.</summary>
    protected static string MainFile(string tables = "", string defaults = "", string id = "built-in")
    {
        // For n = 2 this yields {'id':'2','sn':2,'sk':'place2'}. Extra tables follow the seasons
        // inside Settings, and their comma is added only when there are any, so callers pass them
        // without a leading one.
        var seasons = string.Join(',', Enumerable.Range(1, 5).Select(n => $"{{'id':'{n}','sn':{n},'sk':'place{n}'}}"));
        return $"{{'Settings':{{'settingID':'{id}','defaults':{{{defaults}}},'seasons':[{seasons}]{(tables == "" ? "" : "," + tables)}}}}}";
    }

    /// <summary>An event whose balance is "event-bal-" and its letter.</summary>
    protected static string Event(string letter, long start, int days = 7, string more = "") =>
        $"{{'k':'event-{letter}','eog':'event-bal-{letter}','sts':{start},'dd':{days}{(more == "" ? "" : "," + more)}}}";

    /// <summary>
    /// Every single quote is turned into a double one, so a document cannot contain an apostrophe
    /// in its texts.
    /// </summary>
    protected static byte[] Bytes(string document) => Encoding.UTF8.GetBytes(document.Replace('\'', '"'));

    protected BundleStore NewBundleStore() => new(Host.Http, recorder, new BundleCache(CacheFolder, Time));

    protected void BuiltIn(string resource, string document) => BuiltInFiles[resource] = Bytes(document);

    protected void Serve(string path, string document) => Serve(path, Bytes(document));

    protected void Serve(string path, byte[] content)
    {
        var file = new FileInfo(Path.Join(folder.FullName, "store", path));
        file.Directory?.Create();
        File.WriteAllBytes(file.FullName, content);
        // Times start a day before the fake clock and move on a minute per file, so a document
        // served again is distinctly newer than the last one, however fast the test runs.
        file.LastWriteTimeUtc = Time.Start.UtcDateTime.AddDays(-1).AddMinutes(++publications);
    }

    /// <summary>
    /// Gives the parameters in the order of sending, and only for events logged on this recorder,
    /// not on the one behind Engine and Cloud.
    /// </summary>
    protected List<IReadOnlyDictionary<string, object?>> Sent(string eventName) =>
        [.. recorder.Events.Where(sent => sent.Name == eventName).Select(sent => sent.Parameters)];

    /// <summary>Starts the managers, with the first seasons unlocked, and plays until the first downloads are over.</summary>
    protected void Boot(int highestSeason = 1, bool withState = true)
    {
        // Unlocks seasons 1 to highestSeason; with 0 the loop does nothing and no season is
        // unlocked.
        foreach (var season in Enumerable.Range(1, highestSeason))
            State.FindOrCreateLocationState(SeasonId.Of(season)).IsUnlocked = true;
        // Without the state the managers start but have no player to read; the test can hand it
        // over later by setting GameStateManager.State.
        GameStateManager.State = withState ? State : null;
        GameLoop.Start(new GameSetup { Scenes = [new("Managers", BuildManagers)], Time = Time, Seed = 1 });
        Settle();
        GameManagerController.Instance.Trigger_BootupCompleted();
    }

    protected void Settle()
    {
        // Six updates are enough for a check and the download that follows it. Time is not
        // advanced here, so a reply delayed by Network.Delay stays outstanding until the test
        // advances the clock itself.
        for (var frame = 0; frame < 6; frame++)
            session.Update();
    }

    protected void Resume()
    {
        // Cleared first, so that Requests afterwards holds only what the resume caused.
        Requests.Clear();
        session.Pause();
        session.Resume();
        Settle();
    }

    protected void TravelTo(string locationId)
    {
        // The state changes before the event is raised, so that listeners already read the new
        // location.
        State.CurrentLocationId = locationId;
        GameEvents.Trigger_LocationChanged();
    }

    protected EventState Join(string eventId)
    {
        // Replaces any record the event had, so joining twice starts afresh.
        var record = State.AllEventState[eventId] = new EventState(eventId);
        record.StartedTimestamp = Now;
        return record;
    }

    private static IEnumerable<Node> BuildManagers()
    {
        Component[] managers =
        [
            new GameSettingsManager(), new EventManager(), new GameStateManager(), new GameStateQuery(), new AnalyticsManager(),
            new GameConfigLoadManager(), new SeasonBalanceManager(), new EventBalanceManager(), new GameConfigGroupManager(),
            new TestGroupManager(), new RemoteAssetManager(), new LocationSkinManager(), new CoroutineManager(),

            // Every analytics event asks these about the player.
            new TimerManager(), new GlobalAdBoostManager(), new FriendStateManager(), new ConsumableBoostManager(),
            new BoatStateQuery(), new CaptainStateQuery(), new InventoryManager(),
        ];
        // Each manager sits on a child node of its own, below the node that carries the
        // controller.
        return [new Node("Managers").With(new GameManagerController()).Add(managers.Select(manager => new Node("Manager").With(manager)))];
    }

    private void OnLog(LogLevel level, string message)
    {
        // Errors are only gathered here and reported together in Dispose, because throwing inside
        // a log call would disturb the code under test.
        if (level == LogLevel.Error)
            errors.Add(message);
    }

    /// <summary>
    /// One object plays the resource files and both kinds of analytics, so a test finds everything
    /// in one place.
    /// </summary>
    private sealed class Recorder : IBuiltInResources, IAnalytics, IProductAnalytics
    {
        public Dictionary<string, byte[]> Files { get; } = [];
        public List<(string Name, IReadOnlyDictionary<string, object?> Parameters)> Events { get; } = [];
        public Dictionary<string, object?> Properties { get; } = [];
        public string UserId { get; set; } = "";
        public IProductAnalytics Product => this;
        /// <summary>
        /// A second recorder, created on first use and shared with Cloud, keeps those sinks' events
        /// out of the list that Sent reads.
        /// </summary>
        public IAnalyticsSink Engine => field ??= new Recorder();
        public IAnalyticsSink Cloud => Engine;

        public Sprite? FindSprite(string key) => null;

        /// <summary>
        /// A path nobody registered gives null, which is how a test has a built-in file missing.
        /// </summary>
        public byte[]? LoadBytes(string path) => Files.GetValueOrDefault(path);

        public string? LoadText(string path) => LoadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

        public void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters) => Events.Add((name, parameters));

        public void SetUserProperties(IReadOnlyDictionary<string, object?> properties)
        {
            // Merges into what is there: a repeated key takes the new value and other keys stay.
            foreach (var (key, value) in properties)
                Properties[key] = value;
        }

        public void Initialise(string apiKey, string userId, AnalyticsOptions options) { }

        public void LogRevenue(string productId, int quantity, double priceUsd, string receipt, string signature) { }
    }
}
