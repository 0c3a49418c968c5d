namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>A tap lands on what the player aimed at, although the view pans by itself and lessons point at things that move.</summary>
public sealed class TapLandingJourneys
{
    /// <summary>From seeing where to tap to the finger landing there.</summary>
    private const double Reaction = 0.3;

    [Fact]
    public void TheViewWaitsForTheNextTapWhenADialogClosesOnABoatForSale()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        float rest = GameScene.View.Center.Y;

        game.Tap("TransportUpgradeButton");
        game.State.CurrentLocationState.AddCash(BoatsController.Instance.AllBoats[1].GeneratorSetting.Cost);
        game.Tap("SharedPopupCloseButton");
        game.WaitUntil(() => !PopupController.Instance.IsPopupVisible);

        var aimed = game.PointOf("ShippingUpgradeButton") ?? throw new InvalidOperationException(game.Tree());
        game.Wait(Reaction);
        game.TapAt(aimed);
        Assert.True(PopupShippingDetails.Instance.IsVisible, $"The view moved by {GameScene.View.Center.Y - rest:0} under the finger.");

        // Once the player leaves the screen alone, the line for sale is brought into view, as the first season does.
        game.Tap("SharedPopupCloseButton");
        game.Wait(3);
        Assert.Equal(DraggableCamera.Instance.Reachable(SceneGeometry.CameraBoatsY), GameScene.View.Center.Y, 1f);
    }

    [Fact]
    public void ACapThatTheLessonPointsAtWaitsForTheTapWhileItsBoatSails()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.HasCompletedAutomateTutorial = false;
            state.Deal("CaptainC-1", level: 1);
        });
        game.Wait(1);
        var boat = BoatsController.Instance.AllBoats[0];
        game.Tap("Line#1 > Boat");
        game.State.CurrentLocationState.AddCash(boat.GeneratorSetting.AutomationCost);
        game.WaitUntil(() => Hints.Key == "tutorial-hire-boat");
        game.Wait(0.2);
        Assert.Equal(BoatActions.TravelingToFishingSpot, boat.BoatActionController.GetState());

        var aimed = game.PointOf("Line#1 > Hire") ?? throw new InvalidOperationException(game.Tree());
        game.Wait(Reaction);
        game.TapAt(aimed);

        Assert.True(PopupCaptainAutomate.Instance.IsVisible, "The cap sailed away from under the finger.");
    }

    [Fact]
    public void TheTruckIsRingedOnlyWhileItStandsForItsTap()
    {
        using var game = GameDriver.Boot();
        var player = new Newcomer(game);
        var moves = new List<string>();
        Vector2? last = null;
        game.Stepped += () =>
        {
            var ring = TutorialManager.Existing?.ActiveTutorialStepController?.Mask;
            if (game.State.TutorialStepNumber != 4 || ring is not { IsActiveInHierarchy: true } || FirstCatch.Truck is not { } truck)
            {
                last = null;
                return;
            }

            var at = truck.Node.Position;
            if (last is { } before && Vector2.Distance(before, at) > 0.01f && moves.Count < 5)
                moves.Add($"{game.TimePlayed:mm\\:ss\\.ff}: the ringed truck moved from {before} to {at}");
            last = at;
        };

        player.PlayUntil(() => game.State.TutorialStepNumber > 4);

        Assert.True(moves.Count == 0, string.Join("\n", moves));
    }
}
