namespace Harborline.Game.Core.Managers;

/// <summary>A component of which the loaded scenes hold one.</summary>
public abstract class Singleton<T> : BaseComponent where T : Component
{
    private static T? instance;

    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>The instance, or null where there may be none: during the boot, a restart, or outside the game scene.</summary>
    public static T? Existing => instance.IsAlive ? instance : instance = Scenes.Find<T>();

    protected override void OnCreate() => instance = this as T;
}
