namespace Harborline.Game.Events.Shop.Deals;

/// <summary>The heading of an event's daily deals.</summary>
public sealed class EventStoreDailyDealsController : DailyDealsHeading
{
    protected override IDailyDeals Deals => EventDailyDealManager.Instance;
}
