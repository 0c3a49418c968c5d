/*
 * Maps a goal type to a new processor. Create only builds it: the processor measures a goal once
 * its GoalState is set, and that assignment also runs the hook in which ActivateManagerProcessor
 * subscribes to its game event. Until then the target reads as "" and the target value as 0.
 * Setting GoalState to null runs the opposite hook, so clear it before dropping a processor, or
 * the event keeps its handler.
 */
namespace Harborline.Game.Progression.Goals.Processors;

/// <summary>Which processor measures which kind of goal.</summary>
public static class GoalProcessors
{
    /// <summary>
    /// Returns a fresh instance per call, because a processor holds the state of one goal, such as
    /// a parsed crate type or an event subscription. Some types share a class: UpgradeBoat and
    /// UpgradeStrain both count boat level-ups. ClaimDailyDeal builds DailyDealGoalProcessor, not
    /// the lifetime-based ClaimDailyGoalProcessor. A new goal type needs an arm here, or Create
    /// returns null for it.
    /// </summary>
    public static BaseGoalProcessor? Create(string goalType) => goalType switch
    {
        GoalTypes.ActivatedManager => new ActivateManagerProcessor(),
        GoalTypes.AutomateBoat => new AutomateBoatProcessor(),
        GoalTypes.CatchFish => new CatchFishGoalProcessor(),
        GoalTypes.ClaimDailyDeal => new DailyDealGoalProcessor(),
        GoalTypes.ClaimEventDailyDeal => new EventDailyDealGoalProcessor(),
        GoalTypes.ClaimFreeCrate => new ClaimFreeCrateGoalProcessor(),
        GoalTypes.CollectBoat or GoalTypes.CollectRoom => new CollectRoomProcessor(),
        GoalTypes.CollectCard => new CollectCardProcessor(),
        GoalTypes.CollectManagerCard => new CollectManagerCardProcessor(),
        GoalTypes.CollectMarketCash => new CollectMarketCashProcessor(),
        GoalTypes.CollectPearl => new CollectPearlProcessor(),
        GoalTypes.CollectRow => new CollectRowProcessor(),
        GoalTypes.CollectStrainCard => new CollectStrainCardProcessor(),
        GoalTypes.EarnCash => new EarnCashProcessor(),
        GoalTypes.EarnCashExact => new EarnCashExactProcessor(),
        GoalTypes.HaveBoatLineLevel => new HaveBoatLineLevelProcessor(),
        GoalTypes.HaveShippingLevel => new HaveShippingLevelProcessor(),
        GoalTypes.HaveTransportLevel => new HaveTransportLevelProcessor(),
        GoalTypes.IdleTime => new IdleTimeGoalProcessor(),
        GoalTypes.OpenCrate => new OpenCrateGoalProcessor(),
        GoalTypes.ShippingAutomated => new ShippingAutomateProcessor(),
        GoalTypes.SpendCurrency => new SpendCurrencyProcessor(),
        GoalTypes.TapBoat => new TapBoatProcessor(),
        GoalTypes.TotalAutomation => new TotalAutomationProcessor(),
        GoalTypes.TotalMilestone => new TotalMilestoneProcessor(),
        GoalTypes.TotalUpgrade => new TotalUpgradeProcessor(),
        GoalTypes.TradeAccepted => new TradeAcceptedGoalProcessor(),
        GoalTypes.TransportAutomated => new TransportAutomateProcessor(),
        GoalTypes.UnlockBoat => new UnlockBoatGoalProcessor(),
        GoalTypes.UnlockManager => new ManagerUnlockProcessor(),
        GoalTypes.UnlockRow => new UnlockRowGoalProcessor(),
        GoalTypes.UnlockStrain => new StrainUnlockProcessor(),
        GoalTypes.UpgradeAnything => new UpgradeAnythingProcessor(),
        GoalTypes.UpgradeBoat or GoalTypes.UpgradeStrain => new BoatUpgradeProcessor(),
        GoalTypes.UpgradeCaptain or GoalTypes.UpgradeManager => new CaptainUpgradeProcessor(),
        GoalTypes.UpgradeCostume => new CostumeUpgradeProcessor(),
        GoalTypes.UpgradeRow => new UpgradeRowGoalProcessor(),
        GoalTypes.UpgradeRowMilestone => new UpgradeRowMilestoneGoalProcessor(),
        GoalTypes.WatchAd => new WatchAdGoalProcessor(),
        _ => Unknown(goalType),
    };

    /// <summary>
    /// Logs and returns null instead of throwing, so callers of Create must be ready for a goal
    /// without a processor.
    /// </summary>
    private static BaseGoalProcessor? Unknown(string goalType)
    {
        Log.Error("Unable to find Goal Processor for type: " + goalType);
        return null;
    }
}
