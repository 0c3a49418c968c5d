/*
 * Draws a card's face from a captain, a costume or a boat, looked for in that order, or leaves
 * title and picture to the owner. Each Initialize goes through Show, which replaces all four
 * sources together and then calls Refresh, so a reused card keeps no source from its last use.
 * DropCountLabel is not written here; its text is the owner's affair.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>The face of a boat, captain or costume card. For any other loot it is a plain card that its owner fills.</summary>
public sealed class CardUI : BaseComponent
{
    private BoatSetting? boatSetting;
    private CaptainSetting? captainSetting;
    private CostumesSetting? costumesSetting;

    public required Image IconImage { get; init; }
    public required UILabel TitleLabel { get; init; }
    public required UILabel DropCountLabel { get; init; }
    public required Image BackgroundFrameImage { get; init; }
    public required Image BackgroundFrameOverlayImage { get; init; }
    public required RarityMarks Marks { get; init; }

    /// <summary>
    /// Set by the Initialize that takes an entry and cleared by the other two, so it also tells
    /// where the card came from.
    /// </summary>
    public LootTableEntrySetting? LootTableEntry { get; private set; }

    public bool IsBoatCard => boatSetting is not null;
    public bool IsCaptainCard => captainSetting is not null;
    public bool IsCostumeCard => costumesSetting is not null;
    /// <summary>
    /// This does not rule out the three above: an entry that holds a boat makes both this and
    /// IsBoatCard true.
    /// </summary>
    public bool IsLootTableEntry => LootTableEntry is not null;

    /// <summary>None for loot that is not a card.</summary>
    public RarityLevels? Rarity => captainSetting?.Rarity ?? boatSetting?.Rarity ?? costumesSetting?.Rarity;

    /// <summary>
    /// A null entry is accepted: it empties each source and gives the plain card.
    /// </summary>
    public void Initialize(LootTableEntrySetting? tableEntry) =>
        Show(tableEntry, tableEntry?.BoatSetting, tableEntry?.CaptainSetting, tableEntry?.CostumesSetting);

    public void Initialize(BoatSetting boat) => Show(null, boat, null, null);

    public void Initialize(CaptainSetting captain) => Show(null, null, captain, null);

    public void Refresh()
    {
        // The default frame serves plain loot, and also a captain, costume or boat for which
        // Lookup finds none.
        var frame = CardFrames.DefaultFrame;
        if (captainSetting is { } captain)
        {
            frame = CardFrames.Lookup(captain) ?? frame;
            TitleLabel.Text = captain.Name;
            IconImage.ShowCaptain(captain, framing: PortraitFraming.Bust);
        }
        else if (costumesSetting is { CaptainSetting: { } wearer } costume)
        {
            frame = CardFrames.Lookup(costume) ?? frame;
            TitleLabel.Text = costume.Title;
            IconImage.ShowCaptain(wearer, costume.CaptainCharacterSkin, PortraitFraming.Bust);
        }
        else
        {
            // Reached by boats, plain loot and a costume without a captain. The figure is hidden
            // first, since this image may have shown a captain before; without a boat, neither
            // title nor sprite is then set.
            IconImage.HideCaptain();
            if (boatSetting is { } boat)
            {
                frame = CardFrames.Lookup(boat) ?? frame;
                TitleLabel.Text = boat.Name;
                IconImage.Sprite = boat.BoatSprite;
            }
        }

        BackgroundFrameImage.Sprite = frame.FrameSprite;
        BackgroundFrameOverlayImage.Sprite = frame.FrameOverlaySprite;
        BackgroundFrameOverlayImage.Color = frame.FrameOverlayColor;
        Marks.Show(Rarity);
    }

    private void Show(LootTableEntrySetting? entry, BoatSetting? boat, CaptainSetting? captain, CostumesSetting? costume)
    {
        (LootTableEntry, boatSetting, captainSetting, costumesSetting) = (entry, boat, captain, costume);
        Refresh();
    }
}
