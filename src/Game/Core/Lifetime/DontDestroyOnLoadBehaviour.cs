namespace Harborline.Game.Core.Lifetime;

/// <summary>Lets its node, a root, outlive scene loads.</summary>
public sealed class DontDestroyOnLoadBehaviour : Component
{
    protected override void OnCreate() => Scenes.Keep(Node);
}
