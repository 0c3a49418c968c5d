using System.Reflection;

namespace Harborline.Game.Core.Messaging;

/// <summary>Housekeeping for all of the game's static events, which outlive the scenes that subscribe to them.</summary>
public static class StaticEvents
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Lazy<FieldInfo[]> HandlerLists = new(FindHandlerLists);

    /// <summary>Unsubscribes the components that were destroyed without doing so themselves.</summary>
    public static void DropDeadListeners()
    {
        foreach (var list in HandlerLists.Value)
        {
            var handlers = (list.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
            list.SetValue(null, Delegate.Combine([.. handlers.Where(handler => handler.Target is not SceneObject { IsAlive: false })]));
        }
    }

    public static void Clear()
    {
        foreach (var list in HandlerLists.Value)
            list.SetValue(null, null);
    }

    // Base classes are included for the sake of the generic ones, which have a list for each class that derives from them.
    private static FieldInfo[] FindHandlerLists() =>
    [
        .. typeof(StaticEvents).Assembly.GetTypes()
            .SelectMany(type => (Type[])[type, type.BaseType ?? type])
            .Where(type => type.Assembly == typeof(StaticEvents).Assembly && !type.ContainsGenericParameters)
            .Distinct()
            .SelectMany(type => type.GetEvents(OwnStatics).Select(declared => type.GetField(declared.Name, OwnStatics)))
            .OfType<FieldInfo>(),
    ];
}
