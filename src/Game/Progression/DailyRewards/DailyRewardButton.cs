namespace Harborline.Game.Progression.DailyRewards;

/// <summary>The rail's way to the calendar, with a badge while a reward is due.</summary>
public sealed class DailyRewardButton : BaseComponent
{
    public required Node Badge { get; init; }

    public static SceneObject Build()
    {
        var button = HudKit.RailButton(Tone.Blue, Kit.Icon("Icon-Calendar", 32)).Add(Kit.Badge().AsNode(out var badge));
        var behaviour = new DailyRewardButton { Badge = badge };

        // Inside an event the rewards would go to the event's own pearls and crates.
        return Kit.Column(button.With(behaviour).OnClick(behaviour.ShowDailyReward))
            .With(new EventVisibility { VisibleIfEvent = false }).In(HudSlot.Rail);
    }

    public void ShowDailyReward() => PopupDailyRewards.Instance.ShowDailyRewards();

    protected override void OnUpdate() => Badge.SetActive(PopupDailyRewards.Existing is { IsRewardActive: true });
}
