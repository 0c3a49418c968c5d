namespace Harborline.Game.Store.DailyDeals;

/// <summary>Counts down to the next deals, and fetches them early for gems. The tiles follow their slots by themselves.</summary>
public abstract class DailyDealsHeading : BaseComponent
{
    public const int RefreshGemCost = 20;

    public required UILabel TimerLabel { get; init; }

    protected abstract IDailyDeals Deals { get; }

    public void RefreshOffers()
    {
        if (GameState.DeductGems(RefreshGemCost, "DailyDeal-Refresh", "DailyDeal"))
            Deals.RotateDailyDeals();
        else
            OverlayMessage.Show(ShortfallText.NotEnough(Language.Lookup("store-short-of-gems", "Gems")));
    }

    protected override void OnUpdate() => TimerLabel.Show((long)Math.Max(Deals.TimeUntilDealsRotate, 0), static left =>
        Language.Lookup("deals-countdown", "New deals appear in {time}")
            .Replace("{time}", $"<color=#ffd203>{TimeSpan.FromSeconds(left).ToDigitalString()}</color>"));
}

/// <summary>The heading of the store's daily deals.</summary>
public sealed class StoreDailyDealsController : DailyDealsHeading
{
    protected override IDailyDeals Deals => DailyDealManager.Instance;
}
