/*
 * Supplies the trophy room's two lists with their data and their rows. Each list names its source
 * in GetDataItems and writes one record into one row in RefreshDisplayItem. Both go through
 * TrophyInfoComponent.Show, so earned and missed events share one row design.
 */
namespace Harborline.Game.Events.Prizes.Trophies;

/// <summary>A row of the trophy room.</summary>
public sealed class TrophyInfoComponent : Component
{
    public required UILabel TrophyTitle { get; init; }
    public required UILabel TrophyDescription { get; init; }
    public required Image TrophyImage { get; init; }
    public required UILabel TrophyDates { get; init; }

    /// <summary>
    /// Sets all four parts at each call, so a row that is filled again keeps nothing of its former
    /// item. A null event gives a blank date.
    /// </summary>
    public void Show(string title, string description, Sprite? picture, EventSetting? ev) =>
        (TrophyTitle.Text, TrophyDescription.Text, TrophyImage.Sprite, TrophyDates.Text) = (title, description, picture, EventDates.Of(ev));
}

public sealed class EarnedTrophyList : UIListController<TrophyInfoComponent, EventCompletedState>
{
    public int TrophyCount => CurrentDisplayItems.Length;

    protected override IReadOnlyList<EventCompletedState> GetDataItems() => GameState.AllEventCompletedState;

    /// <summary>
    /// Title and picture depend on the reward type alone, so a trophy whose event has left the
    /// settings still shows, without name and dates.
    /// </summary>
    protected override void RefreshDisplayItem(TrophyInfoComponent item, EventCompletedState data) => item.Show(
        Language.Translate(EventCompletedState.GetRewardTitle(data.RewardType)),
        data.GetEventCompletedSetting?.Name ?? "",
        EventCompletedState.GetTrophySprite(data.RewardType),
        data.GetEventCompletedSetting);
}

public sealed class MissedTrophyList : UIListController<TrophyInfoComponent, EventSetting>
{
    protected override IReadOnlyList<EventSetting> GetDataItems() => PopupEventTrophyRoom.GetAllMissedEvents();

    protected override void RefreshDisplayItem(TrophyInfoComponent item, EventSetting data) =>
        item.Show(data.Name, Language.Lookup("trophy-none", "No Trophy Earned"), data.DefaultIcon, data);
}
