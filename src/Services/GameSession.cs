using Harborline.Server;
using Harborline.Services.Ads;
using Harborline.Services.Analytics;
using Harborline.Services.Billing;
using Harborline.Services.Bundles;
using Harborline.Services.Cloud;
using Harborline.Services.Machine;
using Harborline.Services.Network;
using Harborline.Services.Pages;
using Harborline.Services.Storage;
using Harborline.Services.Support;

namespace Harborline.Services;

/// <summary>
/// One run of the game with everything that it needs around it: the data folder, the server and the platform's services. The window and
/// the driver both play through this. A process holds one at a time, and the next starts as a new process would.
/// </summary>
public sealed class GameSession : IDisposable
{
    private static GameSession? current;

    private readonly Stack<IDisposable> owned = [];
    private readonly SteppedHttp? steppedHttp;
    private readonly ServerLink server;
    private readonly ServerCloud cloud;
    private readonly DeviceLinks links = new();

    private GameSession(SessionOptions options)
    {
        // Opening a database on a full disk may leave a file of it behind, so the game does not try.
        if (DataFolder.HasNoRoom(options.DataDirectory))
            throw new SessionException($"The disk that holds {options.DataDirectory} is full.") { IsDiskFull = true };

        try
        {
            Folder = Own(new DataFolder(options.DataDirectory));
            Own(new GameLog(Folder, options.Time));
            server = Own(new ServerLink(options, Folder));

            var fileStoreUrl = server.Settings.FileStoreUrl;
            // Only a served server limits its callers; the embedded one has the player's own game alone to answer.
            var isPaced = options.ServerUrl != null;
            steppedHttp = options.Stepped ? Own(new SteppedHttp(fileStoreUrl, options.Time, Network, isPaced)) : null;
            Host.Provide<IHttp>(steppedHttp ?? (IHttp)Own(new BackgroundHttp(fileStoreUrl, isPaced)));
            Host.Provide<IShell>(new DesktopShell(options.Desktop, fileStoreUrl));
            Host.Provide<ICloudBackend>(cloud = new ServerCloud(Host.Http, server.Settings.ApiBaseUrl, links));
            Host.Provide<INotificationService>(Reminders = new DesktopReminders(options.Time));
            Host.Provide(server.Settings);
            ProvideServices(options);
            Host.Provide<IAdMediation>(Ads = new HouseAds(Host.Device, Folder));

            Font.Use(ContentPaths.Font);
            Sound.Open(SoundClip.ReadCatalogue(ContentPaths.Sounds), options.Audio);
            GameLoop.Start(new GameSetup { Scenes = GameScenes.All, Time = options.Time, Seed = options.Seed });
        }
        catch
        {
            Release();
            throw;
        }
    }

    public DataFolder Folder { get; }

    /// <summary>Null when the session plays against another server.</summary>
    public GameServer? Server => server.Embedded;

    /// <summary>The troubles of a stepped game's network.</summary>
    public NetworkConditions Network { get; } = new();

    /// <summary>The rewarded videos, and their troubles.</summary>
    public HouseAds Ads { get; }

    /// <summary>The troubles of the practice store.</summary>
    public BillingConditions Billing { get; } = new();

    /// <summary>What the window's owner shows while the game is minimised.</summary>
    public DesktopReminders Reminders { get; }

    /// <summary>The player asked to quit from inside the game; the owner then calls <see cref="Quit"/> and disposes.</summary>
    public bool QuitRequested => GameLoop.IsQuitRequested;

    /// <summary>
    /// Has other cores study the records of the save, of the configuration and of the balance of a season or an event, which the
    /// first frames must read.
    /// </summary>
    public static void WarmUp()
    {
        foreach (var record in (Type[])[typeof(GameState), typeof(GameConfigData), typeof(SeasonBalanceSetting), typeof(EventBalanceSetting)])
            Task.Run(() => GameJson.Options.GetTypeInfo(record));
    }

    /// <exception cref="SessionException">The game cannot start.</exception>
    public static GameSession Start(SessionOptions options) =>
        current = current == null ? new GameSession(options) : throw new InvalidOperationException("A game is already running.");

    /// <summary>Plays one sixtieth of a second. In a stepped game, the requests that are due are answered first.</summary>
    public void Update()
    {
        steppedHttp?.Settle();
        if (!GameLoop.IsPaused)
            cloud.Update();
        GameLoop.Update();
    }

    /// <summary>Hands the game a link that the player opened on this device.</summary>
    public void OpenLink(string url) => links.Open(url);

    public void Pause() => GameLoop.SetPaused(true);

    public void Resume() => GameLoop.SetPaused(false);

    /// <summary>Lets the game save and say its last words. Disposing without this is a crash, as far as the game can tell.</summary>
    public void Quit()
    {
        GameLoop.Quit();
        Log.Guard(Host.Preferences.Flush, "Writing the preferences");
    }

    public void Dispose()
    {
        if (current == this)
            Release();
    }

    /// <summary>The desktop's side of the game's platform interfaces.</summary>
    private void ProvideServices(SessionOptions options)
    {
        var locale = options.Locale ?? (options.Stepped ? DesktopDevice.DefaultLocale : DesktopDevice.SystemLocale);
        Host.Provide<IDevice>(new DesktopDevice(Folder.Root, locale, () => server.IsReachable && !Network.IsCut));
        Host.Provide<IPreferences>(Own(new SqlitePreferences(Folder.Preferences)));
        Host.Provide<IBuiltInResources>(new BuiltInResources(ContentPaths.BuiltIn));
        Host.Provide<IBundleStore>(new BundleStore(Host.Http, Host.Resources, new BundleCache(Folder.Cache, options.Time)));
        Host.Provide<IBilling>(new PracticeBilling(new BillingLedger(Path.Combine(Folder.Services, "billing.db"), options.Time), Billing));
        Host.Provide<IAnalytics>(Own(new AnalyticsJournal(Folder.Root, options.Time)));
        Host.Provide<IAttribution>(new AttributionLog());
        Host.Provide<IInAppBrowser>(new PageBrowser(server.Settings.FileStoreUrl));
        Host.Provide<ISupportDesk>(new FileSupportDesk(Folder, options.Time));
        Host.Provide<IGameServices>(new KeyFileSignIn(Folder));
    }

    private T Own<T>(T service) where T : IDisposable
    {
        owned.Push(service);
        return service;
    }

    private void Release()
    {
        current = null;
        GameLoop.Stop();
        while (owned.TryPop(out var service))
            Log.Guard(service.Dispose, "Closing " + service.GetType().Name);
        Host.Clear();
        GameRestart.ForgetEverything();
    }
}
