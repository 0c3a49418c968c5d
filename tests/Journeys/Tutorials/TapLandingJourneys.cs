namespace Harborline.Journeys.Tests.Tutorials;

/// <summary>A tap lands on what the player aimed at, although the view pans by itself and lessons point at things that move.</summary>
public sealed class TapLandingJourneys
{
    /// <summary>From seeing where to tap to the finger landing there.</summary>
    private const double Reaction = 0.3;

    /// <summary>From the pointer coming to rest on a moving target to the button going down.</summary>
    private const double Glance = 0.15;

    /// <summary>The same, for a player who takes a little longer.</summary>
    private const double SlowGlance = 0.22;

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

    public enum Aim
    {
        /// <summary>The pointer comes to rest on the target as the view sets off, and the button goes down mid-pan.</summary>
        AsThePanSetsOff,

        /// <summary>The pointer comes to rest on the target as the view slows, and the button goes down once it has stopped.</summary>
        AsThePanEnds,
    }

    [Theory]
    [InlineData(BuyLine2, Aim.AsThePanSetsOff)]
    [InlineData(BuyLine2, Aim.AsThePanEnds)]
    [InlineData(Line1Boat, Aim.AsThePanSetsOff)]
    [InlineData(Line1Boat, Aim.AsThePanEnds)]
    public void APressAimedWhileTheViewPansByItselfLandsOnItsTarget(string target, Aim aim)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        var lines = BoatsController.Instance.AllBoats;
        float rest = GameScene.View.Center.Y;
        game.Tap("TransportUpgradeButton");
        game.State.CurrentLocationState.AddCash(lines[1].GeneratorSetting.Cost);
        game.Tap("SharedPopupCloseButton");

        // Left alone, the view pans up to the line that can now be bought.
        float aimAbove = aim == Aim.AsThePanSetsOff ? rest + 10 : SceneGeometry.CameraBoatsY - 60;
        game.WaitUntil(() => GameScene.View.Center.Y > aimAbove);
        float aimedFrom = GameScene.View.Center.Y;
        var aimed = AimAt(game, target);
        game.Wait(Glance);
        float travel = GameScene.View.Center.Y - aimedFrom;
        game.TapAt(aimed);

        bool hasHappened = target == BuyLine2
            ? lines[1].GeneratorState.HasPurchased
            : lines[0].BoatActionController is { IsAtMooring: false };
        Assert.True(hasHappened, $"The view moved by {travel:0} between the aim and the press on {target}.");
        Assert.False(game.Sees(nameof(OverlayMessage)), "Another line was tapped.");
    }

    [Fact]
    public void APressAimedWhileThePlayersFlickGlidesLandsWhereItComesDown()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        var lines = BoatsController.Instance.AllBoats;
        game.State.CurrentLocationState.AddCash(lines[1].GeneratorSetting.Cost);

        game.Drag(new Vector2(60, 300), new Vector2(60, 240), 0.1, fling: true);
        float aimedFrom = GameScene.View.Center.Y;
        var aimed = AimAt(game, BuyLine2);
        game.Wait(Glance);
        Assert.True(MathF.Abs(GameScene.View.Center.Y - aimedFrom) > 40, "The flick has come to rest too soon.");
        game.TapAt(aimed);

        Assert.False(lines[1].GeneratorState.HasPurchased, "A press was moved to where the player's own flick had taken the line from.");
    }

    /// <summary>A pointer that follows its target all the way, as well as one that waits for it, clicks the target itself.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScrollToWhatAnArrowPointsAtStopsForAClickAimedOnTheWay(bool isFollowing)
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, season: 8, lines: 6));
        game.Wait(1);
        var lines = BoatsController.Instance.AllBoats;
        game.State.CurrentLocationState.AddCash(lines[6].GeneratorSetting.Cost);
        game.Tap("Top Arrow");

        // The view sweeps up to the line for sale; on the way the player goes for another line's upgrade button.
        game.WaitUntil(() => game.CanTap("Line#6 > Upgrade"));
        var aimed = AimAt(game, "Line#6 > Upgrade");
        for (int frame = 1; frame < Clock.UpdatesPerSecond * Glance; frame++)
        {
            if (isFollowing)
                aimed = AimAt(game, "Line#6 > Upgrade");
            else
                game.Step();
        }

        game.HoldAt(aimed, 0.1);

        var popup = PopupBoatUpgradeDetails.Instance;
        Assert.True(popup is { IsVisible: true } && popup.BoatGenerator == lines[5].GeneratorState,
            $"The view was at {GameScene.View.Center.Y:0} when the button came up, on {popup.BoatGenerator?.GeneratorKey ?? "no line"}.");
    }

    [Fact]
    public void ACapAimedAtAsItsBoatSetsOffIsHitByAClickASlowGlanceLater()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.Deal("CaptainC-1", level: 1);
        });
        game.Wait(1);
        var boat = BoatsController.Instance.AllBoats[0];
        game.State.CurrentLocationState.AddCash(boat.GeneratorSetting.AutomationCost);
        game.Wait(0.5);

        game.Tap("Line#1 > Boat");
        var aimed = AimAt(game, "Line#1 > Hire");
        game.Wait(SlowGlance);
        var sailed = game.PointOf("Line#1 > Hire") - aimed;
        game.TapAt(aimed);

        Assert.True(PopupCaptainAutomate.Instance.IsVisible, $"The cap sailed {sailed} from under the pointer.");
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

    /// <summary>Brings the mouse over the target, where it is now.</summary>
    private static Vector2 AimAt(GameDriver game, string target)
    {
        var point = game.PointOf(target) ?? throw new InvalidOperationException($"{target} is out of reach.\n{game.Tree()}");
        game.Hover(point);
        return point;
    }
}
