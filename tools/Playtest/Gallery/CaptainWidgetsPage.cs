using Harborline.Content.Cards;

namespace Harborline.Playtest.Gallery;

/// <summary>The captains' widgets that no screen of the game uses, and the stations' captain slots in a harbour.</summary>
sealed class CaptainWidgetsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootWidgets(studio);
        ShootSlots(studio);
    }

    private static void ShootWidgets(Studio studio)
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
            Kit.Row(RoomManagerLayout.BoostButton("CaptainC-3"), RoomManagerLayout.BoostButton("CaptainC-4")),
            Kit.Row(Enumerable.Range(1, 5).Select(number => ManagerIcon.Build($"CaptainE-{number}", 60))),
            boosts)));
        studio.Shot("captain-widgets");
    }

    /// <summary>
    /// The slots of a harbour whose store holds the chain up, and then of captains whose boosts run or cool down, which only the
    /// gallery can start.
    /// </summary>
    private static void ShootSlots(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 5, lines: 4);
            state.Deal(Roster.Kofi.Key, level: 1);
        });
        var harbour = game.State.CurrentLocationState;
        harbour.Dispensary.AddLevels(60);
        harbour.AddCash(1);
        game.WaitUntil(() => GameStateQuery.Instance.RoleCausingBottleneck(harbour.LocationId) == ManagerRoles.Transport, 10);
        game.Wait(2);
        studio.Shot("harbour-captain-slots");

        var (boosting, cooling) = (harbour.ProcessingRoom.Captain, harbour.Dispensary.CaptainState);
        boosting?.ActivateBoost();
        cooling?.ActivateBoost();
        if (cooling is not null)
            TimerManager.Instance.SetTimeLeft(cooling.ActiveTimerId, 0);
        game.Wait(1);
        studio.Shot("harbour-captain-boosts");
    }
}
