namespace Harborline.Game.Events.Hud;

/// <summary>The button to the event's tips, which is there only inside one.</summary>
public sealed class EventTipsButtonController : LocationHudPiece
{
    public required Node ViewRoot { get; init; }

    public void OnClicked() => PopupEventTips.Instance.Show();

    public override void Refresh() => ViewRoot.SetActive(EventManager.IsCurrentLocationEvent);
}
