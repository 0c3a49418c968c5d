namespace Harborline.Game.Platform;

/// <summary>
/// The source of rewarded videos. Every notice arrives at the start of a later frame, in the order in which it was caused. The service
/// never loads by itself, and sends a video's reward before it reports the video hidden.
/// </summary>
public interface IAdMediation
{
    event Action? Initialized;
    event Action? Loaded;
    event Action? LoadFailed;
    event Action? Displayed;
    event Action? Clicked;
    event Action<AdRevenue>? RevenuePaid;
    event Action? RewardReceived;
    event Action? Hidden;
    event Action? DisplayFailed;

    string SdkKey { get; set; }
    string UserId { get; set; }
    bool IsVerbose { get; set; }
    IReadOnlyList<string> DataProcessingOptions { get; set; }
    IReadOnlyList<string>? TargetingKeywords { get; set; }

    /// <summary>Whether the law where the player lives asks for consent to the use of personal data.</summary>
    bool RequiresConsent { get; }

    void Initialize();

    /// <summary>Harmless while a video is loading or ready.</summary>
    void Load(string adUnitId);

    /// <summary>True from a successful load until the next <see cref="Show"/>.</summary>
    bool IsReady(string adUnitId);

    void Show(string adUnitId, string placement, string customData);

    /// <summary>Lets a player who has answered before answer again.</summary>
    void ShowConsentDialog();
}

/// <summary>What one shown video earned.</summary>
public sealed record AdRevenue(string NetworkName, double Revenue, string AdUnitId, string Placement, string CreativeId);

public static partial class Host
{
    public static IAdMediation Ads => Get<IAdMediation>();
}
