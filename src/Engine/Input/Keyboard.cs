namespace Harborline.Engine.Input;

public enum Key
{
    Escape,
    Enter,
    Backspace,
}

/// <summary>Whatever the player is typing into.</summary>
public interface ITextReceiver
{
    void OnText(string text);

    void OnKey(Key key);
}

/// <summary>The few keys that the game uses.</summary>
public static class Keyboard
{
    private static int pressed;

    /// <summary>While there is a receiver it gets every key, and the window should deliver typed text.</summary>
    public static ITextReceiver? Focus { get; set; }

    /// <summary>Whether the key went down in this update.</summary>
    public static bool WasPressed(Key key) => (pressed & 1 << (int)key) != 0;

    /// <summary>As <see cref="WasPressed"/>, but nobody who asks later in this update hears of it.</summary>
    public static bool Take(Key key)
    {
        bool wasPressed = WasPressed(key);
        pressed &= ~(1 << (int)key);
        return wasPressed;
    }

    internal static void BeginFrame() => pressed = 0;

    internal static void Press(Key key)
    {
        if (Focus is { } receiver)
            receiver.OnKey(key);
        else
            pressed |= 1 << (int)key;
    }

    internal static void Reset() => (pressed, Focus) = (0, null);
}
