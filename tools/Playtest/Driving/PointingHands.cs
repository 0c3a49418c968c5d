namespace Harborline.Playtest.Driving;

/// <summary>
/// The pointing hands and arrows that a player sees, for the rule that only one hand shows at a time, and that nothing else points
/// while a tutorial does.
/// </summary>
public static class PointingHands
{
    private const string Hand = "finger_point";

    /// <summary>The caret over a link that waits for a tap, and the callouts at the edges of the view.</summary>
    private static readonly string[] ArrowSprites = ["Arrow-Caret"];
    private static readonly string[] ArrowNames = ["Top Arrow", "Bottom Arrow"];

    /// <summary>The hands on screen now, by their place in the scene.</summary>
    public static List<string> OnScreen() => Collect(isWanted: IsHand);

    /// <summary>The arrows on screen now.</summary>
    public static List<string> ArrowsOnScreen() => Collect(isWanted: IsArrow);

    /// <summary>Watches every update from now on and keeps each moment at which more than one thing pointed when only one may.</summary>
    public static List<string> WatchForCrowds(GameDriver game)
    {
        var crowds = new List<string>();
        game.Stepped += () =>
        {
            if (crowds.Count >= 20)
                return;
            var hands = OnScreen();
            var arrows = TutorialTurn.Current is not null ? ArrowsOnScreen() : [];
            if (hands.Count > 1 || (hands.Count > 0 && arrows.Count > 0))
                crowds.Add($"{game.TimePlayed:mm\\:ss\\.ff} ({Hints.Key}): {string.Join(" | ", hands.Concat(arrows))}");
        };
        return crowds;
    }

    private static bool IsHand(Node node) => HasSprite(node, Hand);

    private static bool IsArrow(Node node) => ArrowSprites.Any(sprite => HasSprite(node, sprite)) || ArrowNames.Contains(node.Name);

    private static bool HasSprite(Node node, string sprite) =>
        node.Components.Any(component => component is Image { Sprite.Name: var name } && name == sprite
            || component is SpriteRenderer { Sprite.Name: var other } && other == sprite);

    private static List<string> Collect(Func<Node, bool> isWanted)
    {
        var found = new List<string>();
        foreach (var root in Scenes.Roots)
            Collect(root, isWanted, found);
        return found;
    }

    private static void Collect(Node node, Func<Node, bool> isWanted, List<string> found)
    {
        if (!node.IsActiveInHierarchy)
            return;
        if (isWanted(node) && ScreenSpace.IsVisible(node))
            found.Add(node.Path);
        foreach (var child in node.Children)
            Collect(child, isWanted, found);
    }
}
