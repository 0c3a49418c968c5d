namespace Harborline.Game.Platform;

/// <summary>
/// The game's way to everything outside it. Each service is an interface in this folder, which adds its own property to this class;
/// whoever starts the game provides the implementations.
/// </summary>
public static partial class Host
{
    private static readonly Dictionary<Type, object> Services = [];

    public static void Provide<T>(T service) where T : class => Services[typeof(T)] = service;

    public static void Clear() => Services.Clear();

    private static T Get<T>() where T : class => Services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} has been provided.");
}
