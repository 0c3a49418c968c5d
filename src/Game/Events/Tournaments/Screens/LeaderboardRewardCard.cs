namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>One of the prizes for a range of ranks.</summary>
public sealed class LeaderboardRewardCard : BaseComponent
{
    private const float BoatScale = 1.2f;

    public required PrizeFace Face { get; init; }
    public required UILabel NameLabel { get; init; }
    public required UILabel AmountLabel { get; init; }

    public void SetLabelAndIcon(EventRewardDrop drop)
    {
        Face.Show(drop);
        if (drop.RewardType == RewardDropTypes.Cards)
            ShowBoat(GameSettingsManager.FindBoat(drop.CardLootTable));

        (AmountLabel.Text, NameLabel.Text) = drop.RewardType switch
        {
            RewardDropTypes.Pearls => ($"x{drop.RewardValueInt}", CurrencyLookup.MainCurrency.PearlPlural),
            RewardDropTypes.Gems => ($"x{drop.RewardValueInt}", Language.Lookup("gems", "Gems")),
            RewardDropTypes.Cards or RewardDropTypes.CaptainCards or RewardDropTypes.CostumeCards => ($"x{drop.CardCount}", drop.Title),
            _ => ("", drop.Label),
        };
    }

    /// <summary>A prize that names a whole table of boats shows the picture of a card.</summary>
    private void ShowBoat(BoatSetting? boat) =>
        Face.IconImage.Scaled(boat is null ? 1 : BoatScale).Sprite = boat?.BoatSprite ?? Art.Get("Icon-Boat-Card");
}
