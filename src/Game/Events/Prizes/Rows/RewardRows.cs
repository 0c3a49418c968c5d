namespace Harborline.Game.Events.Prizes.Rows;

/// <summary>One reward with its goal, ticked once that is reached.</summary>
public abstract class RewardRow : BaseComponent
{
    private string? eventId;
    private string rewardKey = "";

    public required RewardRowView View { get; init; }

    public void Show(EventRewardSetting reward, string? ofEvent)
    {
        (eventId, rewardKey) = (ofEvent, reward.Key);
        View.GoalTitle.Text = reward.Title;
        Fill(reward, reward.RewardDrop);
    }

    protected abstract void Fill(EventRewardSetting reward, EventRewardDrop drop);

    /// <summary>Cards take their rarity's colour, in the large rows as in the plain ones, so that rare cards never read as common.</summary>
    protected static Color Tint(EventRewardDrop drop) =>
        drop.RewardType is RewardDropTypes.Cards or RewardDropTypes.CaptainCards ? RarityColors.Lookup(drop.CardRarity) : drop.IconColor;

    protected override void OnUpdate()
    {
        var isReached = GameState.FindEventState(eventId)?.FindRewardGoalState(rewardKey) is { HasHitTargetValue: true };
        View.CompletedRoot.SetActive(isReached);
        View.IncompleteRoot.SetActive(!isReached);
    }
}

public sealed record RewardRowView(Image Icon, UILabel Label, UILabel GoalTitle, Node CompletedRoot, Node IncompleteRoot);

/// <summary>The plain row, whose cards are tinted by their rarity.</summary>
public sealed class PopupEventRewardsListItem : RewardRow
{
    protected override void Fill(EventRewardSetting reward, EventRewardDrop drop)
    {
        (View.Icon.Sprite, View.Icon.Color) = (drop.IconSprite, Tint(drop));
        View.Label.Text = drop.MainlandLabel;
    }
}

/// <summary>The large row, in which a captain who is the reward stands in person.</summary>
public sealed class PopupEventRewardsCashGoalListItem : RewardRow
{
    public required RarityColorSetter Glow { get; init; }
    public required Node VisibleIfNewStrain { get; init; }

    protected override void Fill(EventRewardSetting reward, EventRewardDrop drop)
    {
        (View.Icon.Sprite, View.Icon.Color) = (drop.IconLarge, Tint(drop));
        View.Label.Text = drop.MainlandLabel;

        var captain = reward.AwardsCaptain ? GameSettingsManager.FindCaptain(drop.CardLootTable) : null;
        Glow.Node.SetActive(captain is not null);
        VisibleIfNewStrain.SetActive(captain is not null && GameState.FindCaptainState(captain.Key) is not { IsUnlocked: true });
        if (captain is null)
            return;

        View.Icon.ShowCaptain(captain);
        Glow.Rarity = captain.Rarity;
        Glow.Refresh();
    }
}
