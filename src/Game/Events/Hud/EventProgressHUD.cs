namespace Harborline.Game.Events.Hud;

/// <summary>Paints the goals' panel in the event's colour, and in the mainland's again afterwards.</summary>
public sealed class EventProgressHUD : LocationHudPiece
{
    public required Graphic ProgressTopHUDBg { get; init; }

    public override void Refresh()
    {
        if (LocationSkinManager.CurrentLocationSkin is { } skin)
            ProgressTopHUDBg.Color = skin.UIColors.TopHUDBg;
    }
}
