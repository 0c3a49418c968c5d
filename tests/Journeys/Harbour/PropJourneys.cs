/*
 * Tries the golden fish, the store's conveyor and the swipe gesture in a booted harbour. The fish
 * comes at times of its own, so the tests poll the Fish property frame by frame, which searches
 * the scene anew and gives null while none is out.
 */
namespace Harborline.Journeys.Tests.Harbour;

/// <summary>The harbour's small extras and gestures, tried out in a running harbour.</summary>
public sealed class PropJourneys
{
    [Theory]
    [InlineData("season")]
    [InlineData("event")]
    public void A_golden_fish_swims_past_now_and_then_and_pays_once_however_long_it_is_held(string place)
    {
        using var game = GameDriver.Boot(state =>
        {
            if (place == "event")
                LiveEvents.StartInEvent(state, lines: 0);
            else
                Voyages.SkipTutorials(state);
            LiveEvents.PutOffOfferPrompt(state);
        });
        var harbour = game.State.CurrentLocationState;
        double before = harbour.Cash;

        game.WaitUntil(() => Fish is not null, seconds: 120);
        game.Wait(0.5);
        // The instance is kept because the property would find nothing once this fish is gone.
        var fish = Fish!;
        game.Hold(fish.Node, 0.5);

        Assert.False(fish.IsAlive);
        // The upper bound catches repeated payment during the hold: five payments of at least 25
        // would already make 125.
        Assert.InRange(harbour.Cash - before, 25, 100);
        // The fish is dead at once, but its node may take a frame or two to leave the scene.
        game.Step(2);
        Assert.Null(Fish);
    }

    [Fact]
    public void The_store_s_belt_runs_out_of_its_doorway_with_evenly_spaced_slats_in_every_place()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state, lines: 1);
            LiveEvents.PutOffOfferPrompt(state);
        });
        LooksRunning();
        game.LeaveEvent();
        LooksRunning();

        // Looks the belt up afresh, since it is called both in the event and in the harbour that
        // follows.
        void LooksRunning()
        {
            var belt = Scenes.FindAll<ConveyorAnimator>().Single();
            var door = SceneGeometry.StoreBin.X;
            game.Wait(3);

            float[] places = [.. belt.AllConveyorLines.Select(line => line.Node.Position.X).Order()];
            Assert.Equal(6, places.Length);
            Assert.All(places, x => Assert.InRange(x, door - 25, door + 25));
            // Six slats have five gaps of 6 to 8, so the belt spans 30 to 40 and fits the 50
            // allowed around the door.
            Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 6, 8));
            Assert.True(game.Sees("Conveyor"));
        }
    }

    [Fact]
    public void A_golden_fish_leaps_briefly_never_over_a_figure_or_a_label_and_not_while_a_tutorial_speaks()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var scene = SceneController.Instance!.Node;

        // The flag is static and has to be cleared again, or no fish would leap in the count
        // below.
        BaseTutorialManager.IsAnyStepActive = true;
        game.Wait(60);
        Assert.Null(Fish);
        BaseTutorialManager.IsAnyStepActive = false;

        int leaps = 0, framesSeen = 0, frames = 0;
        // A leap is counted when the fish differs from the last one seen, so one fish on screen
        // for many frames counts once.
        for (FishTapComponent? last = null; frames < 60 * 200; frames++, game.Step())
        {
            if (Fish is not { } fish)
                continue;
            (leaps, last, framesSeen) = (fish == last ? leaps : leaps + 1, fish, framesSeen + 1);
            // The fish is drawn by several sprites; their union is its body. Aggregate throws if
            // there are none, so an undrawn fish fails the test too.
            var body = fish.Node.GetAllBelow<SpriteRenderer>().Select(sprite => sprite.WorldBounds).Aggregate((a, b) => a.Union(b));
            var figures = scene.GetAllBelow<CaptainCharacter>().SelectMany(figure => figure.Node.GetAllBelow<SpriteRenderer>());
            var labels = scene.GetAllBelow<Label>().Where(label => label.Text.Length > 0);
            Assert.DoesNotContain(figures, figure => figure.WorldBounds.Overlaps(body));
            Assert.DoesNotContain(labels, label => label.WorldBounds.Overlaps(body));
        }

        Assert.InRange(leaps, 3, 5);
        // Over 12,000 frames this allows a fish on 240 to 1,200 of them.
        Assert.InRange(framesSeen / (double)frames, 0.02, 0.1);
    }

    private static FishTapComponent? Fish => Scenes.FindAll<FishTapComponent>().FirstOrDefault();

    [Fact]
    public void Only_a_quick_flick_is_a_swipe()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        List<SwipeDirection> swipes = [];
        TouchSwipeController.OnSwipe += swipes.Add;

        // Both gestures cover 260 units, but in 3 seconds and in 0.1, so speed and not distance
        // decides, and just the second is reported.
        game.Drag(new Vector2(320, 440), new Vector2(60, 440), seconds: 3);
        game.Drag(new Vector2(60, 440), new Vector2(320, 440), seconds: 0.1, fling: true);
        game.Step(2);

        Assert.Equal([SwipeDirection.Right], swipes);
    }
}
