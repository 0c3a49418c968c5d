/*
 * Pays out a rolled drop according to the type of its row. Award sends currencies to the game or
 * location state, and boosts and crates to the inventory. Cards go through AwardCards, which looks
 * up the item to find whose cards they are and then credits that boat, captain or costume. Those
 * last methods also refresh the DidUnlock flags and report to analytics.
 */
namespace Harborline.Game.Progression.Loot;

public sealed partial class LootDropData
{
    /// <summary>Credits the drop to the player, as often as it is called.</summary>
    public void Award()
    {
        if (LootEntry is not { } row)
            return;

        // Rounded up, so 2.1 pays 3. Cash alone is paid from the unrounded DroppedValue.
        var count = DroppedValueCeil;
        switch (row.DropType)
        {
            case LootDropTypes.Gems:
                GameState.AddGems(count, false, LootSource);
                break;
            case LootDropTypes.Cash or LootDropTypes.ExactCash:
                LocationState.AddCash(DroppedValue);
                break;
            case LootDropTypes.Pearls:
                GameState.AddPearls(count, LootSource);
                break;
            case LootDropTypes.Bait:
                GameState.AddBait(count, LootSource);
                break;
            case LootDropTypes.ConsumableBoost:
                InventoryManager.AddItem(row.ItemValue, count);
                break;
            case LootDropTypes.Crate:
                InventoryManager.AddItem(InventoryManager.CrateKey(row.ItemValue), count);
                break;
            case LootDropTypes.BoatCard or LootDropTypes.CaptainCard or LootDropTypes.CostumeCard:
                AwardCards(row, count);
                break;
        }
    }

    private void AwardCards(LootTableEntrySetting row, int count)
    {
        // Cards stay in the inventory under the row's item value when the item is unknown, has no
        // source, or has an ItemType that differs from the drop type's name. No unlock flag is
        // touched in that case.
        if (GameSettingsManager.FindItem(row.ItemValue) is not { Source.Length: > 0 } item || item.ItemType != row.DropType.ToString())
            InventoryManager.AddItem(row.ItemValue, count);
        else if (row.IsBoatCard)
            AwardBoatCards(GameState.FindOrCreateBoatState(item.Source), count);
        else if (row.IsCaptainCard)
            AwardCaptainCards(GameState.FindOrCreateCaptainState(item.Source), count);
        else
            AwardCostumeCards(GameState.FindOrCreateCostumeState(item.Source), count);
    }

    private void AwardBoatCards(BoatState boat, int count)
    {
        // Read before the cards are added, because afterwards the earlier lock state could be
        // lost. It replaces the flag that Assign set, so a repeated award clears it once the boat
        // is unlocked.
        DidUnlockBoat = !boat.IsUnlocked;
        boat.AwardCards(count, LootSource);
        if (DidUnlockBoat)
            AnalyticsManager.Send("unlock_boat", new() { ["boat_id"] = boat.Key, ["source"] = LootSource });
    }

    private void AwardCaptainCards(CaptainState captain, int count)
    {
        DidUnlockCaptain = !captain.IsUnlocked;
        captain.AwardCards(count, LootSource);
        // Captains send an event on every award, and only its name depends on the lock state;
        // boats and costumes send one only when they were locked before.
        AnalyticsManager.Send(DidUnlockCaptain ? "unlock_captain" : "captain_card_obtained", new()
        {
            ["captain"] = captain.Key,
            ["captain_name"] = captain.CaptainSetting?.Name,
            ["source"] = LootSource,
        });
    }

    private void AwardCostumeCards(CostumeState costume, int count)
    {
        DidUnlockCostume = !costume.IsUnlocked;
        costume.AwardCards(count);
        if (!DidUnlockCostume)
            return;

        AnalyticsManager.Send("unlock_costume", new()
        {
            ["costume"] = costume.CostumeId,
            ["captain"] = costume.CostumesSetting?.BaseCaptain,
            ["costume_name"] = costume.CostumesSetting?.CostumeName,
            ["source"] = LootSource,
        });
    }
}
