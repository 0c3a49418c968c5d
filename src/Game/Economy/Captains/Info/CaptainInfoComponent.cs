/*
 * Writes one captain's settings and saved state into whichever labels, images and bars a screen
 * supplied. Refresh is the path for all of it: it takes the captain from CaptainSetting, looks up
 * the state by key, and then fills the name and frame, the workplace, the portrait, the progress
 * and finally the boost rows and timers. It runs on enable and, with RefreshOnStart, on start.
 * Nothing here repeats it from frame to frame, so a caller that changes a property must call
 * Refresh for the change to show.
 */
namespace Harborline.Game.Economy.Captains.Info;

/// <summary>Fills a captain's card or panel. Every view is optional, so each screen brings only those that it shows.</summary>
public sealed partial class CaptainInfoComponent : BaseComponent
{
    private const float SecondsBetweenWaves = 2;

    public CaptainSetting? CaptainSetting { get; set; }
    public CaptainState? CaptainState { get; set; }

    /// <summary>Shown in place of the captain's own name and look.</summary>
    public CostumesSetting? OverrideCostume { get; set; }

    public bool RefreshOnStart { get; init; } = true;
    public bool UseAnimatedCaptain { get; set; } = true;
    public bool WaveIfCanAffordUpgrade { get; set; }
    public bool ShowEquippedCostume { get; set; }
    public bool StopRaycastTarget { get; set; }
    public PortraitFraming Framing { get; init; }

    public UILabel? NameLabel { get; init; }
    public UILabel? RarityLabel { get; init; }
    public UILabel? DurationLabel { get; init; }
    public UILabel? CaptainLevelLabel { get; init; }
    public UILabel? CardValueLabel { get; init; }
    public UILabel? LockedLabel { get; init; }
    public Image? Icon { get; init; }
    public Image? BoatImage { get; init; }
    public Image? CardFrame { get; init; }
    public Image? FishImage { get; init; }
    public Graphic? FishImageCircle { get; init; }
    public Sprite? TransportSprite { get; init; } = Art.Find("Icon-Transport");
    public Sprite? ShippingSprite { get; init; } = Art.Find("Icon-Shipping");
    public Node? LevelStarRoot { get; init; }
    public Node? GreenArrow { get; init; }
    public Node? ShineRoot { get; init; }
    public ClipPlayer? UpgradeAvailableAnimation { get; init; }
    public ProgressBar? CardProgressFill { get; init; }

    /// <summary>
    /// An override whose id is empty counts as none, so the captain's own name and look return.
    /// </summary>
    private CostumesSetting? Costume => OverrideCostume is { CostumeId.Length: > 0 } ? OverrideCostume : null;
    /// <summary>
    /// Null for a still picture or while the icon has no portrait; the wave calls then do nothing.
    /// </summary>
    private CaptainCharacter? Figure => UseAnimatedCaptain ? Icon?.Portrait?.Character : null;

    public void Refresh()
    {
        if (CaptainSetting is not { Key.Length: > 0 } captain)
            return;
        // Replaces any state that a caller set, so the progress shown belongs to the captain who
        // is named.
        CaptainState = GameState.FindOrCreateCaptainState(captain.Key);
        NameLabel?.Text = Costume?.Title ?? captain.Name;
        RarityLabel?.Text = CaptainWords.Rarity(captain.Rarity);
        RarityLabel?.Color = RarityColors.Lookup(captain.Rarity);
        CardFrame?.Sprite = CardFrames.Lookup(captain)?.FrameSprite;
        if (FishImage is not null && FishImageCircle is not null)
            ShowWorkplace(captain, FishImage, FishImageCircle);
        // The empty boat stands in for a captain who is not a boat captain and for a boat without
        // a sprite. With no boat setting at all, the image keeps what it had.
        if (captain.BoatSetting is { } boat)
            BoatImage?.Sprite = (captain.IsBoatCaptain ? boat.BoatSprite : null) ?? Art.Get("Boat-Empty");
        ShowPortrait(captain);
        if (CaptainState is { } card)
        {
            ShowProgress(captain, card);
            ShowBoostRows(captain, card);
        }

        ShowBoostTimers();
    }

    /// <summary>Shows the fish of the captain's boat or the sign of their station; with neither, the circle is hidden.</summary>
    public void ShowWorkplace(CaptainSetting captain, Image picture, Graphic circle)
    {
        picture.Sprite = captain.Role switch
        {
            ManagerRoles.Transport => TransportSprite,
            ManagerRoles.Shipping => ShippingSprite,
            _ => captain.BoatSetting?.FishSprite,
        };
        circle.Node.SetActive(picture.Sprite is not null);
    }

    public void WaveOnInterval(float interval) => Figure?.WaveOnInterval(interval);

    public void StopWaving() => Figure?.StopWaving();

    protected override void OnEnable() => Refresh();

    protected override void OnStart()
    {
        // The caller's setting wins, then the placed captain's, then the state's. This must
        // precede Refresh, which returns at once without a setting.
        CaptainSetting ??= CaptainLocationState?.Setting ?? CaptainState?.CaptainSetting;
        if (RefreshOnStart)
            Refresh();
    }

    private void ShowPortrait(CaptainSetting captain)
    {
        if (Icon is null)
            return;
        if (UseAnimatedCaptain)
        {
            // An override's skin comes first. The equipped costume is used only if the screen asks
            // for it, and null leaves the captain without a costume.
            var costume = Costume?.CaptainCharacterSkin ?? (ShowEquippedCostume ? captain.EquippedCostume : null);
            Icon.ShowCaptain(captain, costume, Framing).StopRaycastTarget = StopRaycastTarget;
        }
        else
        {
            Icon.HideCaptain();
            // A captain without a full-body sprite keeps the picture that is already there.
            Icon.Sprite = captain.FullBodySprite ?? Icon.Sprite;
        }
    }

    private void ShowProgress(CaptainSetting captain, CaptainState card)
    {
        if (CaptainLevelLabel is not null && LevelStarRoot is not null)
        {
            LevelStarRoot.SetActive(card.IsUnlocked);
            CaptainLevelLabel.Text = $"{card.Level}";
        }

        DurationLabel?.Text = CaptainWords.Time(card.Duration);
        CardValueLabel?.Text = card.IsMaxLevel ? CaptainWords.Max : $"{card.CaptainCardCount} / {card.CardsRequiredForNextLevel}";
        LockedLabel?.Text = CaptainWords.WhereToFind(captain, GameState.SeasonNumber);
        GreenArrow?.SetActive(card.HasCardsForLevelUp && card.HasPearlsForLevelUp);
        CardProgressFill?.Value = card.CardProgressTowardsUpgrade;
        // Cards alone turn the bar green, while the arrow above needs pearls too: with 10 of 10
        // cards but too few pearls, the bar is green and the arrow hidden.
        CardProgressFill?.Tone = card.HasCardsForLevelUp ? Tone.Go : Tone.Blue;

        var canRise = card.CanAffordLevelUp;
        ShineRoot?.SetActive(canRise);
        UpgradeAvailableAnimation?.PlayWhile(canRise);
        // Both branches test the flag, so a screen that leaves it off keeps control of the
        // figure's waving. This runs after ShowPortrait because the figure is reached through the
        // icon's portrait.
        if (WaveIfCanAffordUpgrade && canRise)
            WaveOnInterval(SecondsBetweenWaves);
        else if (WaveIfCanAffordUpgrade)
            StopWaving();
    }
}
