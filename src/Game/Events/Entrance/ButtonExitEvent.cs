namespace Harborline.Game.Events.Entrance;

/// <summary>Leaves the event without asking, for the harbour that the player came from, whose name it shows.</summary>
public sealed class ButtonExitEvent : BaseComponent
{
    public required UILabel DestinationLabel { get; init; }

    public void OnExitEventClicked() => EventManager.ExitEvent();

    protected override void OnUpdate()
    {
        if (EventManager.IsCurrentLocationEvent)
            DestinationLabel.Show(TravelManager.Instance.MainlandLocationId, static id => GameSettingsManager.FindLocation(id)?.Name ?? "");
    }
}
