/*
 * Plays one catch, sweep and sale by hand in a new game, then boots again in season 4 with four
 * lines for the busy harbour. Most steps wait for a state of the boat, sweeper or truck instead of
 * a fixed time, so that a tap comes when the game can take it. The order within each half matters,
 * as each picture starts from where the last one left the game.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>The harbour at work: by hand at first, and later with captains on every post.</summary>
sealed class HarbourPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootFirstCatch(studio);
        ShootBusyHarbour(studio);
    }

    private static void ShootFirstCatch(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        var boat = BoatsController.Instance.AllBoats[0];
        var truck = ShippingController.Instance.Truck;
        game.Wait(2);
        studio.Shot("harbour-new");

        game.Tap(boat.BoatModelRoot);
        game.WaitUntil(() => boat.CollectBubbleRoot.IsActive, 30);
        studio.Shot("harbour-catch");

        game.WaitUntil(() => boat.BoatActionController.IsWaitingForTap, 30);
        game.Tap("Sweeper");
        // Waits for a load in hand, so that the picture shows the sweeper carrying and not setting
        // out.
        game.WaitUntil(() => TransportController.Instance.Sweeper.AmountCarrying > 0, 30);
        studio.Shot("harbour-sweeper");

        game.WaitUntil(() => truck.IsWaitingForTap, 30);
        game.Tap(truck);
        // Any cash counts as the sale, so this wait would end at once in a game that starts with
        // some.
        game.WaitUntil(() => game.State.CurrentLocationState.Cash > 0, 30);
        studio.Shot("harbour-sale");

        game.Tap("Store > Multiplier");
        studio.Shot("harbour-market-price");
    }

    private static void ShootBusyHarbour(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 4, lines: 4));
        game.Wait(45);
        game.WaitUntil(() => ShippingController.Instance.Truck.GetState() is TruckState.Loading, 60);
        studio.Shot("harbour-busy");

        // The view at rest as low as it goes, where the name board meets the pills above the bottom bar.
        var camera = DraggableCamera.Instance;
        // The tween takes 0.2 and the wait after it 1, so the view is at rest for the picture. The
        // same pair below brings it back before the callout.
        camera.TweenYPosition(camera.Reachable(float.MinValue), 0.2f);
        game.Wait(1);
        studio.Shot("harbour-lowest");
        camera.TweenYPosition(camera.Reachable(SceneGeometry.CameraStartY), 0.2f);
        game.Wait(1);

        var lines = BoatsController.Instance.AllBoats;
        // Adds the last line's full cost, so that it can be paid whatever was held before.
        game.State.CurrentLocationState.AddCash(lines[^1].GeneratorSetting.Cost);
        // Permanent, so that the callout is still up once the arrow has been waited for.
        lines[1].BoatNotifications.Show(lines[1].BoatSetting.FishSprite, Multiplier.SignFirst("1"), Multiplier.SignFirst("2"), isPermanent: true);
        game.WaitFor("Top Arrow");
        studio.Shot("harbour-callout");

        game.Tap("Top Arrow");
        game.Wait(2);
        studio.Shot("harbour-for-sale");
    }
}
