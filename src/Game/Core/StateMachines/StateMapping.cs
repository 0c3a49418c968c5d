/*
 * Holds one state's hooks as delegates that begin as empty ones, so StateEngine can call them
 * without null checks. StateEngine.Initialize creates a mapping per state and calls Bind for each
 * method whose name fits, which replaces the empty hook.
 */
using System.Reflection;

namespace Harborline.Game.Core.StateMachines;

/// <summary>The hooks of one state. <see cref="Enter"/> and <see cref="Exit"/> return a routine when they take time.</summary>
public sealed class StateMapping(Enum state)
{
    public Enum State { get; } = state;
    public string Name { get; } = state.ToString();
    public Func<IEnumerator<Wait>?> Enter { get; private set; } = DoNothingCoroutine;
    public Func<IEnumerator<Wait>?> Exit { get; private set; } = DoNothingCoroutine;
    public Action Finally { get; private set; } = DoNothing;
    public Action Update { get; private set; } = DoNothing;
    public Action LateUpdate { get; private set; } = DoNothing;
    public Action FixedUpdate { get; private set; } = DoNothing;

    /// <summary>Makes a method of <paramref name="entity"/> the named hook. Any other name is ignored.</summary>
    public void Bind(string hook, MethodInfo method, object entity)
    {
        // Names match exactly, capitals included. Enter and Exit may be void or return a routine;
        // the others must be void, and none takes parameters.
        switch (hook)
        {
            case nameof(Enter): Enter = AsRoutine(method, entity); break;
            case nameof(Exit): Exit = AsRoutine(method, entity); break;
            case nameof(Finally): Finally = As<Action>(method, entity); break;
            case nameof(Update): Update = As<Action>(method, entity); break;
            case nameof(LateUpdate): LateUpdate = As<Action>(method, entity); break;
            case nameof(FixedUpdate): FixedUpdate = As<Action>(method, entity); break;
        }
    }

    private static Func<IEnumerator<Wait>?> AsRoutine(MethodInfo method, object entity)
    {
        if (method.ReturnType != typeof(void))
            return As<Func<IEnumerator<Wait>?>>(method, entity);

        var action = As<Action>(method, entity);
        // Wraps a void method so that it looks like a routine hook; the null tells the engine that
        // there is nothing to wait for.
        return () =>
        {
            action();
            return null;
        };
    }

    /// <summary>
    /// A signature that does not fit yields null and throws here, so the mistake shows during
    /// Initialize and not when the state is first entered.
    /// </summary>
    private static T As<T>(MethodInfo method, object entity) where T : Delegate =>
        Delegate.CreateDelegate(typeof(T), entity, method, throwOnBindFailure: false) as T
        ?? throw new ArgumentException("Unabled to create delegate for method called " + method.Name);

    private static void DoNothing() { }

    /// <summary>
    /// A plain method returning null, not an iterator, so states without this hook cost the
    /// transition no wait.
    /// </summary>
    private static IEnumerator<Wait>? DoNothingCoroutine() => null;
}
