namespace Harborline.Journeys.Tests.Harbour;

/// <summary>Props and gestures that no place uses yet, tried out in a running harbour.</summary>
public sealed class PropJourneys
{
    [Fact]
    public void A_bonus_fish_pays_once_however_long_it_is_held()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var fish = Scenes.Add(new FishTapComponent().At(-120, -60).Touchable(40, 40));

        game.Hold(fish, 0.5);

        Assert.False(fish.IsAlive);
        Assert.InRange(game.State.CurrentLocationState.Cash, 25, 100);
    }

    [Fact]
    public void A_belt_s_lines_come_round_again()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var belt = Scenes.Add(new ConveyorAnimator
        {
            StartTransform = new Node().As(out var start),
            TargetTransform = new Node().At(100, 0).As(out var target),
            ConveyorLineRoot = new Node().As(out var lines),
            ConveyorLinePreset = Template.Of("Belt Line", () => new SpriteRenderer()),
            LineSpacing = 25,
            Speed = 60,
            AddConveyorLinesOnStart = true,
        }.Add(start, target, lines));

        game.Wait(3);

        float[] places = [.. belt.AllConveyorLines.Select(line => line.Node.Position.X).Order()];
        Assert.Equal(4, places.Length);
        Assert.All(places.Zip(places.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 23, 27));
    }

    [Fact]
    public void Only_a_quick_flick_is_a_swipe()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        List<SwipeDirection> swipes = [];
        TouchSwipeController.OnSwipe += swipes.Add;

        game.Drag(new Vector2(320, 440), new Vector2(60, 440), seconds: 3);
        game.Drag(new Vector2(60, 440), new Vector2(320, 440), seconds: 0.1, fling: true);
        game.Step(2);

        Assert.Equal([SwipeDirection.Right], swipes);
    }
}
