/*
 * Reveals one loot card on its own. The boat and captain methods wrap their card in a made-up loot
 * row and drop, then join ShowForLootDrop, which replaces the card under CardRoot and deals it.
 * After that OnUpdate shows the prompt once the card is in place, and a tap either hurries the
 * card or hides the popup.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>Shows a single card. It credits nothing: the caller does.</summary>
public sealed class PopupCrateCardDrop : RewardPopup<PopupCrateCardDrop>
{
    /// <summary>After this many seconds a tap closes the popup, whatever the card is doing.</summary>
    private const double LongestReveal = 2;

    private CrateCard? crateCard;
    private double timeShown;

    public void ShowForLootDrop(LootDropData lootDrop)
    {
        Show();
        timeShown = Clock.RealTime;
        CardRoot.DestroyChildren();
        crateCard = CreateCard(lootDrop, 1);
        crateCard.Deal();
    }

    public void ShowForBoat(BoatSetting boat, int cardCount, string source) =>
        ShowForCards(LootDropTypes.BoatCard, boat.Key, boat.Name, cardCount, source);

    public void ShowForCaptain(CaptainSetting captain, int cardCount, string source) =>
        ShowForCards(LootDropTypes.CaptainCard, captain.Key, captain.Name, cardCount, source);

    public override void OnPlayerTap()
    {
        // While the card is still moving, a tap after 1.5 seconds jumps it to its place, but one
        // after 2.5 seconds closes the popup.
        if (crateCard is { IsInPlace: false } && Clock.RealTime - timeShown <= LongestReveal)
            crateCard.JumpToAnimationEnd();
        else
            Hide();
    }

    protected override void OnUpdate()
    {
        if (IsVisible)
            TapToContinueRoot.SetActive(crateCard is { IsInPlace: true });
    }

    protected override void OnHide()
    {
        // The field is cleared along with the node, so that OnUpdate and a later tap do not reach
        // a destroyed card.
        CardRoot.DestroyChildren();
        crateCard = null;
        base.OnHide();
    }

    private void ShowForCards(LootDropTypes type, string key, string name, int count, string source)
    {
        var row = new LootTableEntrySetting
        {
            TableId = "none",
            Title = name + " Card",
            DropType = type,
            QuantityMin = count,
            QuantityMax = count,
            ItemValue = key,
            EntryId = key,
        };
        // The amount is set here from the caller's count, so Assign is told not to draw a random
        // one.
        var drop = new LootDropData(source) { DroppedValue = count };
        drop.Assign(row, assignRandomDropValue: false);
        ShowForLootDrop(drop);
    }
}
