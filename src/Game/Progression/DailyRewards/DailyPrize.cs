/*
 * Turns one daily reward setting into a label, an icon and a payment, each chosen by the reward
 * type. Crates and boosts share the two private lookups that resolve RewardValue. RewardDailyItem
 * only pays and reports; moving the calendar on is left to DailyRewardItem.
 */
namespace Harborline.Game.Progression.DailyRewards;

/// <summary>What one day of the calendar holds: how it reads, how it looks, and how it is handed over.</summary>
public sealed class DailyPrize(DailyRewardSetting day) : BaseNonComponent
{
    private const string Source = "Daily Reward";

    /// <summary>
    /// A boost or crate whose value does not resolve falls back to a general word or to the raw
    /// value. For other types without a counted phrase, the quantity is put before the type's name,
    /// so 5 of Gems would read "5 Gems" by default.
    /// </summary>
    public string Label => day.RewardType switch
    {
        RewardDropTypes.Boost => Boost?.ShortDescription ?? Language.Lookup("hud-boost", "Boost"),
        RewardDropTypes.Crate => CrateType is { } type ? CrateSettingsQuery.GetName(type) : day.RewardValue,
        _ => RewardCounts.Of(day.RewardType, day.Quantity, CurrencyLookup.LocationSkin)
            ?? $"{day.Quantity} {Language.Lookup(day.RewardType.ToLowerInvariant(), day.RewardType)}",
    };

    /// <summary>
    /// The two manager crates do not follow the naming pattern of the rest, so their cases must
    /// stand before the general one. That one builds the name from the value, but only if the value
    /// is a known crate type.
    /// </summary>
    public Sprite? Icon => SettingArt.Find((day.RewardType, day.RewardValue) switch
    {
        (RewardDropTypes.Crate, "Manager1") => "ManagerCrate1-Icon",
        (RewardDropTypes.Crate, "Manager2") => "ManagerCrate2-Icon",
        (RewardDropTypes.Crate, _) => CrateType is null ? null : $"{day.RewardValue}-Icon",
        _ => day.Icon,
    });

    private ConsumableBoostSetting? Boost => GameSettingsManager.FindConsumableBoost(day.RewardValue);

    /// <summary>
    /// The value must match the enum name in upper and lower case, or the result is null.
    /// </summary>
    private CrateSkinType? CrateType => Enum.TryParse(day.RewardValue, out CrateSkinType type) ? type : null;

    public void RewardDailyItem()
    {
        switch (day.RewardType)
        {
            case RewardDropTypes.Pearls:
                GameState.AddPearls(day.Quantity, Source);
                StoreFlyOuts.Pearls(day.Quantity);
                break;
            case RewardDropTypes.Gems:
                GameState.AddGems(day.Quantity, arePaid: false, Source);
                StoreFlyOuts.Gems(day.Quantity);
                break;
            case RewardDropTypes.Bait:
                GameState.AddBait(day.Quantity, source: "");
                StoreFlyOuts.Bait(day.Quantity);
                break;
            // The guards here and on the boost case send a value that does not resolve to the
            // default case, which logs it. A crate is not credited here: the crate popup does that
            // as its cards are turned over.
            case RewardDropTypes.Crate when CrateType is { } type:
                PopupCrateOpen.Instance.OpenLootBox(type);
                break;
            case RewardDropTypes.Boost when Boost is { } boost:
                InventoryManager.AddItem(boost.Key, day.Quantity);
                DooberController.Instance.DropBoost(boost, totalValue: 1, day.Quantity);
                break;
            default:
                Log.Warning($"The daily reward {day.Key} holds nothing that can be paid: {day.RewardType} {day.RewardValue}");
                break;
        }

        AnalyticsManager.Send("daily_reward_collect", new() { ["reward_id"] = day.Key });
    }
}
