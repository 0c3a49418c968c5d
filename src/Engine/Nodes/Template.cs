namespace Harborline.Engine.Nodes;

/// <summary>A named function that builds a subtree. A copy is that function run again.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A template whose function returns the component that its users work with.</summary>
    public static Template<T> Of<T>(string name, Func<T> build) where T : SceneObject => new(name, build);

    /// <summary>A detached copy, named after the template, in which no hook has run yet.</summary>
    public Node BuildNode() => BuildObject().Carrier;

    /// <summary>A copy below <paramref name="parent"/>, or at the root of the scene.</summary>
    public Node InstantiateNode(Node? parent = null) => Attach(BuildNode(), parent);

    internal static T Attach<T>(T copy, Node? parent) where T : SceneObject
    {
        copy.Carrier.SetParent(parent ?? Scenes.Stage);
        return copy;
    }

    private protected SceneObject BuildObject()
    {
        var built = build();
        built.Carrier.Name = name;
        built.Carrier.Template = this;
        return built;
    }
}

/// <inheritdoc />
public sealed class Template<T>(string name, Func<T> build) : Template(name, build) where T : SceneObject
{
    /// <inheritdoc cref="Template.BuildNode" />
    public T Build() => (T)BuildObject();

    /// <inheritdoc cref="Template.InstantiateNode" />
    public T Instantiate(Node? parent = null) => Attach(Build(), parent);
}

/// <summary>Copies of live objects that a template built.</summary>
public static class Cloning
{
    /// <summary>Runs the original's template again; the copy takes its name, placement and active flag.</summary>
    public static T Clone<T>(this T original, Node? parent = null) where T : SceneObject
    {
        var source = original.Carrier;
        var copy = (source.Template ?? throw new InvalidOperationException($"No template built {source.Path}.")).BuildNode();
        copy.Name = source.Name;
        copy.CopyPlacementFrom(source);
        copy.SetActive(source.IsActive);
        return Template.Attach(copy as T ?? copy.Require<T>(), parent);
    }
}
