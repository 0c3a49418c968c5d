namespace Harborline.Game.Events.Hud;

/// <summary>A piece of the HUD that is set up when it starts and again after every trip.</summary>
public abstract class LocationHudPiece : BaseComponent
{
    public abstract void Refresh();

    protected override void OnStart()
    {
        GameEvents.OnLocationChanged += Refresh;
        Refresh();
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= Refresh;

    protected static void ShowEventRewards()
    {
        if (EventManager.CurrentLocationEventSetting is { } current)
            PopupEventRewards.Instance.ShowForEvent(current);
    }
}
