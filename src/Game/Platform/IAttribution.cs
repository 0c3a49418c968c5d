namespace Harborline.Game.Platform;

/// <summary>The service that learns where an install came from, and what it went on to be worth.</summary>
public interface IAttribution
{
    /// <summary>Goes with everything that is sent from now on.</summary>
    void AddSessionPartnerParameter(string key, string value);

    void Start(string appToken, bool isProduction, Action<AttributionInfoState> attributionChanged);

    void Track(AttributionEvent sent);
}

public sealed record AttributionEvent(string Token, decimal? Revenue = null, string? Currency = null, string? TransactionId = null);

public static partial class Host
{
    public static IAttribution Attribution => Get<IAttribution>();
}
