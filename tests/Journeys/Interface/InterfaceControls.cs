namespace Harborline.Journeys.Tests.Interface;

/// <summary>The buttons of the interface that the player sees and can tap, where they are on screen.</summary>
internal static class InterfaceControls
{
    public static IEnumerable<(string Path, Rect Box)> Visible()
    {
        foreach (var node in Scenes.Roots.SelectMany(root => root.GetAllBelow<Component>()).Select(component => component.Node).Distinct())
        {
            bool isControl = node.Components.Any(component => component is IPressHandler and Component { IsActiveAndEnabled: true } and not ScrollView);
            if (isControl && ScreenSpace.ScreenCanvas(node) is not null && ScreenSpace.IsVisible(node))
                yield return (node.Path, ScreenSpace.BoxOf(node));
        }
    }

    /// <summary>Those that lie under that box, by their paths.</summary>
    public static List<string> Under(Rect box, Node? except = null) =>
        [.. Visible().Where(control => !control.Box.Intersect(box).IsEmpty && (except is null || !control.Path.StartsWith(except.Path)))
            .Select(control => control.Path)];
}
