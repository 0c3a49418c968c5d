namespace Harborline.Game.Progression.Crates;

/// <summary>A line that names one reward.</summary>
public sealed class PopupChestDropItemUI : BaseComponent
{
    public required Image DropItemIcon { get; init; }
    public required UILabel DropItemValue { get; init; }

    public static PopupChestDropItemUI Build(float textSize = Theme.BodyText)
    {
        var row = new PopupChestDropItemUI { DropItemIcon = Kit.Icon(30), DropItemValue = Kit.Ink("", textSize) };
        Kit.StatRow(row.DropItemIcon, row.DropItemValue).With(row);
        return row;
    }

    /// <summary>The picture and words for a box's row of pearls or bait; none for any other row.</summary>
    public static (Sprite? Icon, string Text)? PearlsOrBait(LootBoxEntrySetting entry) =>
        entry.IsPearlsEntry ? (CurrencyLookup.LocationSkin.Pearl, RewardCounts.Pearls(entry.QuantityMax, CurrencyLookup.LocationSkin))
        : entry.IsBaitEntry ? (Art.Get("Icon-Bait"), RewardCounts.Bait(entry.QuantityMax))
        : null;

    /// <summary>Such as "2 Rare Boost".</summary>
    public static string Boosts(int count, RarityLevels rarity) =>
        Language.LookupCount($"{rarity}-boost-count", count, $"{{count}} {rarity} Boost", $"{{count}} {rarity} Boost");

    public void Show((Sprite? Icon, string Text) reward) => (DropItemIcon.Sprite, DropItemValue.Text) = reward;
}
