namespace Harborline.Game.Events.Hud;

/// <summary>Shows its children only inside events, or only outside them.</summary>
public sealed class EventVisibility : LocationHudPiece
{
    public bool VisibleIfEvent { get; init; } = true;

    public override void Refresh() => Node.SetChildrenActive(EventManager.IsCurrentLocationEvent == VisibleIfEvent);
}
