namespace Harborline.Game.Events.Entrance;

/// <summary>Makes the button on its node leave the event without asking, for the harbour that the player came from.</summary>
public sealed class ButtonExitEvent : BaseComponent
{
    public void OnExitEventClicked() => EventManager.ExitEvent();

    protected override void OnCreate() => Node.Require<Button>().Clicked += OnExitEventClicked;
}
