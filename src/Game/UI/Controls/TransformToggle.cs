namespace Harborline.Game.UI.Controls;

/// <summary>Shows one of its children, chosen by name. They all start hidden.</summary>
public sealed class TransformToggle : Component
{
    /// <summary>Shown at the start step, so leave it empty on a toggle that a popup sets as it shows.</summary>
    public string DefaultContentName { get; set; } = "";

    /// <summary>The name that was last shown by name.</summary>
    public string ActiveContentName { get; private set; } = "";

    public Node? ActiveContentTransform { get; private set; }

    public Node? Show(string name, bool hideOthers = true)
    {
        Node? chosen = null;
        for (int i = 0; i < Node.ChildCount; i++)
        {
            if (Node.Children[i].Name == name)
                chosen = Node.Children[i];
        }

        ActiveContentName = chosen is null ? "" : name;
        return Switch(chosen, hideOthers, name);
    }

    public Node? ShowByIndex(int index, bool hideOthers = true) =>
        index >= 0 && index < Node.ChildCount ? ShowByTransform(Node.Children[index], hideOthers) : null;

    /// <summary>Shows the child that has the same place among its siblings as the given node.</summary>
    public Node? ShowByTransform(Node transform, bool hideOthers = true)
    {
        ActiveContentName = "";
        return Switch(Node.Children.ElementAtOrDefault(transform.SiblingIndex), hideOthers, Node.Name);
    }

    public void HideAll() => Switch(null, hideOthers: true, wanted: null);

    protected override void OnCreate()
    {
        // A choice that was made while the toggle was still hidden stands.
        Switch(ActiveContentTransform, hideOthers: true, wanted: null);
    }

    protected override void OnStart()
    {
        if (DefaultContentName.Length > 0)
            Show(DefaultContentName);
    }

    private Node? Switch(Node? chosen, bool hideOthers, string? wanted)
    {
        ActiveContentTransform = chosen;
        for (int i = 0; hideOthers && i < Node.ChildCount; i++)
        {
            if (Node.Children[i] != chosen)
                Node.Children[i].SetActive(false);
        }

        if (chosen is null && wanted is not null)
            Log.Warning($"UNABLE TO FIND CHILD TO SHOW: {wanted}");
        chosen?.SetActive(true);
        return chosen;
    }
}
