/*
 * Shows one boat's state on a card whose parts are wired in when it is built. Setting BoatSetting
 * alone changes nothing on the card; Refresh does the work, and has to run again whenever the boat
 * or its state changes. It draws the boat's fixed facts first and leaves level, cards and the
 * signs of a possible level-up to ShowProgress.
 */
namespace Harborline.Game.Progression.BoatCards;

/// <summary>Fills a boat's card with its picture, level and progress.</summary>
public sealed class BoatInfoComponent : BaseComponent
{
    private const float ReadyRaySpeed = 30;

    public BoatSetting? BoatSetting { get; set; }
    public bool ShowLockedInGreyscale { get; init; } = true;

    public required Image Icon { get; init; }
    public required Image BgFrame { get; init; }
    public required Image FishImage { get; init; }
    public required UILabel NameLabel { get; init; }
    public required UILabel LevelLabel { get; init; }
    public required ProgressBar ProgressBarFillImage { get; init; }
    public required Node UnlockedAreaRoot { get; init; }
    public required UILabel LockedDescription { get; init; }
    public required Node EventStrainRoot { get; init; }
    public required UILabel EventStrainMultiplierLabel { get; init; }
    public required Node ShineRoot { get; init; }
    public required ConstantRotator RaySpinSpeed { get; init; }
    public required Node GreenArrow { get; init; }
    public required ClipPlayer UpgradeAvailableAnimation { get; init; }

    public void Refresh()
    {
        // Without a boat the card is left as it stands, including what an earlier boat put there.
        if (BoatSetting is not { } boat)
            return;

        var card = GameState.FindOrCreateBoatState(boat.Key);
        (Icon.Sprite, FishImage.Sprite, BgFrame.Sprite) = (boat.BoatSprite, boat.FishSprite, CardFrames.Lookup(boat)?.FrameSprite);
        // The default material is set explicitly, so that a card which was grey for a locked boat
        // regains its colours when it is unlocked or reused.
        Icon.Material = !card.IsUnlocked && ShowLockedInGreyscale ? Material.Greyscale : Material.Default;
        NameLabel.Text = boat.Name;
        UnlockedAreaRoot.SetActive(card.IsUnlocked);
        // Null stands for an unlocked boat and blanks the text. The lambda is static and captures
        // nothing, so the boat has to come in as the value.
        LockedDescription.Show(card.IsUnlocked ? null : boat, static locked => locked is null ? "" : WhereToFind(locked));
        EventStrainRoot.SetActive(boat is { IsEventBoat: true, BonusProfitMultiplier: > 0 });
        EventStrainMultiplierLabel.Show(boat.BonusProfitMultiplier, static factor =>
            Language.Lookup("event-strain-multilier", "<size=150%>{0}x</size><br>Bud Value").Replace("{0}", $"{factor}"));
        ShowProgress(card);
    }

    private static string WhereToFind(BoatSetting boat) => boat.IsEventBoat
        ? Language.Lookup("unlock-in", "Unlock in\n{target}").Replace("{target}", Language.Lookup("boat-found-in-events", "Events"))
        : Language.Lookup("boat-found-in-season", "Season <color=green>{target}</color>").Replace("{target}", boat.LocationId);

    private void ShowProgress(BoatState card)
    {
        LevelLabel.ShowAmount(card.Level);
        ProgressBarFillImage.Tone = card.HasCardsForLevelUp ? Tone.Go : Tone.Blue;
        // The top level has no next requirement to count towards, so the bar is simply full and
        // its label a word.
        if (card.isMaxLevel)
            (ProgressBarFillImage.Value, ProgressBarFillImage.Label.Text) = (1, CaptainWords.Max);
        else
            ProgressBarFillImage.ShowCount(card.BoatCardCount, card.CardsRequiredForNextLevel);

        // There are two stages: having the cards brings the arrow and the Go tone, while shine,
        // turning rays and the arrow's clip wait until the level-up can be afforded. A boat with
        // the cards but not the means shows a still arrow.
        var canRise = card.CanAffordLevelUp;
        GreenArrow.SetActive(card.HasCardsForLevelUp);
        ShineRoot.SetActive(canRise);
        RaySpinSpeed.Speed = canRise ? ReadyRaySpeed : 0;
        UpgradeAvailableAnimation.PlayWhile(canRise);
    }
}
