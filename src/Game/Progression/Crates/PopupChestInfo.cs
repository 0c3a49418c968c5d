/*
 * Fills a store popup with one chest's name, gem price, icon and possible rewards, then pays for
 * and opens that chest on request. ShowLootBoxInfo stores the chest and its loot box before
 * anything is drawn, and ConfirmBoxPurchase later works from the chest left by the last showing.
 * Reward rows come from two places: the box entries that Describe can put into words, and a single
 * row for cards taken from the loot summary.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>Tells what a chest of the store can hold, and sells it.</summary>
public sealed class PopupChestInfo : BasePopup<PopupChestInfo>
{
    public required UILabel CrateTitle { get; init; }
    public required UILabel CrateGemCost { get; init; }
    public required SkinnedCrateIcon CrateIcon { get; init; }
    public required Func<PopupChestDropItemUI> DropItem { get; init; }
    public required Node DropItemContainer { get; init; }
    public required Node RarityLevelRoot { get; init; }

    /// <summary>The count of each rarity, from common to legendary.</summary>
    public required IReadOnlyList<(Node Root, UILabel CountLabel)> RarityCounts { get; init; }
    public required UILabel LegendaryDropChance { get; init; }

    /// <summary>
    /// Null until the first showing, and ConfirmBoxPurchase does nothing while it is.
    /// </summary>
    public StoreChestSetting? StoreChest { get; private set; }
    public LootBoxSetting? Lootbox { get; private set; }

    public void ShowLootBoxInfo(StoreChestSetting chest)
    {
        StoreChest = chest;
        Lootbox = GameSettingsManager.FindLootBox(CrateSettingsQuery.LootBoxIdByType(chest.CrateType));
        Show();

        CrateTitle.Text = CrateSettingsQuery.GetName(Lootbox.CrateSkinType);
        CrateGemCost.ShowAmount(chest.GemCost);
        CrateIcon.SkinType = Lootbox.CrateSkinType;
        CrateIcon.Refresh();

        // Each showing appends to this container, so the rows of the chest shown before must go
        // first.
        DropItemContainer.DestroyChildren();
        foreach (var entry in Lootbox.BoxEntries)
        {
            // An entry for which Describe gives null adds no row.
            if (Describe(entry) is { } reward)
                AddRow(reward);
        }

        ShowCards(Lootbox.GetLootSummary());
    }

    /// <summary>Opens a chest that the player already owns, or else buys one.</summary>
    public void ConfirmBoxPurchase()
    {
        if (StoreChest is not { } chest)
            return;

        // The order matters: an owned chest under this key is used up first, and since the second
        // test runs only if the first fails, gems are taken only when no such item could be
        // deducted. If both fail, nothing opens and the player is offered a gem purchase instead.
        if (InventoryManager.DeductItem(chest.Key, 1)
            || GameState.DeductGems(chest.GemCost, $"Buy-Crate-{chest.CrateType}", "CratePurchase"))
        {
            Hide();
            PopupCrateOpen.Instance.OpenLootBox(chest.CrateType);
        }
        else
        {
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Gems, chest.GemCost, LocationState, () => { });
        }
    }

    /// <summary>
    /// Tries pearls or bait, then gems, then boosts. A gem entry with 5 as both minimum and maximum
    /// reads "5", while 5 to 10 goes through the range phrase.
    /// </summary>
    private static (Sprite? Icon, string Text)? Describe(LootBoxEntrySetting entry)
    {
        if (PopupChestDropItemUI.PearlsOrBait(entry) is { } currency)
            return currency;
        if (!entry.IsGemsEntry)
            return entry.IsBoostEntry ? (Art.Get("Lightning"), PopupChestDropItemUI.Boosts(entry.QuantityMin, entry.Rarity)) : null;

        var range = entry.QuantityMin == entry.QuantityMax
            ? $"{entry.QuantityMax}"
            : Language.Range("card-count-range", "{from}\u2013{to}", $"{entry.QuantityMin}", $"{entry.QuantityMax}");
        return (Art.Get("Icon-Gem"), $"{range} {Language.InText(Language.Lookup("gems", "Gems"))}");
    }

    private void AddRow((Sprite? Icon, string Text) reward) => DropItemContainer.Add(DropItem().Set(row => row.Show(reward)));

    private void ShowCards(LootSummary summary)
    {
        RarityLevelRoot.SetActive(summary.AllCards > 0);
        if (summary.AllCards <= 0)
            return;

        AddRow((Art.Get("Icon-Cards"),
            Language.LookupCount("crate-card-count", summary.MostCards, "{count} Card", "{count} Cards", summary.CardCountText)));
        // The position in the list is cast to the rarity, so RarityCounts must follow the numeric
        // order of RarityLevels.
        foreach (var (index, (root, label)) in RarityCounts.Index())
        {
            var rarity = (RarityLevels)index;
            var count = summary.CardsOf(rarity);
            root.SetActive(count > 0);
            label.Text = RarityCount(rarity, count);
        }

        LegendaryDropChance.Text = $"{Language.Percent(summary.LegendaryChance)} {Language.Lookup("chance-of", "Chance Of")}";
    }

    /// <summary>
    /// How many cards of a rarity the chest holds: the count on the first line, in green, and the rarity below it. The phrase is the
    /// language's own, since a count of cards takes the cards' plural and gender.
    /// </summary>
    internal static string RarityCount(RarityLevels rarity, long count)
    {
        string name = rarity.ToString();
        string phrase = Language.LookupCount($"crate-{name.ToLowerInvariant()}-count", count, $"x{{count}}\n{name}", $"x{{count}}\n{name}");
        // Only the first line break splits the phrase: by default 3 Rare cards give "x3" and
        // "Rare". A phrase without a break goes whole into the coloured part and leaves the second
        // line empty.
        var (first, rest) = phrase.IndexOf('\n') is var at and >= 0 ? (phrase[..at], phrase[(at + 1)..]) : (phrase, "");
        return $"<color={(count > 0 ? "green" : "red")}> {first}</color>\n {rest}";
    }
}
