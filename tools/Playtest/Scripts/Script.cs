/*
 * Runs a text against a game, one step to a line. Play skips blank lines and comments and gives
 * Perform the verb and the rest of the line; Perform matches the two to an action and runs it.
 * Point and Span return null for text that they cannot read, which lets the match fall through to
 * a step that takes a name instead. The first step that fails ends the script.
 */
namespace Harborline.Playtest.Scripts;

/// <summary>The driver's steps as lines of text.</summary>
public sealed class Script(GameDriver game, TextWriter output)
{
    public const string Help = """
          tap NAME-OR-TEXT | tap X,Y    hold TIME NAME-OR-TEXT    drag X,Y X,Y    wheel NOTCHES
          type TEXT    key Escape|Enter|Backspace    link URL
          wait TIME | wait NAME-OR-TEXT    away TIME    restart [TIME]    offline    online
          shot FILE    tree    # a comment
        Points count from the bottom left of the 450 x 800 view. Times are seconds, or end in s, m, h or d.
        """;

    public void Play(string text)
    {
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                // Splits at the first space only, so that a name such as "Big Button" stays whole.
                var words = line.Split(' ', 2, StringSplitOptions.TrimEntries);
                if (line.Length > 0 && !line.StartsWith('#'))
                    Perform(words[0], words.ElementAtOrDefault(1) ?? "");
            }
            catch (PlaytestException error)
            {
                // The index counts from 0, but a reader counts lines from 1. Blank lines and
                // comments are counted too, so the number fits the script as written.
                throw new PlaytestException($"Line {index + 1}, {line}: {error.Message}");
            }
        }
    }

    private static Vector2? Point(string text) =>
        text.Split(',') is [var left, var right] && float.TryParse(left, out var x) && float.TryParse(right, out var y) ? new(x, y) : null;

    private static TimeSpan? Span(string text)
    {
        // "1.5h" gives 1.5 x 3,600 = 5,400 seconds; with an s or no letter at all, the count is
        // taken as seconds.
        var unit = text switch { [.., 'm'] => 60, [.., 'h'] => 60 * 60, [.., 'd'] => 24 * 60 * 60, _ => 1 };
        return double.TryParse(text.TrimEnd('s', 'm', 'h', 'd'), out var count) && count >= 0 ? TimeSpan.FromSeconds(count * unit) : null;
    }

    private void Perform(string verb, string rest)
    {
        // The order of the arms matters: "tap 10,20" is tried as a point and "wait 5" as a time
        // before either is taken for a name. An empty rest splits into one empty string, so [""]
        // stands for no argument, and [not "", ..] asks for at least one.
        Action step = (verb, rest.Split(' ', 2)) switch
        {
            ("tap", _) when Point(rest) is { } point => () => game.TapAt(point),
            ("tap", [not "", ..]) => () => game.Tap(rest),
            ("hold", [var time, var target]) when Span(time) is { } span => () => game.Hold(target, span.TotalSeconds),
            ("drag", [var start, var end]) when (Point(start), Point(end)) is ({ } from, { } to) => () => game.Drag(from, to),
            ("wheel", _) when float.TryParse(rest, out var notches) => () => game.Wheel(notches),
            ("type", _) => () => game.Type(rest),
            ("key", _) when Enum.TryParse<Key>(rest, ignoreCase: true, out var key) => () => game.Press(key),
            ("link", _) => () => game.Link(rest),
            ("wait", _) when Span(rest) is { } span => () => game.Wait(span.TotalSeconds),
            ("wait", [not "", ..]) => () => game.WaitFor(rest),
            ("away", _) when Span(rest) is { } span => () => game.Away(span),
            ("restart", _) when Span(rest is "" ? "0" : rest) is { } span => () => game.Restart(span),
            ("offline" or "online", [""]) => () => game.Network.IsCut = verb == "offline",
            ("shot", [not "", ..]) => () => game.Shot(rest),
            ("tree", [""]) => () => output.WriteLine(game.Tree()),
            _ => throw new PlaytestException($"This is no step. These are:\n{Help}"),
        };
        step();
    }
}
