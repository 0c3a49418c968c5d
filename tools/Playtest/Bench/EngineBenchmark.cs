/*
 * Builds a scene by hand, without booting a game, and times the update and the draw of the bare
 * engine on it. The font is set and the loop started before any node is made, and the loop is
 * stopped once both costs are taken. Many lays the nodes out in a grid, and Counter makes labels
 * that set their text again in an update.
 */
using Harborline.Services;

namespace Harborline.Playtest.Bench;

/// <summary>The engine alone, on 3,000 nodes: 200 sprites and 100 labels are drawn, and the rest are off screen or inactive.</summary>
public sealed class EngineBenchmark : IBenchmark
{
    private const int Sprites = 200, Labels = 100, Unseen = 2700;

    public IEnumerable<Figure> Run(DriverOptions options)
    {
        Font.Use(ContentPaths.Font);
        GameLoop.Start(new GameSetup { Seed = options.Seed });
        var coin = new SpriteLibrary(Path.Combine(ContentPaths.BuiltIn, "art")).Find("Icon-Cash");
        Scenes.Add(new Node("World")
            .Add(Many(Sprites, _ => new SpriteRenderer { Sprite = coin }))
            .Add(new Node("Off screen").At(0, Screen.Height * 2).Add(Many(Unseen / 2, _ => new SpriteRenderer { Sprite = coin })))
            .Add(new Node("Inactive").Inactive().Add(Many(Unseen / 2, Counter))));
        Scenes.Add(Canvas.OnScreen().Add(Many(Labels, Counter)));

        using var picture = new Picture();
        var update = Cost.Of(GameLoop.Update, 20_000);
        var draw = Cost.Of(picture.Draw, 600);
        GameLoop.Stop();
        return
        [
            new("engine: update of 3,000 nodes", update.Milliseconds, "ms", 0.1),
            new("engine: allocated by an update", update.Bytes, "bytes", 0),
            new("engine: draw of 300 nodes, without OpenGL", draw.Milliseconds, "ms"),
            new("engine: allocated by a draw", draw.Bytes, "bytes", 0),
        ];
    }

    /// <summary>
    /// Ten columns and twenty rows, after which positions repeat: number 37 is in column 7 and row
    /// 3, at (104, -246), and number 200 lands on number 0.
    /// </summary>
    private static IEnumerable<SceneObject> Many(int count, Func<int, SceneObject> build) =>
        Enumerable.Range(0, count).Select(i => build(i).At(i % 10 * 42 - 190, i / 10 % 20 * 38 - 360));

    private static Label Counter(int number)
    {
        var label = new Label { OutlineWidth = 2 }.Sized(42, 20);
        return label.With(new Rewriter(label, $"{number}K"));
    }

    private sealed class Rewriter(Label label, string text) : Component
    {
        /// <summary>
        /// The string is built once, in Counter, so the assignment makes no new one to count
        /// against the budget of zero bytes.
        /// </summary>
        protected override void OnUpdate() => label.Text = text;
    }
}
