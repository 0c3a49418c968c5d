/*
 * Walks the scene tree from each root and turns it into text. Write drops a node that can't be
 * seen along with its whole subtree, and Describe decides whether a visible node gets a line and
 * what it says. Positions are screen coordinates.
 */
using System.Text;

namespace Harborline.Playtest.Driving;

/// <summary>Writes what is on screen as an indented list, leaving out the nodes that only arrange or decorate.</summary>
internal static class SceneOutline
{
    public static string Write()
    {
        var outline = new StringBuilder();
        foreach (var root in Scenes.Roots)
            Write(root, 0, outline);
        return outline.ToString();
    }

    private static void Write(Node node, int depth, StringBuilder outline)
    {
        if (!ScreenSpace.IsVisible(node))
            return;

        // Depth grows only when a line is written, so children of an unlisted node move up into
        // its place. At depth 1 a line gets two spaces, and its children four.
        if (Describe(node) is { } line)
            outline.Append(' ', 2 * depth++).AppendLine(line);
        foreach (var child in node.Children)
            Write(child, depth, outline);
    }

    private static string? Describe(Node node)
    {
        if (node.Get<Label>() is { Enabled: true } label)
            return label.Text.Length == 0 ? null : $"\"{label.PlainText.Replace("\n", "\\n")}\"";

        // Components from the engine's own assembly don't count, which leaves the game's classes.
        var classes = node.Components.Select(part => part.GetType()).Where(type => type.Assembly != typeof(Node).Assembly).ToList();
        var isTouchable = node.Get<IPressHandler>() is not null || node.Get<Collider>() is not null;
        if (classes.Count == 0 && !isTouchable)
            return null;

        var line = string.Join(' ', classes.Select(type => type.Name).Except([node.Name]).Select(name => $"[{name}]").Prepend(node.Name));
        if (!isTouchable)
            return line;

        var center = ScreenSpace.BoxOf(node).Center;
        // The first match wins: a disabled button that is also covered reads "covered".
        var state = node.Get<ScrollView>() is not null ? " scrolls"
            : new Aim(node).Point is null ? " covered"
            : node.Get<Button>() is { IsInteractable: false } ? " disabled"
            : "";
        return $"{line} @{center.X:0},{center.Y:0}{state}";
    }
}
