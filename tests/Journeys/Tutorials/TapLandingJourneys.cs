namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>A tap lands on what the player aimed at, although the view pans by itself and lessons point at things that move.</summary>
public sealed class TapLandingJourneys
{
    /// <summary>From seeing where to tap to the finger landing there.</summary>
    private const double Reaction = 0.3;

    private const string BuyLine2 = "Line#2 > Buy";

    private const string Line1Boat = "Line#1 > Boat";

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

    [Theory]
    [InlineData(BuyLine2, false)]
    [InlineData(BuyLine2, true)]
    [InlineData(Line1Boat, false)]
    [InlineData(Line1Boat, true)]
    public void APressAimedWhileTheViewPansByItselfLandsOnItsTarget(string target, bool isAfterThePan)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        var lines = BoatsController.Instance.AllBoats;
        game.Tap("TransportUpgradeButton");
        game.State.CurrentLocationState.AddCash(lines[1].GeneratorSetting.Cost);
        game.Tap("SharedPopupCloseButton");

        // Left alone, the view pans up to the line that can now be bought.
        var eye = new Glance(game, target);
        game.WaitUntil(() => isAfterThePan ? GameScene.View.Center.Y == SceneGeometry.CameraBoatsY : eye.ViewTravel > 40);
        float travel = eye.ViewTravel;
        game.TapAt(eye.Aimed);

        bool hasHappened = target == BuyLine2
            ? lines[1].GeneratorState.HasPurchased
            : lines[0].BoatActionController is { IsAtMooring: false };
        Assert.True(hasHappened, $"The view had moved by {travel:0} since the player aimed at {target}.");
        Assert.False(game.Sees(nameof(OverlayMessage)), "Another line was tapped.");
    }

    [Fact]
    public void APressAimedWhileThePlayersFlickGlidesLandsWhereItComesDown()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        var lines = BoatsController.Instance.AllBoats;
        game.State.CurrentLocationState.AddCash(lines[1].GeneratorSetting.Cost);

        var eye = new Glance(game, BuyLine2);
        game.Drag(new Vector2(60, 300), new Vector2(60, 240), 0.1, fling: true);
        game.WaitUntil(() => eye.ViewTravel > 40);
        game.TapAt(eye.Aimed);

        Assert.False(lines[1].GeneratorState.HasPurchased, "A press was moved to where the player's own flick had taken the line from.");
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

    /// <summary>What the player saw of a target a quick glance ago: where it was, and how far the view has moved since.</summary>
    private sealed class Glance
    {
        private const int Frames = 9;

        private readonly Queue<(Vector2? Point, float ViewY)> seen = [];

        public Glance(GameDriver game, string target) => game.Stepped += () =>
        {
            seen.Enqueue((game.PointOf(target), GameScene.View.Center.Y));
            if (seen.Count > Frames + 1)
                seen.Dequeue();
        };

        public Vector2 Aimed => seen.Peek().Point ?? throw new InvalidOperationException("The target was out of sight.");

        public float ViewTravel => seen.Count > Frames ? MathF.Abs(GameScene.View.Center.Y - seen.Peek().ViewY) : 0;
    }
}
