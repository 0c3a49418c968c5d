/*
 * Funnels the Send overloads into the one that takes a dictionary, which tidies the name, lets
 * AnalyticsProfile fill in defaults, and then calls the product, engine and cloud sinks in turn.
 * User properties go to the product sink alone. The product sink is reached through a property
 * that initialises it when needed, while the cloud sink gets events only once FirebaseManager is
 * ready. At boot the manager puts the player's id in place of the engine's own and describes the
 * player once.
 */
namespace Harborline.Game.Online.Analytics;

/// <summary>The one way in for analytics: adds a sketch of the player's progress to every event and hands it to all three sinks.</summary>
public sealed partial class AnalyticsManager : BaseGameManager<AnalyticsManager>
{
    private bool isProductInitialised;

    /// <summary>The product sink, initialised on first use: events can come before this manager's turn at boot.</summary>
    private IProductAnalytics Product
    {
        get
        {
            InitialiseProduct();
            return Host.Analytics.Product;
        }
    }

    public void Send(string eventName) => Send(eventName, []);

    public void Send(string eventName, string paramName, double value) => Send(eventName, new() { [paramName] = value });

    public void Send(string eventName, string paramName, long value) => Send(eventName, new() { [paramName] = value });

    /// <summary>Sends an event. The default parameters that <paramref name="properties"/> lacks are added to it.</summary>
    public void Send(string eventName, Dictionary<string, object?> properties)
    {
        eventName = eventName.Replace(' ', '_');
        // Without a loaded state the event still goes out, only with no defaults.
        if (AnalyticsProfile.State is { } state)
            AnalyticsProfile.AddDefaults(properties, state);

        Product.LogEvent(eventName, properties);
        Host.Analytics.Engine.LogEvent(eventName, properties);
        // Events sent before the cloud is ready are not kept for it. AnalyticsProfile adds up to
        // 13 defaults, so of the 25 parameters the cloud accepts, 12 are left for the caller's
        // own.
        if (FirebaseManager.Ready)
            Host.Analytics.Cloud.LogEvent(eventName, ToCloudParameters(properties));
    }

    public void SetUserProperty(string key, string? text) => SetUserProperties(new() { [key] = text });

    public void SetUserProperty(string key, double number) => SetUserProperties(new() { [key] = number });

    public void SetUserProperties(Dictionary<string, object?> properties) => Product.SetUserProperties(properties);

    public override void OnBootupStarted()
    {
        base.OnBootupStarted();
        InitialiseProduct();
        // Must be read before the next line overwrites it: the engine's first id is reported below
        // as the installation id.
        string installationId = Host.Analytics.Engine.UserId;
        Host.Analytics.Engine.UserId = AnalyticsProfile.PlayerId;
        SetUserProperty("developer", "false");
        // An install time of zero would give a false install date and age, so such a state reports
        // no profile.
        if (AnalyticsProfile.State is { InstallTimestamp: > 0 } state)
            SetUserProperties(AnalyticsProfile.UserProperties(state, installationId));
    }

    public override void OnConfigReloaded() => SetUserProperty("config_version", GameSettingsManager.Settings?.SettingID);

    protected override void OnCreate()
    {
        base.OnCreate();
        FirebaseManager.OnFirebaseReady += IdentifyToCloud;
    }

    protected override void OnDestroy()
    {
        FirebaseManager.OnFirebaseReady -= IdentifyToCloud;
        base.OnDestroy();
    }

    private static void IdentifyToCloud() => Host.Analytics.Cloud.UserId = AnalyticsProfile.PlayerId;

    /// <summary>The cloud takes a limited number of parameters, and only numbers and text.</summary>
    private static Dictionary<string, object?> ToCloudParameters(Dictionary<string, object?> properties) => properties
        .Where(property => property.Value is not null)
        .Take(FirebaseManager.MaxEventProperties)
        .ToDictionary(property => property.Key, object? (property) => property.Value switch
        {
            int number => (long)number,
            float number => (double)number,
            long or double => property.Value,
            var other => other?.ToString(),
        });

    private void InitialiseProduct()
    {
        if (isProductInitialised)
            return;

        // Set before the call, so an Initialise that throws is not tried again by each later
        // event.
        isProductInitialised = true;
        Host.Analytics.Product.Initialise(AuthenticationKeys.ProductAnalyticsApiKey, AnalyticsProfile.PlayerId, AnalyticsOptions.None);
    }
}
