using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>A text as a player sees it on screen, and what keeps it from being read whole.</summary>
/// <param name="Box">Where its letters are on screen, in view units, y up.</param>
/// <param name="Size">The size of its smallest letters on screen, in view units.</param>
public sealed record ShownText(string Text, Rect Box, float Size, string Path)
{
    /// <summary>The label's node.</summary>
    public required Node Node { get; init; }

    /// <summary>
    /// Whether it lies behind what is open, under a dimming veil or partly under a panel, where nothing is asked of it.
    /// </summary>
    public bool IsBehind { get; internal set; }

    /// <summary>What is wrong, each with what is in the way. Empty for a text that reads whole.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>What a player might take for a fault and is none, such as a row that is scrolled half out of its list.</summary>
    public List<string> Remarks { get; } = [];

    /// <summary>What is drawn above it and hides some of its ink. These are not among the <see cref="Faults"/>.</summary>
    public List<TextCover> Covers { get; } = [];
}

/// <summary>Something drawn above a text that hides some of its letters.</summary>
/// <param name="What">What it is, in words, with its path.</param>
/// <param name="Path">The path of its node.</param>
/// <param name="Box">Where it is on screen, in view units, y up.</param>
/// <param name="IsInterfaceOverWorld">Whether it stands on the screen, as the interface does, over a text in the world.</param>
public sealed record TextCover(string What, string Path, Rect Box, bool IsInterfaceOverWorld);

/// <summary>
/// Reads every text of the frame as the view shows it, and finds each that is cut by a mask or by the edge of the screen, that
/// runs out of its own rectangle, that is shrunk below a floor, or whose letters lie under something opaque drawn above them.
/// Coverage is measured in pixels: a letter's ink against what the other drawing really paints, not against rectangles.
/// </summary>
public static class TextInspection
{
    private const float Invisible = 1 / 255f;

    // A veil as wide and tall as the view that lets the scene show through: what lies under it waits for the dialog above.
    private const float MostVeilAlpha = 0.95f;

    // What covers a quarter of the screen is a panel that has opened over the text, not a piece that has landed on it.
    private const float LeastPanelShare = 0.25f;

    // Pixels per view unit of the little pictures that the letters and what lies above them are compared in.
    private const float Density = 2;

    // Ink is a letter's pixel at half strength or more; what covers it lets at most a tenth of the letter through.
    private const byte InkAlpha = 128, OpaqueAlpha = 230;

    // So many pixels of ink under something opaque, about a square unit, are a letter that is hidden, not a touching edge.
    private const int LeastCoveredPixels = 4;

    // Lengths in view units that a glyph may pass its box or its mask by before it counts as cut.
    private const float Tolerance = 0.75f;

    // How far a line may pass the side of its box: about an outline's width, which no eye tells from the box's own edge.
    private const float Overrun = 2;

    // How far, for each unit of the font size, an accent or a tail may stand over the box.
    private const float AccentReach = 0.3f;

    private static readonly DrawList List = new();

    /// <summary>Every text that the frame shows, from back to front.</summary>
    /// <param name="floor">The smallest size on screen that a text may be drawn at.</param>
    public static List<ShownText> Read(float floor)
    {
        var found = new List<ShownText>();
        if (Camera.Active.Count == 0)
            Read(Camera.MainView, uint.MaxValue, floor, found);
        foreach (var camera in Camera.Active.ToList())
            Read(camera.View, camera.LayerMask, floor, found);
        return found;
    }

    private static void Read(Rect view, uint layers, float floor, List<ShownText> found)
    {
        List.Collect(view, layers);
        Occlusion.Apply(List.Items, view);
        var items = List.Items;
        int veil = items.FindLastIndex(item => IsVeil(item, view));
        using var painter = new Inspector(view);
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i] is not { Renderer: Label label } item || item.Opacity < Invisible || label.Alpha < Invisible)
                continue;
            var letters = label.InkOfLetters();
            if (letters.Count == 0)
                continue;

            var ink = letters.Select(letter => painter.ToScreen(letter.Box, label.Node)).Aggregate((a, b) => a.Union(b));
            float size = letters.Min(letter => letter.Size) * painter.ScaleOf(label.Node);
            var text = new ShownText(label.VisiblePlainText(), ink, size, label.Node.Path) { Node = label.Node, IsBehind = i < veil };
            if (FindCovers(i, painter, text))
                continue;
            found.Add(text);
            if (text.IsBehind)
                continue;

            if (size < floor - 0.05f)
                text.Faults.Add($"shrunk to {size:0.#} units, under {floor:0.#}");
            FindCuts(item, label, letters, text);
        }
    }

    /// <summary>A box that covers the whole view and lets it show through.</summary>
    private static bool IsVeil(DrawList.Item item, Rect view) =>
        item.Renderer is Box box && item.Opacity * box.Alpha is > Invisible and < MostVeilAlpha
        && box.WorldBounds.Expanded(1).Contains(view);

    private static void FindCuts(DrawList.Item item, Label label, List<LetterInk> letters, ShownText text)
    {
        var world = label.Node.WorldMatrix;
        var rect = label.Node.Rect;
        var bounds = letters.Select(letter => letter.Box).Aggregate((a, b) => a.Union(b));

        // An accent on a capital, or a tail, may stand a little over a box that is as tall as its line.
        float overhang = MathF.Max(Tolerance, AccentReach * letters.Max(letter => letter.Size));
        float across = rect.Width > 0 ? MathF.Max(rect.Left - bounds.Left, bounds.Right - rect.Right) : 0;
        float up = rect.Height > 0 ? MathF.Max(rect.Bottom - bounds.Bottom, bounds.Top - rect.Top) : 0;
        if (across > Overrun || up > overhang)
            text.Faults.Add($"runs out of its own box ({rect.Width:0} by {rect.Height:0}) by {MathF.Max(across, up):0.#}");

        for (int clip = item.Clip; clip != DrawList.NoClip; clip = List.Clips[clip].Outer)
        {
            var mask = List.Clips[clip].Mask;
            if (mask.IsInverted)
                continue;
            var window = mask.Node.WorldRect.Expanded(Tolerance);
            if (letters.All(letter => window.Contains(letter.Box.Transformed(world))))
                continue;
            if (mask.Node.Get<Ui.ScrollView>() is not null)
                text.Remarks.Add($"scrolled partly out of its list {mask.Node.Path}");
            else
                text.Faults.Add($"cut by the mask of {mask.Node.Path}");
        }

        // A list cuts what is scrolled out of it, also where the list runs on past the screen's edge.
        var screen = new Rect(Vector2.Zero, Screen.Size).Expanded(Tolerance);
        if (!screen.Contains(text.Box) && text.Remarks.Count == 0)
        {
            if (Inspector.IsOnScreenCanvas(label.Node))
                text.Faults.Add("cut by the edge of the screen");
            else
                text.Remarks.Add("partly out of view, where the harbour can be moved to");
        }
    }

    /// <summary>
    /// Marks what covers the text's ink, or the text as behind when a panel has opened over it, and tells whether its ink is
    /// hidden whole, which no player sees.
    /// </summary>
    private static bool FindCovers(int index, Inspector painter, ShownText text)
    {
        var items = List.Items;
        var covers = new List<TextCover>();
        bool isInWorld = !Inspector.IsOnScreenCanvas(items[index].Renderer.Node);
        float panel = Screen.Width * Screen.Height * LeastPanelShare;
        painter.BeginInk(items[index], text.Box);
        for (int j = index + 1; j < items.Count; j++)
        {
            var above = items[j];
            var bounds = painter.ToScreen(above.Renderer.LocalBounds, above.Renderer.Node);
            if (above.Opacity < Invisible || above.Renderer.Alpha < Invisible || !bounds.Overlaps(text.Box)
                || painter.Cover(above) < LeastCoveredPixels)
                continue;
            if (bounds.Intersect(new Rect(Vector2.Zero, Screen.Size)) is var seen && seen.Width * seen.Height >= panel)
                text.IsBehind = true;
            else
                covers.Add(new TextCover(Describe(above.Renderer), above.Renderer.Node.Path, bounds,
                    isInWorld && Inspector.IsOnScreenCanvas(above.Renderer.Node)));
        }

        if (painter.IsInkHidden)
            return true;
        if (!text.IsBehind)
            text.Covers.AddRange(covers);
        return false;
    }

    private static string Describe(Renderer renderer) => renderer switch
    {
        Label label => $"the text \"{label.VisiblePlainText()}\"",
        Ui.Image { Sprite: { } sprite } => $"the picture {sprite.Name}",
        SpriteRenderer { Sprite: { } sprite } => $"the picture {sprite.Name}",
        _ => $"a {renderer.GetType().Name.ToLowerInvariant()}",
    };

    /// <summary>Draws a text's ink and, one at a time, what lies above it, into little pictures of the text's place.</summary>
    private sealed class Inspector(Rect view) : IDisposable
    {
        private readonly float unitsPerView = Screen.Height / view.Height;
        private SKSurface? inkSurface, aboveSurface;
        private Painter? inkPainter, abovePainter;
        private byte[] ink = [];
        private bool[] hidden = [];
        private int inkLeft;
        private SKRectI area;
        private Matrix3x2 toPixels;

        /// <summary>A rectangle in a node's own units, as it lies on screen.</summary>
        public Rect ToScreen(Rect local, Node node)
        {
            var world = local.Transformed(node.WorldMatrix);
            return new Rect((world.Min - view.Min) * unitsPerView, world.Size * unitsPerView);
        }

        /// <summary>How many view units one of the node's own units is high.</summary>
        public float ScaleOf(Node node)
        {
            var m = node.WorldMatrix;
            return MathF.Sqrt(m.M21 * m.M21 + m.M22 * m.M22) * unitsPerView;
        }

        public static bool IsOnScreenCanvas(Node node)
        {
            for (var above = node; above is not null; above = above.Parent)
            {
                if (above.Get<Ui.Canvas>() is { CoversScreen: true })
                    return true;
            }

            return false;
        }

        public void BeginInk(DrawList.Item item, Rect onScreen)
        {
            var pixels = onScreen.Intersect(new Rect(Vector2.Zero, Screen.Size));
            area = SKRectI.Create(
                (int)MathF.Floor(pixels.Left * Density), (int)MathF.Floor((Screen.Height - pixels.Top) * Density),
                Math.Max(1, (int)MathF.Ceiling(pixels.Width * Density) + 1), Math.Max(1, (int)MathF.Ceiling(pixels.Height * Density) + 1));
            if (pixels.IsEmpty)
                area = SKRectI.Create(0, 0, 1, 1);
            toPixels = Matrix3x2.CreateTranslation(-view.Left, -view.Top)
                * Matrix3x2.CreateScale(Density * unitsPerView, -Density * unitsPerView)
                * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
            (inkSurface, inkPainter) = Prepare(inkSurface, inkPainter);
            (aboveSurface, abovePainter) = Prepare(aboveSurface, abovePainter);
            Paint(inkPainter, item, inkOnly: true);
            ink = Alphas(inkSurface);
            inkLeft = ink.Count(alpha => alpha >= InkAlpha);
            hidden = new bool[ink.Length];
        }

        /// <summary>Whether what lies above has hidden every pixel of the ink, so far.</summary>
        public bool IsInkHidden => inkLeft == 0;

        /// <summary>Counts the pixels of the text's ink that the item paints over opaquely, and takes them out of the ink left.</summary>
        public int Cover(DrawList.Item item)
        {
            if (aboveSurface is null || abovePainter is null)
                return 0;
            aboveSurface.Canvas.Clear(SKColors.Transparent);
            Paint(abovePainter, item, inkOnly: false);
            var above = Alphas(aboveSurface);
            int covered = 0;
            for (int i = 0; i < ink.Length; i++)
            {
                if (ink[i] >= InkAlpha && above[i] >= OpaqueAlpha)
                {
                    covered++;
                    if (!hidden[i])
                        (hidden[i], inkLeft) = (true, inkLeft - 1);
                }
            }

            return covered;
        }

        public void Dispose()
        {
            inkSurface?.Dispose();
            aboveSurface?.Dispose();
        }

        private (SKSurface, Painter) Prepare(SKSurface? surface, Painter? painter)
        {
            if (surface is null || surface.Canvas.DeviceClipBounds.Width != area.Width || surface.Canvas.DeviceClipBounds.Height != area.Height)
            {
                surface?.Dispose();
                surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
                painter = null;
            }

            surface.Canvas.Clear(SKColors.Transparent);
            painter ??= new Painter(surface.Canvas) { KeepsPictures = false };
            painter.ViewDensity = Density;
            painter.VisiblePixels = new Rect(0, 0, area.Width, area.Height);
            return (surface, painter);
        }

        private void Paint(Painter painter, DrawList.Item item, bool inkOnly)
        {
            var canvas = painter.Canvas;
            int saved = canvas.Save();
            for (int clip = item.Clip; clip != DrawList.NoClip; clip = List.Clips[clip].Outer)
            {
                var mask = List.Clips[clip].Mask;
                painter.Transform = mask.Node.WorldMatrix * toPixels;
                painter.Clip(mask.Node.Rect, mask.CornerRadius, mask.IsInverted);
            }

            (painter.Opacity, painter.Material) = (item.Opacity, item.Renderer.Material);
            painter.Transform = item.Renderer.Node.WorldMatrix * toPixels;
            if (inkOnly && item.Renderer is Label label)
                label.DrawInk(painter);
            else
                item.Renderer.Draw(painter);
            canvas.RestoreToCount(saved);
        }

        private static byte[] Alphas(SKSurface surface)
        {
            using var image = surface.Snapshot();
            using var pixels = image.PeekPixels();
            var bytes = pixels.GetPixelSpan();
            var alphas = new byte[bytes.Length / 4];
            for (int i = 0; i < alphas.Length; i++)
                alphas[i] = bytes[4 * i + 3];
            return alphas;
        }
    }
}
