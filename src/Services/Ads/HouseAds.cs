/*
 * Stands in for an ad network with a single video slot that all ad units share. A load waits in
 * the game loop until it is due, then fills the slot or fails; a show empties the slot and opens
 * the video overlay, whose end brings the reward, if earned, and then the hidden notice. Events
 * are raised from actions posted to the game loop, not inside the call that caused them. Consent
 * is kept apart from this, as a file in the services folder.
 */
using Harborline.Services.Storage;

namespace Harborline.Services.Ads;

/// <summary>A desktop has no advertising network, so the game's rewarded videos are short clips about the game itself.</summary>
public sealed class HouseAds(IDevice device, DataFolder folder) : IAdMediation
{
    private const string NetworkName = "house";
    private const string CreativeId = "harbour-clip";

    // The European Economic Area, the United Kingdom and Switzerland.
    private static readonly string[] ConsentRegions =
        "AT BE BG CH CY CZ DE DK EE ES FI FR GB GR HR HU IE IS IT LI LT LU LV MT NL NO PL PT RO SE SI SK".Split(' ');

    /// <summary>
    /// The file's presence is the answer; its text is not read back.
    /// </summary>
    private readonly string consentFile = Path.Combine(folder.Services, "video-consent");

    /// <summary>
    /// These two are never both true: the slot goes from empty to loading, then to ready or back to
    /// empty, and a show empties a ready one.
    /// </summary>
    private bool isLoading;
    private bool isReady;

    public event Action? Initialized;
    public event Action? Loaded;
    public event Action? LoadFailed;
    public event Action? Displayed;
    public event Action? Clicked;
    public event Action<AdRevenue>? RevenuePaid;
    public event Action? RewardReceived;
    public event Action? Hidden;
    public event Action? DisplayFailed;

    public string SdkKey { get; set; } = "";
    public string UserId { get; set; } = "";
    public bool IsVerbose { get; set; }
    public IReadOnlyList<string> DataProcessingOptions { get; set; } = [];
    public IReadOnlyList<string>? TargetingKeywords { get; set; }

    /// <summary>For rehearsing trouble: loads find no video.</summary>
    public bool HasNoFill { get; set; }

    /// <summary>For rehearsing trouble: a loaded video does not start.</summary>
    public bool FailsToDisplay { get; set; }

    /// <summary>For rehearsing trouble: the seconds of play that a load takes.</summary>
    public double LoadSeconds { get; set; }

    /// <summary>
    /// The region is the second part of the locale: "de_DE.UTF-8" splits into de, DE and UTF-8, so
    /// consent is required, while a bare "de" has no region and requires none. The comparison is
    /// case-sensitive.
    /// </summary>
    public bool RequiresConsent => device.Locale.Split('_', '-', '.') is [_, var region, ..] && ConsentRegions.Contains(region);

    /// <summary>The player's last answer to the consent dialog.</summary>
    public bool HasConsent => File.Exists(consentFile);

    public void Initialize() => GameLoop.Post(() => Initialized?.Invoke());

    public void Load(string adUnitId)
    {
        // A repeated load is dropped without an event of its own; while one is under way, its
        // single Loaded or LoadFailed serves both callers.
        if (isLoading || isReady)
            return;
        isLoading = true;
        FinishLoadAt(Clock.Time + LoadSeconds);
    }

    public bool IsReady(string adUnitId) => isReady;

    public void Show(string adUnitId, string placement, string customData)
    {
        // Read before the slot is emptied. The video is spent even when it fails to display, so
        // another load must come before the next show.
        bool canPlay = isReady && !FailsToDisplay;
        isReady = false;
        GameLoop.Post(() =>
        {
            // Checked when the posted action runs rather than in Show, since another overlay may
            // have opened in between.
            if (canPlay && GameLoop.Overlay is null)
                Play(new AdRevenue(NetworkName, Revenue: 0, adUnitId, placement, CreativeId));
            else
                DisplayFailed?.Invoke();
        });
    }

    public void ShowConsentDialog() => GameLoop.Post(() =>
    {
        if (GameLoop.Overlay is null)
            ConsentDialog.Build(HasConsent, RecordConsent).Open();
    });

    /// <summary>
    /// Posts itself again until the due time, then settles the load. Reachability and HasNoFill are
    /// read only at that moment, so changing them during a load still decides its outcome.
    /// </summary>
    private void FinishLoadAt(double due) => GameLoop.Post(() =>
    {
        if (Clock.Time < due)
        {
            FinishLoadAt(due);
            return;
        }

        (isLoading, isReady) = (false, device.Reachability != NetworkReachability.NotReachable && !HasNoFill);
        (isReady ? Loaded : LoadFailed)?.Invoke();
    });

    private void Play(AdRevenue revenue)
    {
        Displayed?.Invoke();
        RevenuePaid?.Invoke(revenue);
        VideoOverlayLayout.Build(clicked: () => GameLoop.Post(() => Clicked?.Invoke()), Finish).Open();
    }

    private void Finish(bool wasWatched)
    {
        // The reward is posted ahead of the hidden notice, so that a listener who settles up on
        // Hidden already knows whether it was earned.
        if (wasWatched)
            GameLoop.Post(() => RewardReceived?.Invoke());
        GameLoop.Post(() => Hidden?.Invoke());
    }

    private void RecordConsent(bool isGiven)
    {
        if (isGiven)
            File.WriteAllText(consentFile, "given");
        else
            File.Delete(consentFile);
    }
}
