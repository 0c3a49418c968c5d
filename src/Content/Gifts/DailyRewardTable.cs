/*
 * Lists the daily rewards in calendar order. The helpers turn each entry into a setting with its
 * type, icon and amount, and the getter then numbers the settings by position. Each read of the
 * list builds fresh settings.
 */
using static Harborline.Game.Config.Crates.CrateSkinType;

namespace Harborline.Content.Gifts;

/// <summary>The four weeks of daily rewards. Bait and time skips wait until their tutorials are over.</summary>
public static class DailyRewardTable
{
    private const int DaysPerWeek = 7;

    public static List<DailyRewardSetting> Rows
    {
        get
        {
            List<DailyRewardSetting> days =
            [
                Pearls(50), Gems(15), Crate(Crate2), Bait(15), Boost(BoostTable.Double), Pearls(200), Crate(Crate3),
                Gems(25), Boost(BoostTable.OneHour), Pearls(400), Bait(25), Crate(Crate2), Boost(BoostTable.Triple), Crate(Crate4),
                Pearls(600), Gems(40), Boost(BoostTable.FourHours), Bait(35), Crate(Crate3), Pearls(800), Crate(Crate5),
                Gems(60), Boost(BoostTable.Fivefold), Pearls(1200), Bait(50), Boost(BoostTable.TwelveHours), Gems(100), Crate(Crate6),
            ];
            // The index starts at zero and the day runs on across the weeks: index 7 becomes
            // "day-8", order 8, day 8 and week 7 / 7 + 1 = 2. An entry put in the middle therefore
            // renames all that follow it.
            foreach (var (i, day) in days.Index())
                (day.Key, day.Order, day.Day, day.Week) = ($"day-{i + 1}", i + 1, i + 1, i / DaysPerWeek + 1);
            return days;
        }
    }

    private static DailyRewardSetting Pearls(int amount) => Reward(RewardDropTypes.Pearls, "Icon-Pearl", amount);
    private static DailyRewardSetting Gems(int amount) => Reward(RewardDropTypes.Gems, "Icon-Gem", amount);
    private static DailyRewardSetting Bait(int amount) => Reward(RewardDropTypes.Bait, "Icon-Bait", amount);
    private static DailyRewardSetting Crate(CrateSkinType type) => Reward(RewardDropTypes.Crate, $"{type}-Icon", 1, $"{type}");
    /// <summary>
    /// The icon is looked up by the boost's key, and First throws while the list is built if
    /// BoostTable has no row with that key.
    /// </summary>
    private static DailyRewardSetting Boost(string key) =>
        Reward(RewardDropTypes.Boost, BoostTable.Rows.First(row => row.Key == key).Icon, 1, key);

    private static DailyRewardSetting Reward(string type, string icon, int quantity, string value = "") =>
        new() { RewardType = type, Icon = icon, Quantity = quantity, RewardValue = value };
}
