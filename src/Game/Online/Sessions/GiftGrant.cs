/*
 * Adds the contents of a gift to the player's game and drops matching pieces on the screen. The
 * public Grant hands the entries one by one to the private one, which picks the payment by type
 * and adds to the running totals, and then sends those totals to analytics. Nothing is saved here:
 * GiftInbox.Collect takes the gift off its list first, calls Grant, and then stores the list and
 * the game together.
 */
namespace Harborline.Game.Online.Sessions;

/// <summary>Pays one gift out, line by line, and reports the totals.</summary>
public sealed class GiftGrant : BaseNonComponent
{
    private const string Source = "admin_reward";
    private const int ManyPieces = 15;
    private const int FewPieces = 10;

    /// <summary>
    /// The totals are never set back to zero, so an instance serves one gift; a second would be
    /// reported together with the first.
    /// </summary>
    private int gems, pearls, bait, crates, boosts, cards;
    private double cash;

    private static DooberController Doobers => DooberController.Instance;

    public void Grant(Gift gift)
    {
        gift.Entries.ForEach(Grant);
        AnalyticsManager.Send("admin_reward_collected", new()
        {
            ["bait_awarded"] = bait,
            ["tokins_awarded"] = pearls,
            ["gems_awarded"] = gems,
            ["cash_awarded"] = cash.Readable(1),
            ["crates_awarded"] = crates,
            ["boosts_awarded"] = boosts,
            ["cards_awarded"] = cards,
        });
    }

    private void Grant(GiftEntry entry)
    {
        // Round takes halves to the even number, so 2.5 gives 2 and 3.5 gives 4. Cash uses the
        // unrounded quantity instead.
        int whole = entry.Whole;
        switch (entry.Type)
        {
            case AdminRewardTypes.Gems:
                gems += whole;
                GameState.AddGems(whole, arePaid: false, Source);
                Doobers.DropGems(whole, ManyPieces);
                break;
            case AdminRewardTypes.Pearls:
                pearls += whole;
                GameState.AddPearls(whole, Source);
                Doobers.DropPearls(whole, FewPieces);
                break;
            case AdminRewardTypes.Bait:
                bait += whole;
                GameState.AddBait(whole, Source);
                Doobers.DropBait(whole, FewPieces);
                break;
            case AdminRewardTypes.Cash:
                cash += entry.Quantity;
                LocationState.AddCash(entry.Quantity);
                Doobers.DropCash(entry.Quantity, ManyPieces);
                break;
            case AdminRewardTypes.Cards:
                GrantCards(AdminCardDropSetting.FromRewardMessage(entry.Type, entry.Value));
                break;
            // Only "Crate1" to "Crate6" match. One crate is dropped on the screen, however many go
            // into the inventory.
            case var type when AdminRewardTypes.CrateOf(type) is { } crate:
                crates += whole;
                InventoryManager.AddItem(InventoryManager.CrateKey(type), whole);
                Doobers.DropCrate(crate, Vector2.Zero, delay: 1);
                break;
            // The key must begin with lower-case "boost" and belong to a configured boost;
            // otherwise the line matches no case and pays nothing.
            case var type when type.StartsWith(AdminRewardTypes.BoostPrefix, StringComparison.Ordinal)
                && GameSettingsManager.FindConsumableBoost(type) is { } boost:
                boosts++;
                InventoryManager.AddItem(boost.Key, whole);
                Doobers.DropBoost(boost, whole, 1);
                break;
        }
    }

    /// <summary>
    /// The number of cards comes from the entry's value, and its quantity is not used.
    /// </summary>
    private void GrantCards(AdminCardDropSetting setting)
    {
        var drop = new LootDropData(Source);
        drop.AssignFromLootTable(setting.CardLootTable);
        // Without an entry from the loot table the line gives no cards and is left out of the
        // total.
        if (drop.LootEntry is null)
            return;

        // Puts the gift's own card count into the drop before it is awarded and shown.
        drop.DroppedValue = setting.CardCount;
        cards += setting.CardCount;
        drop.Award();
        PopupCrateCardDrop.Instance.ShowForLootDrop(drop);
    }
}
