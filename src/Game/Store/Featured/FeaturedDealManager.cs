/*
 * Chooses which store package is featured, saves its key in the game state and times it with a
 * named timer. A check runs 5 seconds after the start, then every 30 seconds, and whenever the
 * location changes; it picks again once the timer has finished or the package has reached its
 * purchase limit. Other classes read the result through FeaturedStorePackage and TimeLeft.
 */
namespace Harborline.Game.Store.Featured;

/// <summary>Features one package at a time, for as long as its setting says. Events have none.</summary>
public sealed class FeaturedDealManager : BaseGameManager<FeaturedDealManager>
{
    private const string TimerId = "featured_deal";
    private const float FirstCheckSeconds = 5;
    private const float CheckSeconds = 30;

    public double TimeLeft => TimerManager.GetTimeLeft(TimerId);

    /// <summary>Reading it forgets a feature that has run out or left the configuration.</summary>
    public StorePackageSetting? FeaturedStorePackage
    {
        get
        {
            // An event returns null before the saved key is touched, so a feature with time left
            // is there again after the event.
            if (EventManager.IsCurrentLocationEvent || string.IsNullOrEmpty(GameState.CurrentFeaturedDeal))
                return null;

            var package = TimerManager.HasFinished(TimerId) ? null : GameSettingsManager.FindStorePackage(GameState.CurrentFeaturedDeal);
            if (package is null || IsSoldAsSeasonOffer(package))
                GameState.CurrentFeaturedDeal = "";
            return package;
        }
    }

    public int GetFeaturedDealShowCount(string offerKey) => GameState.FeaturedDealShowCount.GetValueOrDefault(offerKey);

    public void CheckToAssignFeaturedDeal()
    {
        if (!GameStateManager.HasState || EventManager.IsCurrentLocationEvent)
            return;

        // A null package does not match the pattern, so while the timer still runs the pick waits
        // for it to finish.
        if (TimerManager.HasFinished(TimerId) || FeaturedStorePackage is { IsOverPurchaseLimit: true })
            PickNextFeaturedDeal();
    }

    public StorePackageSetting? PickNextFeaturedDeal()
    {
        var candidates = GameSettingsManager.Settings?.StorePackages?.FindAll(IsCandidate) ?? [];
        // Without a choice the method leaves before state, timer or popup change.
        if (candidates.Random() is not { } choice)
            return null;

        // The lowest positive SortOrder wins and 0 means no priority. With a random choice of
        // order 0 and candidates 0, 3 and 2, the 3 replaces the 0 and the 2 replaces the 3. If all
        // are 0, the random choice stands.
        foreach (var package in candidates)
        {
            if (package.SortOrder > 0 && (choice.SortOrder == 0 || choice.SortOrder > package.SortOrder))
                choice = package;
        }

        GameState.FeaturedDealShowCount[choice.Key] = GetFeaturedDealShowCount(choice.Key) + 1;
        GameState.CurrentFeaturedDeal = choice.Key;
        TimerManager.SetTimeLeft(TimerId, choice.Duration);
        // An open popup still holds the package it was opened with, so it is closed when the
        // feature changes.
        if (PopupPackageDeal.Existing is { IsVisible: true } outdated)
            outdated.Hide();
        return choice;
    }

    protected override void OnStart()
    {
        InvokeRepeating(CheckToAssignFeaturedDeal, FirstCheckSeconds, CheckSeconds);
        GameEvents.OnLocationChanged += CheckToAssignFeaturedDeal;
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= CheckToAssignFeaturedDeal;

    /// <summary>
    /// Without a season balance the chain yields null, and the answer is false.
    /// </summary>
    private static bool IsSoldAsSeasonOffer(StorePackageSetting package) =>
        SeasonBalanceManager.GetSeasonBalance?.Offers
            .FirstRow(package.StoreProductId, static (offer, id) => offer.IAPProductId == id) is not null;

    /// <summary>
    /// A MaxLocation of 0 or less means no upper bound: with a minimum of 2 and a maximum of 0,
    /// season 9 passes and season 1 does not. The package whose key is still saved is left out,
    /// which avoids featuring it twice running.
    /// </summary>
    private static bool IsCandidate(StorePackageSetting package) =>
        package is { FeatureInStore: true, IsOverShowLimit: false, IsOverPurchaseLimit: false } &&
        GameState.SeasonNumber >= package.MinLocation && (package.MaxLocation <= 0 || GameState.SeasonNumber <= package.MaxLocation) &&
        package.Key != GameState.CurrentFeaturedDeal && (!package.PayingPlayersOnly || GameState.TotalPurchaseCount > 0);
}
