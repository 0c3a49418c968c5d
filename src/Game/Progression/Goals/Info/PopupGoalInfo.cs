/*
 * Fills the goal popup from one slot and keeps it current while it is open. ShowGoalInfo stores
 * the goal and its loot box, then Refresh draws the reward and ShowProgress the bar. On each fixed
 * update while visible the bar is redrawn, but the reward only when profit per second differs from
 * shownProfit. GoalState and LootBox must be set before those two methods run, since they read
 * them instead of taking arguments.
 */
namespace Harborline.Game.Progression.Goals.Info;

/// <summary>Explains an unfinished goal, and shows its progress and its reward.</summary>
public sealed class PopupGoalInfo : BasePopup<PopupGoalInfo>
{
    /// <summary>
    /// Profit per second behind the reward on show. Refresh sets it before Describe multiplies by
    /// it.
    /// </summary>
    private double shownProfit;

    public required UILabel GoalTitle { get; init; }
    public required Image GoalIcon { get; init; }
    public required UILabel GoalDescription { get; init; }
    public required ProgressBar ProgressFill { get; init; }
    public required PopupChestDropItemUI RewardItemSingle { get; init; }

    public GoalState? GoalState { get; private set; }
    public LootBoxSetting? LootBox { get; private set; }

    public void ShowGoalInfo(GoalSlotState slot)
    {
        // A slot with no goal, or with a goal that has no season row, leaves the popup as it was
        // and does not open it.
        if (slot.GoalState is not { GoalSetting: SeasonGoalSetting row } goal)
            return;

        GoalState = goal;
        LootBox = GameSettingsManager.FindLootBox(row.LootBoxId);
        Show();
        GoalTitle.Text = goal.Description;
        GoalIcon.Sprite = goal.IconSprite;
        GoalIcon.Color = goal.GoalProcessor?.CustomIconColor ?? Color.White;
        GoalDescription.Text = GoalExplanation.For(goal);
        Refresh();
        ShowProgress();
    }

    public void Refresh()
    {
        shownProfit = GameStateQuery.BaseProfitPerSecondUnautomated;
        // Exactly one entry can be described; none, several or a missing loot box show the generic
        // crate.
        RewardItemSingle.Show(LootBox?.BoxEntries switch
        {
            [var only] => Describe(only),
            _ => Crate,
        });
    }

    protected override void OnFixedUpdate()
    {
        if (!IsVisible)
            return;

        ShowProgress();
        if (shownProfit != GameStateQuery.BaseProfitPerSecondUnautomated)
            Refresh();
    }

    private static (Sprite?, string) Crate => (Art.Get("Crate1-Icon"), Language.Lookup("free-crate", "Free Crate"));

    private static (Sprite?, string) Cards(LootBoxEntrySetting entry)
    {
        var table = LootTableQuery.SummarizeTable(entry.TableId);
        var rarity = entry.Rarity;
        var count = table.CardsOf(rarity);
        // For the rarity Rare, a captain-only table gives "Rare-captain-card" and a mixed one
        // "Rare-card"; the plural key adds an "s".
        var key = $"{rarity}{(table.IsOnlyCaptainCards ? "-captain" : table.IsOnlyBoatCards ? "-boat" : "")}-card";
        return (table.CardSprite,
            Language.CountOfRarity(count, Language.AfterCount(Language.LookupPlural(key, key + "s", count, $"{rarity} Card", $"{rarity} Cards"))));
    }

    private (Sprite?, string) Describe(LootBoxEntrySetting entry)
    {
        var money = CurrencyLookup.LocationSkin;
        // Cash paid in seconds is multiplied by shownProfit below: 60 seconds at 5 per second
        // shows as 300.
        var amount = entry.QuantityMax;
        // Pearls or bait win over the flags, which are then tried in order.
        return PopupChestDropItemUI.PearlsOrBait(entry) ?? entry switch
        {
            { IsGemsEntry: true } => (Art.Get("Icon-Gem"), RewardCounts.Gems(amount)),
            { IsBoostEntry: true } => (Art.Get("Icon-Card-Single"), PopupChestDropItemUI.Boosts(amount, entry.Rarity)),
            { IsCashEntry: true } =>
                (money.Coin, $"{(amount * (GoalReward.IsPaidInSeconds(entry) ? shownProfit : 1)).Readable(1)} {Language.InText(money.CoinPlural)}"),
            { HasCaptainCardEntry: true } or { HasBoatCardEntry: true } => Cards(entry),
            _ => Crate,
        };
    }

    private void ShowProgress()
    {
        if (GoalState is { } goal)
            ProgressFill.ShowCount(goal.ProgressDeltaFromStart, goal.TargetValueDeltaFromStart);
    }
}
