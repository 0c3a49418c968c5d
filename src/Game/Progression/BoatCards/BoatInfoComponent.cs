namespace Harborline.Game.Progression.BoatCards;

// TODO(cards): the locked look, the arrow, the shine and the event's multiplier.
/// <summary>Fills a boat's card.</summary>
public sealed class BoatInfoComponent : BaseComponent
{
    public BoatSetting? BoatSetting { get; set; }

    public required Image Icon { get; init; }

    public required Image BgFrame { get; init; }

    public required Image FishImage { get; init; }

    public required UILabel NameLabel { get; init; }

    public required UILabel LevelLabel { get; init; }

    public required ProgressBar ProgressBarFillImage { get; init; }

    public void Refresh()
    {
        if (BoatSetting is not { } boat)
            return;

        var card = GameState.FindOrCreateBoatState(boat.Key);
        (Icon.Sprite, FishImage.Sprite, BgFrame.Sprite) = (boat.BoatSprite, boat.FishSprite, CardFrames.Lookup(boat)?.FrameSprite);
        (NameLabel.Text, LevelLabel.Text) = (boat.Name, $"{card.Level}");
        ProgressBarFillImage.ShowCount(card.BoatCardCount, card.CardsRequiredForNextLevel);
    }
}
