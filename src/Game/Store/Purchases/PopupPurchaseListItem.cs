namespace Harborline.Game.Store.Purchases;

/// <summary>The kinds of thing that a purchase's summary lists.</summary>
public static class PurchaseRewardType
{
    public const string Gems = "gems";
    public const string Pearls = "pearls";
    public const string Bait = "bait";
    public const string Crate = "crate";
    public const string Boat = "strain";
    public const string Captain = "manager";
}

/// <summary>One thing that was bought, and how many of it.</summary>
public sealed class PopupPurchaseListItem : BaseComponent
{
    public required Image Icon { get; init; }

    public required UILabel QuantityLabel { get; init; }

    /// <param name="reward">The key of the chest, boat or captain.</param>
    public void Show(string rewardType, double quantity, string? reward)
    {
        QuantityLabel.Text = "x" + quantity.Readable(1);
        Icon.Sprite = rewardType switch
        {
            PurchaseRewardType.Gems => Art.Get("Gem-Offer"),
            PurchaseRewardType.Pearls => Art.Get("Store-Pearl-2"),
            PurchaseRewardType.Bait => Art.Get("Icon-Bait"),
            PurchaseRewardType.Crate => GameSettingsManager.FindStoreChest(reward)?.IconSprite,
            PurchaseRewardType.Boat => GameSettingsManager.FindBoat(reward)?.BoatSprite,
            PurchaseRewardType.Captain => GameSettingsManager.FindCaptain(reward)?.FullBodySprite,
            _ => null,
        };
    }
}
