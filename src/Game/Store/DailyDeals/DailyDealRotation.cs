namespace Harborline.Game.Store.DailyDeals;

/// <summary>What the section's heading needs of the deals below it.</summary>
public interface IDailyDeals
{
    double TimeUntilDealsRotate { get; }

    void RotateDailyDeals();
}

/// <summary>Deals that are all replaced together whenever one timer runs out.</summary>
public abstract class DailyDealRotation<TSelf, TSlot, TDeal> : DealManager<TSelf, TSlot, TDeal>, IDailyDeals
    where TSelf : Component
    where TSlot : DailyDealSlotBase
    where TDeal : StoreDailyDealSetting
{
    public double TimeUntilDealsRotate => TimerManager.GetTimeLeft(TimerId);

    public bool HasFreeDailyDeal => GetSlotStateList() is [{ AssignedOfferSetting.IsFree: true, HasPurchased: false }, ..];

    protected abstract string TimerId { get; }

    /// <summary>True while slots are configured but none has been saved yet.</summary>
    protected abstract bool AwaitsFirstDraw { get; }

    public void RotateDailyDeals()
    {
        RedrawAll();
        TimerManager.SetTimeLeft(TimerId, DefaultSettings.DailyDealRefreshInterval);
    }

    protected override void Restock()
    {
        if (TimerManager.HasFinished(TimerId) || AwaitsFirstDraw)
            RotateDailyDeals();
    }
}
