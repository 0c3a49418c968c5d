namespace Harborline.Game.Core.Messaging;

/// <summary>An event that is an object of its own class, with one list of listeners for each class. Each object fires once.</summary>
public abstract class ListenedEvent<T> where T : ListenedEvent<T>
{
    private bool hasFired;

    private static event Action<T>? Listeners;

    public static void RegisterListener(Action<T> listener) => Listeners += listener;

    public static void UnregisterListener(Action<T> listener) => Listeners -= listener;

    public void FireEvent()
    {
        if (hasFired)
            throw new InvalidOperationException("This event has already fired, to prevent infinite loops you can't refire an event");

        hasFired = true;
        Listeners?.Invoke((T)this);
    }
}
