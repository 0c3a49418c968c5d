/*
 * Drags, flicks and wheels over a running harbour and reads the result from the position of
 * GameScene.View. Pulling the pointer towards a lower y raises the view, and pulling it towards a
 * higher y lowers it. Waits after a gesture let the glide or the spring come to rest, so
 * measurements taken before and after them mean different things.
 */
namespace Harborline.Journeys.Tests.Harbour;

public sealed class ScrollingJourneys
{
    private static readonly Vector2 OpenWater = new(120, 420);

    private static Rect View => GameScene.View;

    [Theory]
    [InlineData("Line#1 > Boat")]
    [InlineData("Line#2 > Buy")]
    public void A_drag_scrolls_the_harbour_and_taps_nothing_that_it_began_on(string target)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var harbour = game.State.CurrentLocationState;
        // With the price at hand, a stray tap on the buy button would really buy the line and
        // raise BoatsAdded from 1 to 2.
        harbour.AddCash(BoatsController.Instance.AllBoats[1].GeneratorSetting.Cost);
        game.State.HasCompletedAutomateShipping = false;
        game.Wait(1);
        float before = View.Center.Y;

        var point = game.PointOf(target) ?? throw new InvalidOperationException(game.Tree());
        game.Drag(point, point - new Vector2(0, 24));

        Assert.True(View.Center.Y > before + 10);
        Assert.Equal((1, 0), (harbour.BoatsAdded, harbour.Generators[0].TotalTapCount));
    }

    [Fact]
    public void The_view_glides_after_a_flick_and_springs_back_from_beyond_its_edge()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 8));
        game.Drag(OpenWater, OpenWater - new Vector2(0, 80), 0.1, fling: true);
        // Taken on release, so the range below measures the glide alone and not the drag of 80.
        float released = View.Center.Y;
        game.Wait(2);
        Assert.InRange(View.Center.Y - released, 100, 400);

        game.Drag(OpenWater with { Y = 200 }, OpenWater with { Y = 790 });
        const float Lowest = SceneGeometry.ScrollBottom - SceneGeometry.Footroom;
        // The drag covers 590 units but may pull the view no more than 81 below its lowest rest,
        // so the edge resists; at least 20 shows that it does give way.
        Assert.InRange(View.Bottom, Lowest - 81, Lowest - 20);
        game.Wait(1);
        Assert.Equal(Lowest, View.Bottom, 1f);
    }

    [Theory]
    [InlineData("event")]
    [InlineData("season")]
    public void At_the_lowest_scroll_a_harbour_s_name_board_stands_clear_of_the_pills_above_the_bottom_bar(string place)
    {
        using var game = GameDriver.Boot(state =>
        {
            if (place == "event")
            {
                LiveEvents.StartInEvent(state, lines: 3);
                LiveEvents.PutOffOfferPrompt(state);
            }
            else
            {
                Voyages.StartInSeason(state, 3, lines: 3);
            }
        });
        // The same long pull as above runs into the lower edge, and the wait lets the view spring
        // back to its lowest rest.
        game.Drag(OpenWater with { Y = 200 }, OpenWater with { Y = 790 });
        game.Wait(1);

        var name = Scenes.Find<SceneMarkerLocationName>()?.Node.GetBelow<Label>() ?? throw new InvalidOperationException(game.Tree());
        var strip = HUDController.Instance.Node.SelfAndDescendants().First(node => node.Name == "Strip");
        var pills = strip.Children.Where(ScreenSpace.IsVisible).ToList();
        // Assert.All passes on an empty list, so one of the expected pills must be there first.
        Assert.Contains(pills, pill => pill.Get<EventTipsButtonController>() is not null || pill.Get<IdleIncomeHUD>() is not null);
        Assert.True(ScreenSpace.IsVisible(name.Node));
        Assert.All(pills, pill => Assert.True(ScreenSpace.BoxOf(pill).Intersect(ScreenSpace.BoxOf(name.Node)).IsEmpty, pill.Name));
    }

    [Fact]
    public void The_wheel_scrolls_the_harbour_but_not_from_behind_a_popup()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 8));
        game.Wheel(2, OpenWater);
        game.Wait(3);
        float rolled = View.Center.Y;
        Assert.True(rolled > SceneGeometry.CameraStartY + 100);

        // With nothing else open, Escape brings up a popup, and the same turn of the wheel must
        // then leave the view where it was.
        game.Press(Key.Escape);
        game.WaitUntil(() => PopupController.Instance.IsPopupVisible);
        game.Wheel(2, OpenWater);
        game.Wait(1);
        Assert.Equal(rolled, View.Center.Y, 0.1f);
    }

    [Fact]
    public void An_arrow_leads_to_an_affordable_line_that_is_out_of_view()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 8, lines: 6));
        // Six lines are owned, so index 6 is the first one still for sale. Until its cost is in
        // hand, no arrow may show.
        var next = BoatsController.Instance.AllBoats[6];
        game.Wait(1);
        Assert.False(game.Sees("Top Arrow"));

        game.State.CurrentLocationState.AddCash(next.GeneratorSetting.Cost);
        game.Tap("Top Arrow");
        game.Wait(2);

        // Being tappable shows that the arrow brought the button into view, after which the arrow
        // has no more to point at.
        Assert.True(game.CanTap(next.AddBoatButton));
        Assert.False(game.Sees("Top Arrow"));
    }
}
