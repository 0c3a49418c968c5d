namespace Harborline.Game.Core.Features;

/// <summary>The lists from which the two scenes are assembled. Each runs by ascending order; equal orders stay as they were listed.</summary>
public sealed class SceneParts
{
    private readonly List<Part> managers = [];
    private readonly List<Part> world = [];
    private readonly List<Part> hud = [];
    private readonly List<Part> popups = [];
    private readonly List<Part> overlays = [];
    private readonly Dictionary<string, Func<Node>> templates = [];

    public IEnumerable<Func<Node>> Managers => InOrder(managers);
    public IEnumerable<Func<Node>> WorldPieces => InOrder(world);
    public IEnumerable<Func<Node>> HudPieces => InOrder(hud);
    public IEnumerable<Func<Node>> Popups => InOrder(popups);
    public IEnumerable<Func<Node>> Overlays => InOrder(overlays);
    public IReadOnlyDictionary<string, Func<Node>> Templates => templates;

    /// <summary>A component on a child of the manager host, which lives from the boot until a restart.</summary>
    public void Manager<T>(int order = ManagerOrder.Default) where T : Component, new() =>
        Manager(() => NodeWith<T>(), order);

    public void Manager(Func<Node> build, int order = ManagerOrder.Default) => managers.Add(new Part(build, order));

    /// <summary>A child of the game scene's root: part of the harbour, or a controller that lives only while the game is played.</summary>
    public void World(Func<Node> build, int order = 0) => world.Add(new Part(build, order));

    public void World<T>(int order = 0) where T : Component, new() => World(() => NodeWith<T>(), order);

    /// <summary>A piece of the HUD. Its parent fills the view, so it places itself by its anchors.</summary>
    public void Hud(Func<Node> build, int order = 0) => hud.Add(new Part(build, order));

    /// <summary>A child of the <see cref="PopupController"/>.</summary>
    public void Popup(Func<Node> build) => popups.Add(new Part(build, 0));

    /// <summary>Interface of the game scene that is neither HUD nor popup and brings its own canvas: toasts, fly-outs, tutorials.</summary>
    public void Overlay(Func<Node> build, int order = 0) => overlays.Add(new Part(build, order));

    /// <summary>A template that <see cref="AssetManager.FindPrefab(string)"/> finds by name.</summary>
    public void Template(string name, Func<Node> build) => templates.Add(name, build);

    private static Node NodeWith<T>() where T : Component, new() => new Node(typeof(T).Name).With(new T());

    private static IEnumerable<Func<Node>> InOrder(List<Part> parts) => parts.OrderBy(part => part.Order).Select(part => part.Build);

    private readonly record struct Part(Func<Node> Build, int Order);
}
