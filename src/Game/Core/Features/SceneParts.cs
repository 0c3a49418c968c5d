namespace Harborline.Game.Core.Features;

/// <summary>The lists from which the two scenes are assembled. Each runs by ascending order; equals stay as they were listed.</summary>
public sealed class SceneParts
{
    private readonly List<Part> managers = [];
    private readonly List<Part> world = [];
    private readonly List<Part> hud = [];
    private readonly List<Part> popups = [];
    private readonly List<Part> overlays = [];
    private readonly List<Template> templates = [];
    private readonly List<AnimatorController> animators = [];

    public IEnumerable<SceneObject> BuildManagers() => Build(managers);
    public IEnumerable<SceneObject> BuildWorld() => Build(world);
    public IEnumerable<SceneObject> BuildHud() => Build(hud);
    public IEnumerable<SceneObject> BuildPopups() => Build(popups);
    public IEnumerable<SceneObject> BuildOverlays() => Build(overlays);
    public IReadOnlyList<Template> Templates => templates;
    public IReadOnlyList<AnimatorController> Animators => animators;

    /// <summary>A component on a child of the manager host, which lives from the boot until a restart.</summary>
    public void Manager<T>(int order = ManagerOrder.Default) where T : Component, new() => Manager(() => new T(), order);

    public void Manager(Func<SceneObject> build, int order = ManagerOrder.Default) => managers.Add(new Part(build, order));

    /// <summary>A child of the game scene's root: part of the harbour, or a controller that lives only while the game is played.</summary>
    public void World(Func<SceneObject> build, int order = 0) => world.Add(new Part(build, order));

    public void World<T>(int order = 0) where T : Component, new() => World(() => new T(), order);

    /// <summary>A piece of the HUD. Its parent fills the view, so it places itself by its anchors.</summary>
    public void Hud(Func<SceneObject> build, int order = 0) => hud.Add(new Part(build, order));

    /// <summary>A child of the <see cref="PopupController"/>.</summary>
    public void Popup(Func<SceneObject> build) => popups.Add(new Part(build, 0));

    /// <summary>Interface of the game scene that is neither HUD nor popup and brings its own canvas: toasts, fly-outs, tutorials.</summary>
    public void Overlay(Func<SceneObject> build, int order = 0) => overlays.Add(new Part(build, order));

    /// <summary>A template that <see cref="AssetManager.FindPrefab(string)"/> finds by name.</summary>
    public void Template(Template template) => templates.Add(template);

    public void Template(string name, Func<SceneObject> build) => Template(new Template(name, build));

    /// <summary>Controllers that <see cref="AssetManager.FindAnimatorController"/> finds by name.</summary>
    public void Animator(params IEnumerable<AnimatorController> controllers) => animators.AddRange(controllers);

    private static List<SceneObject> Build(List<Part> parts)
    {
        // One piece that cannot be built is reported, and does not take the whole scene with it.
        List<SceneObject> built = [];
        foreach (var part in parts.OrderBy(part => part.Order))
            Log.Guard(() => built.Add(part.Build()), "Building a piece of the scene");
        return built;
    }

    private readonly record struct Part(Func<SceneObject> Build, int Order);
}
