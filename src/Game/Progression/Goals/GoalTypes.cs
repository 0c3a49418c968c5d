namespace Harborline.Game.Progression.Goals;

/// <summary>The texts by which a goal's row names its kind.</summary>
public static class GoalTypes
{
    public const string ActivatedManager = "ActivateManager";
    public const string AutomateBoat = nameof(AutomateBoat);
    public const string CatchFish = nameof(CatchFish);
    public const string ClaimDailyDeal = nameof(ClaimDailyDeal);
    public const string ClaimEventDailyDeal = nameof(ClaimEventDailyDeal);
    public const string ClaimFreeCrate = nameof(ClaimFreeCrate);
    public const string CollectBoat = nameof(CollectBoat);
    public const string CollectCard = nameof(CollectCard);
    public const string CollectManagerCard = nameof(CollectManagerCard);
    public const string CollectMarketCash = nameof(CollectMarketCash);
    public const string CollectPearl = nameof(CollectPearl);
    public const string CollectRoom = nameof(CollectRoom);
    public const string CollectRow = nameof(CollectRow);
    public const string CollectStrainCard = nameof(CollectStrainCard);
    public const string EarnCash = nameof(EarnCash);
    public const string EarnCashExact = nameof(EarnCashExact);
    public const string HaveBoatLineLevel = nameof(HaveBoatLineLevel);
    public const string HaveShippingLevel = nameof(HaveShippingLevel);
    public const string HaveTransportLevel = nameof(HaveTransportLevel);
    public const string IdleTime = nameof(IdleTime);
    public const string OpenCrate = nameof(OpenCrate);
    public const string ShippingAutomated = nameof(ShippingAutomated);
    public const string SpendCurrency = nameof(SpendCurrency);
    public const string TapBoat = nameof(TapBoat);
    public const string TapPlants = nameof(TapPlants);
    public const string TotalAutomation = nameof(TotalAutomation);
    public const string TotalMilestone = nameof(TotalMilestone);
    public const string TotalUpgrade = nameof(TotalUpgrade);
    public const string TradeAccepted = nameof(TradeAccepted);
    public const string TransportAutomated = nameof(TransportAutomated);
    public const string UnlockBoat = nameof(UnlockBoat);
    public const string UnlockManager = nameof(UnlockManager);
    public const string UnlockRow = nameof(UnlockRow);
    public const string UnlockStrain = nameof(UnlockStrain);
    public const string UpgradeAnything = nameof(UpgradeAnything);
    public const string UpgradeBoat = nameof(UpgradeBoat);
    public const string UpgradeCaptain = nameof(UpgradeCaptain);
    public const string UpgradeCostume = nameof(UpgradeCostume);
    public const string UpgradeManager = nameof(UpgradeManager);
    public const string UpgradeRow = nameof(UpgradeRow);
    public const string UpgradeRowMilestone = nameof(UpgradeRowMilestone);
    public const string UpgradeStrain = nameof(UpgradeStrain);
    public const string WatchAd = nameof(WatchAd);
}
