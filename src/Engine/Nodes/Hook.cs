using System.Reflection;

namespace Harborline.Engine.Nodes;

/// <summary>The calls that the engine makes to a component.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    FixedUpdate = 1 << 3,
    Update = 1 << 4,
    Animate = 1 << 5,
    LateUpdate = 1 << 6,
    Disable = 1 << 7,
    Destroy = 1 << 8,
    Pause = 1 << 9,
    Quit = 1 << 10,
    ChildrenChanged = 1 << 11,
    RectChanged = 1 << 12,
}

/// <summary>Knows which hooks a class overrides, so that a component costs nothing in a phase that it ignores.</summary>
internal static class OverriddenHooks
{
    public const Hook PerFrame = Hook.FixedUpdate | Hook.Update | Hook.Animate | Hook.LateUpdate;

    private static readonly Dictionary<string, Hook> ByMethodName = Enum.GetValues<Hook>().ToDictionary(hook => $"On{hook}");
    private static readonly Dictionary<Type, Hook> ByType = new() { [typeof(Component)] = Hook.None };

    public static Hook Of(Type type)
    {
        if (ByType.TryGetValue(type, out var hooks))
            return hooks;
        hooks = Of(type.BaseType ?? typeof(Component));
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            hooks |= ByMethodName.GetValueOrDefault(method.Name);
        return ByType[type] = hooks;
    }
}
