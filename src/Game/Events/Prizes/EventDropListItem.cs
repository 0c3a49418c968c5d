namespace Harborline.Game.Events.Prizes;

/// <summary>The card of one event reward, marked by whether the player has reached it.</summary>
public sealed class EventDropListItem : BaseComponent
{
    public const string GoalTrophy = "Goal-Trophy";
    public const string GoalComplete = "Goal-Complete";
    public const string GoalIncomplete = "Goal-Incomplete";

    private const string PlainBacking = "UI-Card-Backing-Store";
    private const float FigureScale = 1.2f;

    private CostumesSetting? costume;

    public required Image IconImage { get; init; }
    public required Image CardBackgroundImage { get; init; }
    public required UILabel ItemValueLabel { get; init; }

    /// <summary>Says what earns the reward.</summary>
    public required LabeledIcon GoalAmount { get; init; }
    public required Node GoalCheck { get; init; }
    public required Node CardOverlyHandle { get; init; }
    public required TransformToggle GoalToggle { get; init; }

    public EventRewardSetting? RewardSetting { get; set; }

    public void Refresh()
    {
        if (RewardSetting is not { } reward)
            return;
        ShowDrop(reward.RewardDrop);
        GoalAmount.Icon.Node.SetActive(!reward.LeaderboardReward);
        GoalAmount.Label.Text = reward.LeaderboardReward
            ? Language.Lookup("event-rank-reward", "Your rank")
            : reward.GoalTargetDouble.Readable(1);
        ShowMark();
    }

    public void DisplayCostumeDetails()
    {
        if (costume is not null)
            PopupCaptainCostumeDetails.Instance.ShowCostumeDetails(costume, displayOnly: true);
    }

    protected override void OnUpdate() => ShowMark();

    private static string BackingOf(string family, RarityLevels rarity) => rarity switch
    {
        RarityLevels.Rare or RarityLevels.Epic or RarityLevels.Legendary => $"{family}{rarity}",
        RarityLevels.Store => PlainBacking,
        _ => $"{family}{RarityLevels.Common}",
    };

    private void ShowDrop(EventRewardDrop drop)
    {
        costume = drop.IsCostumeDrop ? GameSettingsManager.FindCostumeByCostumeId(drop.CardLootTable) : null;
        var captain = GameSettingsManager.FindCaptain(drop.RewardType == RewardDropTypes.CaptainCards ? drop.CardLootTable : costume?.BaseCaptain);
        IconImage.Scaled(captain is null ? 1 : FigureScale);
        if (captain is null)
        {
            IconImage.HideCaptain();
            IconImage.Sprite = drop.IconSprite;
        }
        else
        {
            IconImage.ShowCaptain(captain, costume?.CaptainCharacterSkin);
        }

        ItemValueLabel.Text = drop.MainlandLabel;
        CardOverlyHandle.SetActive(costume is null);
        CardBackgroundImage.Sprite = AssetManager.FindSprite(
            drop.CardCount > 0 ? BackingOf(costume is null ? "UI-Card-Back-" : "UI-Costume-Card-Back-", drop.CardRarity) : PlainBacking);
    }

    private void ShowMark()
    {
        var played = EventManager.EventWithUncollectedRewards ?? EventManager.ActivePlayerEvent;
        GoalCheck.SetActive(played is not null);
        if (played is null || RewardSetting is not { } reward)
            return;

        var isReached = played.FindRewardGoalState(reward.Key) is { HasHitTargetValue: true };
        GoalToggle.Show(reward.LeaderboardReward ? GoalTrophy : isReached ? GoalComplete : GoalIncomplete);
        if (played.HasEventEnded && !reward.LeaderboardReward)
            Node.SetActive(isReached);
    }
}
