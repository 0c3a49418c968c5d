namespace Harborline.Playtest.Driving;

// The player's hands. Everything goes through the input queue and the real hit test; points are screen points, y up.
public sealed partial class GameDriver
{
    private const double ReachPatience = 5;
    private const float SteadyDistance = 3;

    // The scene ignores touches for a tenth of a second after a popup has gone.
    private const int SceneCalmUpdates = 8;
    private const int UpdatesBetweenScrolls = 30;

    /// <summary>Waits until it can be reached, scrolling to it if need be, and taps it. Fails if it stays absent or covered.</summary>
    public void Tap(Target target) => TapAt(Reach(target));

    /// <summary>As <see cref="Tap"/>, but gives up after that many seconds, or as soon as the tap is no longer wanted.</summary>
    public bool TryTap(Target target, double seconds, Func<bool>? isWanted = null)
    {
        if (TryReach(target, seconds, isWanted) is not { } point)
            return false;
        TapAt(point);
        return true;
    }

    public void TapAt(Vector2 point) => HoldAt(point, 0);

    /// <summary>Moves the mouse over the window, without its button, as a player does before a click.</summary>
    public void Hover(Vector2 point)
    {
        InputQueue.Move(point);
        Step();
    }

    public void Hold(Target target, double seconds) => HoldAt(Reach(target), seconds);

    public void HoldAt(Vector2 point, double seconds)
    {
        InputQueue.Press(point);
        Step(1 + UpdatesIn(seconds));
        InputQueue.Release(point);
        // The second update has no touch, as there is between any two taps of a real finger.
        Step(2);
    }

    /// <summary>Moves the finger evenly. Unless it flings, it rests before it lifts, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to, double seconds = 0.3, bool fling = false)
    {
        InputQueue.Press(from);
        Step();
        for (int i = 1, moves = Math.Max(1, UpdatesIn(seconds)); i <= moves; i++)
        {
            InputQueue.Move(Vector2.Lerp(from, to, (float)i / moves));
            Step();
        }

        Wait(fling ? 0 : 0.4);
        InputQueue.Release(to);
        Step(2);
    }

    /// <summary>Rolls the wheel, by default in the middle of the view. Negative notches bring up what lies below.</summary>
    public void Wheel(float notches, Vector2? point = null)
    {
        InputQueue.Wheel(point ?? Screen.Size / 2, notches);
        Wait(0.5);
    }

    /// <summary>Types into the field that was tapped last.</summary>
    public void Type(string text)
    {
        if (Keyboard.Focus is null)
            throw Failure("No field is waiting for text.");

        InputQueue.Text(text);
        Step();
    }

    public void Press(Key key)
    {
        InputQueue.Key(key);
        Step(2);
    }

    private Vector2 Reach(Target target) =>
        TryReach(target, ReachPatience) ?? throw Failure(target.Nodes().FirstOrDefault() is { } node
            ? $"{target} cannot be tapped: {new Aim(node).Obstacle}."
            : $"There is no {target}.");

    private Vector2? TryReach(Target target, double seconds, Func<bool>? isWanted = null)
    {
        Vector2? before = null;
        var reachableFor = 0;
        for (var waited = 1; waited <= UpdatesIn(seconds) && isWanted?.Invoke() != false; waited++)
        {
            var aims = target.Nodes().Select(node => new Aim(node)).ToList();
            var aim = aims.Find(candidate => candidate.Point is not null);
            reachableFor = aim is null ? 0 : reachableFor + 1;

            // A popup that is still springing open would slide out from under the finger; some things never stand still, though.
            var isSteady = aim is { IsInScene: false } && (aim.Point - before)?.Length() < SteadyDistance;
            if (aim?.Point is { } point && (isSteady || reachableFor > SceneCalmUpdates * (aim.IsInScene ? 1 : 4)))
                return point;

            before = aim?.Point;
            if (aim is null && waited % UpdatesBetweenScrolls == 0
                && aims.Select(candidate => candidate.Scroll()).FirstOrDefault(drag => drag is not null) is var (from, to))
                Drag(from, to);
            Step();
        }

        return null;
    }
}
