namespace Harborline.Services.Analytics;

/// <summary>
/// Attribution that never leaves the machine: its events are lines of the game's log. No campaign brings a desktop install.
/// </summary>
public sealed class AttributionLog : IAttribution
{
    private readonly Dictionary<string, string> partnerParameters = [];

    public void AddSessionPartnerParameter(string key, string value) => partnerParameters[key] = value;

    public void Start(string appToken, bool isProduction, Action<AttributionInfoState> attributionChanged) =>
        attributionChanged(new AttributionInfoState { network = "Organic", trackerName = "Organic" });

    public void Track(AttributionEvent sent)
    {
        string revenue = sent.Revenue is { } amount ? $" {amount} {sent.Currency} order {sent.TransactionId}" : "";
        Log.Info($"Attribution event {sent.Token}{revenue} {string.Join(' ', partnerParameters)}");
    }
}
