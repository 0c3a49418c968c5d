namespace Harborline.Playtest.Driving;

/// <summary>The pointing hands that a player sees, for the rule that only one shows at a time.</summary>
public static class PointingHands
{
    private const string Sprite = "finger_point";

    /// <summary>The hands on screen now, by their place in the scene.</summary>
    public static List<string> OnScreen()
    {
        var found = new List<string>();
        foreach (var root in Scenes.Roots)
            Collect(root, found);
        return found;
    }

    /// <summary>Watches every update from now on and keeps each moment at which more than one hand showed.</summary>
    public static List<string> WatchForCrowds(GameDriver game)
    {
        var crowds = new List<string>();
        game.Stepped += () =>
        {
            if (OnScreen() is { Count: > 1 } hands && crowds.Count < 20)
                crowds.Add($"{game.TimePlayed:mm\\:ss\\.ff} ({Hints.Key}): {string.Join(" | ", hands)}");
        };
        return crowds;
    }

    private static void Collect(Node node, List<string> found)
    {
        if (!node.IsActiveInHierarchy)
            return;
        if (node.Components.Any(component => component is Image { Sprite.Name: Sprite } or SpriteRenderer { Sprite.Name: Sprite })
            && ScreenSpace.IsVisible(node))
            found.Add(node.Path);
        foreach (var child in node.Children)
            Collect(child, found);
    }
}
