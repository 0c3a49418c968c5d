namespace Harborline.Engine.Input;

/// <summary>
/// Where the window or a driver puts what the player does, in screen points. Events wait here for an update, and an
/// update takes at most one press or release, so even the shortest click is seen whole.
/// </summary>
public static class InputQueue
{
    private static readonly Queue<InputEvent> Events = [];

    /// <summary>How far <see cref="Pointer.Aim"/> moved the present touch.</summary>
    private static Vector2 aimOffset;

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Wheel,
        Key,
        Text,
    }

    public static bool IsEmpty => Events.Count == 0;

    public static void Press(Vector2 point) => Events.Enqueue(new(Kind.Press, point));

    /// <summary>A drag while the pointer presses; otherwise the mouse moving over the window, which tells where it rests.</summary>
    public static void Move(Vector2 point) => Events.Enqueue(new(Kind.Move, point));

    public static void Release(Vector2 point) => Events.Enqueue(new(Kind.Release, point));

    /// <summary>Ends the touch without a click, as when the window loses focus.</summary>
    public static void Cancel() => Events.Enqueue(new(Kind.Cancel));

    /// <summary>Positive notches roll away from the player and bring into view what lies above.</summary>
    public static void Wheel(Vector2 point, float notches) => Events.Enqueue(new(Kind.Wheel, point, notches));

    public static void Key(Key key) => Events.Enqueue(new(Kind.Key, Key: key));

    /// <summary>Typed or pasted text.</summary>
    public static void Text(string text) => Events.Enqueue(new(Kind.Text, Text: text));

    internal static void Dispatch()
    {
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        while (Pointer.Touch?.Phase is null or TouchPhase.Moved or TouchPhase.Stationary && Events.TryDequeue(out var input))
        {
            try
            {
                Deliver(input);
            }
            catch (Exception error)
            {
                Log.Error($"Handling {input.Kind} failed", error);
            }
        }
    }

    internal static void Reset()
    {
        Events.Clear();
        aimOffset = Vector2.Zero;
        Pointer.Reset();
        Keyboard.Reset();
        UiInput.Reset();
    }

    private static void Deliver(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Press when Pointer.Touch is null:
                aimOffset = Pointer.Aim is { } aim ? aim(input.Point) - input.Point : Vector2.Zero;
                Pointer.Advance(TouchPhase.Began, input.Point + aimOffset);
                UiInput.Press(input.Point + aimOffset);
                break;
            case Kind.Move when Pointer.Touch is not null:
                Pointer.Advance(TouchPhase.Moved, input.Point + aimOffset);
                UiInput.Move(input.Point + aimOffset);
                break;
            case Kind.Move:
                Pointer.Hover(input.Point);
                break;
            case Kind.Release when Pointer.Touch is not null:
                Pointer.Hover(input.Point);
                Pointer.Advance(TouchPhase.Ended, input.Point + aimOffset);
                UiInput.Release(input.Point + aimOffset);
                break;
            case Kind.Cancel when Pointer.Touch is { } touch:
                Pointer.Advance(TouchPhase.Canceled, touch.Position);
                UiInput.Cancel();
                break;
            case Kind.Wheel when !UiInput.Wheel(input.Point, input.Notches):
                Pointer.Wheel += input.Notches;
                break;
            case Kind.Key:
                Keyboard.Press(input.Key);
                break;
            case Kind.Text:
                Keyboard.Focus?.OnText(input.Text);
                break;
        }
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Point = default, float Notches = 0, Key Key = default, string Text = "");
}
