namespace Harborline.Playtest.Driving;

/// <summary>
/// What a playtest points at: a node, a component, or a description. A description is a node's name, a component's class or a label's
/// text (whole, or failing that a part of it; case is ignored). "A > B" is a B anywhere below an A, and "B#2" is the second B.
/// </summary>
public sealed class Target
{
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly Node? node;
    private readonly string description;

    private Target(Node? node, string description) => (this.node, this.description) = (node, description);

    public static implicit operator Target(string description) => new(null, description);

    public static implicit operator Target(Node node) => new(node, node.Path);

    public static implicit operator Target(Component component) => component.Node;

    /// <summary>The active nodes that fit, in hierarchy order.</summary>
    public IReadOnlyList<Node> Nodes()
    {
        if (node is not null)
            return node.IsAlive && node.IsActiveInHierarchy ? [node] : [];

        var found = Scenes.Roots;
        foreach (var step in description.Split(" > "))
            found = Search(found, step);
        return found;
    }

    public override string ToString() => $"\"{description}\"";

    private static List<Node> Search(IEnumerable<Node> roots, string step)
    {
        if (step.Split('#') is [var what, var place] && !what.EndsWith(' ') && what.Length > 0 && int.TryParse(place, out var number))
            return [.. Search(roots, what).Skip(number - 1).Take(1)];

        var active = new List<Node>();
        foreach (var root in roots)
            CollectActive(root, active);

        var exact = active.FindAll(node => node.Name == step || Is(node, step) || Text(node)?.Equals(step, AnyCase) == true);
        var found = exact.Count > 0 ? exact : active.FindAll(node => Text(node)?.Contains(step, AnyCase) == true);
        return [.. found.Distinct()];
    }

    private static void CollectActive(Node node, List<Node> found)
    {
        if (!node.IsActiveInHierarchy)
            return;

        found.Add(node);
        foreach (var child in node.Children)
            CollectActive(child, found);
    }

    private static bool Is(Node node, string className) => node.Components.Any(component => component.GetType().Name == className);

    private static string? Text(Node node) =>
        node.Get<Label>() is { Enabled: true } label ? label.PlainText.Replace('\n', ' ').Trim() : null;
}
