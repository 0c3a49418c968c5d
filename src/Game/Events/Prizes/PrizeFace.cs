/*
 * Draws a prize as an icon or as a captain's figure, over a card backing chosen by rarity. Build
 * makes the nodes and the component together. Show can be called again for another prize, so it
 * sets each changing part anew, and it leaves the costume in Costume for the card to read on a
 * click.
 */
namespace Harborline.Game.Events.Prizes;

/// <summary>A prize's picture on the backing of its rarity. The card that carries it adds the words.</summary>
public sealed class PrizeFace : BaseComponent
{
    public const float Width = 91;
    public const float Height = 126;

    private const string PlainBacking = "UI-Card-Backing-Store";
    private const float FigureScale = 1.2f;

    public required Image IconImage { get; init; }
    public required Image CardBackgroundImage { get; init; }
    public required Node CardOverlyHandle { get; init; }

    /// <summary>None unless the prize is a costume.</summary>
    public CostumesSetting? Costume { get; private set; }

    public static PrizeFace Build()
    {
        var backing = Kit.Picture(Width, Height).Named("Card").Add(
            Kit.Icon("Glow", 96).At(0, 18).AsNode(out var overlay),
            Kit.Icon(58).At(0, 19).As(out var icon));
        return backing.Node.AddComponent(new PrizeFace { IconImage = icon, CardBackgroundImage = backing, CardOverlyHandle = overlay });
    }

    public void Show(EventRewardDrop drop)
    {
        Costume = drop.IsCostumeDrop ? GameSettingsManager.FindCostumeByCostumeId(drop.CardLootTable) : null;
        // CardLootTable holds the captain's key for captain cards but a costume id for costumes,
        // whose captain is then read from the costume. Other prizes give a null key.
        var captainKey = drop.RewardType == RewardDropTypes.CaptainCards ? drop.CardLootTable : Costume?.BaseCaptain;
        var captain = GameSettingsManager.FindCaptain(captainKey);
        IconImage.Scaled(captain is null ? 1 : FigureScale);
        if (captain is null)
        {
            // Clears a figure left by an earlier prize before the plain icon goes in.
            IconImage.HideCaptain();
            IconImage.Sprite = drop.IconSprite;
        }
        else
        {
            IconImage.ShowCaptain(captain, Costume?.CaptainCharacterSkin);
        }

        CardOverlyHandle.SetActive(Costume is null);
        // Without a card count the backing is plain, whatever the rarity. An epic prize with cards
        // gets "UI-Card-Back-Epic", or "UI-Costume-Card-Back-Epic" if it is a costume.
        CardBackgroundImage.Sprite = AssetManager.FindSprite(
            drop.CardCount > 0 ? BackingOf(Costume is null ? "UI-Card-Back-" : "UI-Costume-Card-Back-", drop.CardRarity) : PlainBacking);
    }

    /// <summary>
    /// A rarity not named here falls back to the Common backing, so a new one needs its own arm to
    /// look different.
    /// </summary>
    private static string BackingOf(string family, RarityLevels rarity) => rarity switch
    {
        RarityLevels.Rare or RarityLevels.Epic or RarityLevels.Legendary => $"{family}{rarity}",
        RarityLevels.Store => PlainBacking,
        _ => $"{family}{RarityLevels.Common}",
    };
}
