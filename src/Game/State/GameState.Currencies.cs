/*
 * Adds to and takes from the player's balances, and keeps running totals beside them. Pearls and
 * market cash go through properties that switch to the event's own figures during an event, while
 * gems are held here in a free and a paid part. Each Deduct method checks the balance first, and
 * changes it and the totals only once that check has passed.
 */
namespace Harborline.Game.State;

// Spending reports a shortage by returning false and changing nothing. Sources and reasons are free texts for analytics.
public sealed partial class GameState
{
    public int Gems => mFreeGems + mPaidGems;

    public void AddGems(int gems, bool arePaid, string source)
    {
        if (arePaid)
        {
            mPaidGems += gems;
            TotalGemsPurchased += gems;
        }
        else
        {
            mFreeGems += gems;
        }

        GameEvents.Trigger_GemsAdded(gems);
        AnalyticsManager.Instance.GemsEarned(gems, source);
    }

    /// <summary>Spends free gems first, then paid ones.</summary>
    public bool DeductGems(int gems, string spentOn, string spendCategory)
    {
        // A negative amount would pass the balance check below and raise the balance, so it is
        // refused and reported first.
        if (gems < 0)
        {
            AnalyticsManager.Instance.Send("negative_gem_spend", new() { ["spend_on"] = spentOn, ["spend_category"] = spendCategory });
            return false;
        }

        if (Gems < gems)
            return false;

        // With 5 free and 10 paid gems, a price of 8 takes all 5 free and 3 paid.
        int free = Math.Min(gems, mFreeGems);
        mFreeGems -= free;
        mPaidGems -= gems - free;

        TotalGemsSpent += gems;
        CurrentLocationState.LocationGemsSpent += gems;
        // Outside an event, or with no tournament, the null-conditional assignment does nothing.
        EventManager.Existing?.CurrentLocationEventState?.GemsSpentInEvent += gems;
        CurrentTournamentState?.GemsSpentInEvent += gems;
        AnalyticsManager.Instance.GemsSpent(gems, spentOn, spendCategory);
        return true;
    }

    public void AddPearls(int amt, string source)
    {
        Pearls += amt;
        TotalPearlsCollected += amt;
    }

    public bool DeductPearls(int amt, string spentOn)
    {
        if (Pearls < amt)
            return false;

        Pearls -= amt;
        TotalPearlsSpent += amt;
        CurrentLocationState.LocationPearlsSpent += amt;
        AnalyticsManager.Instance.PearlsSpent(amt, spentOn);
        return true;
    }

    public void AddBait(int amt, string source)
    {
        Bait += amt;
        TotalBaitCollected += amt;
        // Raised after the balance has changed, so listeners read the new amount.
        GameEvents.Trigger_BaitChanged();
    }

    public bool DeductBait(int amt)
    {
        if (Bait < amt)
            return false;

        Bait -= amt;
        TotalBaitSpent += amt;
        GameEvents.Trigger_BaitChanged();
        return true;
    }

    public void AddMarketCash(double amt, string source)
    {
        MarketCash += amt;
        TotalMarketCashCollected += amt;
        GameEvents.Trigger_MarketCashChanged();
    }

    public bool DeductMarketCash(double amt, string source)
    {
        // Written this way round so that a price that is not a number is refused too.
        if (!(amt <= MarketCash))
            return false;

        MarketCash -= amt;
        TotalMarketCashSpent += amt;
        GameEvents.Trigger_MarketCashChanged();
        return true;
    }
}
