namespace Harborline.Playtest.Playing.Habits;

/// <summary>Levels up as soon as that is offered, and crosses the map to the next harbour.</summary>
public sealed class MoveOn(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (SeasonHUD.Instance.EndSeasonReadyRoot is { IsActiveInHierarchy: true } levelUp && Finger.Tap(levelUp))
        {
            Bot.Pace.Gained();
            Bot.Note($"finished: {Whereabouts.Harbour(State)}");
        }
    }

    public override bool React() => TopPopup switch
    {
        PopupLevelUp => Finger.Tap("PopupLevelUp > level-up-confirm"),
        PopupMap { IsAnimating: false, MapContainer: { } chart } =>
            chart.FindMarkerForSeason(State.SeasonNumber + 1) is { } marker && Finger.Tap(marker),
        _ => false,
    };
}
