/*
 * Shows a boat's news, as a temporary or a permanent card, and checks that its box meets no
 * tappable piece outside the boat's own model. Tappables gathers the visible controls of the
 * running scene, both interface and harbour, and the test intersects their screen boxes with the
 * card's.
 */
namespace Harborline.Journeys.Tests.Harbour;

/// <summary>The news that rises over a boat, as a milestone's "x1 > x2".</summary>
public sealed class BoatNewsJourneys
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_boat_s_news_rises_over_its_own_boat_and_covers_no_button_of_its_own_or_of_the_line_above(bool isPermanent)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        var line = BoatsController.Instance.AllBoats[0];
        game.Wait(1);
        // Without these two buttons in sight the search for covered pieces could come up empty and
        // prove nothing.
        Assert.True(game.Sees("Line#1 > Hire") && game.Sees("Line#2 > Buy"), "The fixture has lost the buttons that the news once covered.");

        line.BoatNotifications.Show(line.BoatSetting.FishSprite, "x1", "x2", isPermanent);
        game.Wait(0.6);

        var card = ScreenSpace.BoxOf((isPermanent ? line.BoatNotifications.PermanentNotification : line.BoatNotifications.Notification).Node.Children[0]);
        var covered = Tappables().Where(piece => !piece.Node.IsWithin(line.BoatModelRoot) && !piece.Box.Intersect(card).IsEmpty)
            .Select(piece => piece.Node.Path).ToList();
        Assert.True(covered.Count == 0, $"The news at {card} covers {string.Join(", ", covered)}");
    }

    private static IEnumerable<(Node Node, Rect Box)> Tappables()
    {
        foreach (var node in Scenes.Roots.SelectMany(root => root.GetAllBelow<Component>()).Select(component => component.Node).Distinct())
        {
            // A node counts through an enabled press handler other than a ScrollView, or through
            // an enabled collider on the interactable layer.
            bool isControl = node.Components.Any(component => component is IPressHandler and Component { IsActiveAndEnabled: true } and not ScrollView)
                || node.Get<Collider>() is { Enabled: true } && node.Layer == TouchController.InteractableLayer;
            if (isControl && ScreenSpace.IsVisible(node))
                yield return (node, ScreenSpace.BoxOf(node));
        }
    }
}
