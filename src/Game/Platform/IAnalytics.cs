namespace Harborline.Game.Platform;

/// <summary>The three places that analytics events go to. None of them may fail its caller.</summary>
public interface IAnalytics
{
    IProductAnalytics Product { get; }

    IAnalyticsSink Engine { get; }

    IAnalyticsSink Cloud { get; }
}

public interface IAnalyticsSink
{
    /// <summary>Before it is set, the id that the sink made up for this installation, if any.</summary>
    string UserId { get; set; }

    void LogEvent(string name, IReadOnlyDictionary<string, object?> parameters);
}

/// <summary>The sink that also knows about the player and their purchases.</summary>
public interface IProductAnalytics : IAnalyticsSink
{
    void Initialise(string apiKey, string userId, AnalyticsOptions options);

    void SetUserProperties(IReadOnlyDictionary<string, object?> properties);

    void LogRevenue(string productId, int quantity, double priceUsd, string receipt, string signature);
}

/// <summary>What a sink may do beyond recording the events it is handed.</summary>
[Flags]
public enum AnalyticsOptions
{
    None = 0,
    OwnLogging = 1,
    TrackCity = 2,
    TrackIpAddress = 4,
    TrackAdvertisingId = 8,
    TrackCarrier = 16,
}

public static partial class Host
{
    public static IAnalytics Analytics => Get<IAnalytics>();
}
