namespace Harborline.Game.State.Saving;

/// <summary>
/// Stays on the HUD while the game cannot be saved, so that a player who missed the notice still sees that progress is at risk;
/// it goes with the next save that works.
/// </summary>
public sealed class NotSavedMarker : BaseComponent
{
    public required Node Marker { get; init; }

    protected override void OnUpdate() => Marker.SetActive(GameStateSaveManager.Existing is { LastSaveFailed: true });
}
