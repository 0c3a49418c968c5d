namespace Harborline.Game.Store.DailyDeals;

/// <summary>A daily deal's three possible prices.</summary>
public sealed record DailyDealPrices(Node FreeRoot, Node GemCostRoot, UILabel GemCostLabel, Node BudCostRoot, UILabel BudCostLabel);

/// <summary>A deal that is free, or paid in pearls, or else in gems.</summary>
public abstract class DailyDealTile<TSlot> : DealTile<TSlot> where TSlot : DailyDealSlotBase
{
    public required DailyDealPrices Prices { get; init; }

    protected override bool StoresTimeSkips => true;

    protected override bool Pay(TSlot slot)
    {
        if (slot.AssignedOfferSetting is { CostBudsPerDrop: > 0 })
        {
            if (GameState.DeductPearls(slot.AssignedOfferBudCost, "DailyDeal-Buy-" + slot.AssignedOffer))
                return true;

            // The deals may rotate while the player makes up the shortfall, and the tap was not meant for the next one.
            var wanted = DealGoods.In(slot);
            CardShortfall.OfferPearls(slot.AssignedOfferBudCost, retry: () =>
            {
                if (DealGoods.In(slot) == wanted)
                    Clicked();
            });
            return false;
        }

        return GemTill.Charge(slot.AssignedOfferGemCost, "DailyDeal-" + slot.AssignedOffer, "DailyDeal");
    }

    protected override void OnClaimed(TSlot slot) => GameState.TotalDailyDealsClaimed++;

    protected override void Show(TSlot slot, DealGoods? goods)
    {
        base.Show(slot, goods);
        var deal = slot.AssignedOfferSetting;
        Prices.FreeRoot.SetActive(deal is { IsFree: true });
        Prices.BudCostRoot.SetActive(deal is { CostBudsPerDrop: > 0 });
        Prices.GemCostRoot.SetActive(deal is { CostBudsPerDrop: <= 0, CostGemsPerDrop: > 0 });
        Prices.BudCostLabel.ShowCount(slot.AssignedOfferBudCost);
        Prices.GemCostLabel.ShowCount(slot.AssignedOfferGemCost);
    }
}
