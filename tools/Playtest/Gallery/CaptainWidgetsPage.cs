namespace Harborline.Playtest.Gallery;

/// <summary>The captains' widgets that no screen of the game uses.</summary>
sealed class CaptainWidgetsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 1));
        var barnaby = game.State.CurrentLocationState.FindOrCreateCaptainByKey("CaptainC-1");
        barnaby.ActivateBoost();
        game.State.CurrentLocationState.Dispensary.CaptainState?.ActivateBoost();
        game.Wait(12);

        var boosts = Kit.Well(Kit.Column().AsNode(out var rows), Kit.Bar(Tone.Go).As(out var timer)).With(new CaptainInfoComponent
        {
            CaptainLocationState = barnaby,
            BoostInfoRoot = rows,
            PresetBoostInfo = ManagerBoostInfoComponent.Build,
            ProgressFill = timer,
            ProgressBarLabel = timer.Label,
        });
        Scenes.Add(Canvas.OnScreen(layer: SortingLayer.Front).Add(Kit.Dialog(Kit.Title("Captains' widgets"),
            Kit.Row(RoomManagerLayout.Slot(ManagerRoles.Transport), RoomManagerLayout.Slot(ManagerRoles.Shipping)),
            Kit.Row(RoomManagerLayout.BoostButton("CaptainC-3"), RoomManagerLayout.BoostButton("CaptainC-4")),
            Kit.Row(Enumerable.Range(1, 5).Select(number => ManagerIcon.Build($"CaptainE-{number}", 60))),
            boosts)));
        studio.Shot("captain-widgets");
    }
}
