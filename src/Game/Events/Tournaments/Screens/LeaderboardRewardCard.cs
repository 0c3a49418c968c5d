namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>One of the prizes for a range of ranks.</summary>
public sealed class LeaderboardRewardCard : Component
{
    public required PrizeFace Face { get; init; }
    public required UILabel NameLabel { get; init; }
    public required UILabel AmountLabel { get; init; }

    public void SetLabelAndIcon(EventRewardDrop drop)
    {
        Face.Show(drop);
        (AmountLabel.Text, NameLabel.Text) = drop.RewardType switch
        {
            RewardDropTypes.Pearls => ($"x{drop.RewardValueInt}", CurrencyLookup.MainCurrency.PearlPlural),
            RewardDropTypes.Gems => ($"x{drop.RewardValueInt}", "Gems"),
            RewardDropTypes.Cards or RewardDropTypes.CaptainCards or RewardDropTypes.CostumeCards => ($"x{drop.CardCount}", drop.Title),
            _ => ("", drop.Label),
        };
    }
}
