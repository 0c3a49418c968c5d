using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>
/// Pictures of shapes that renderers drew, kept while they stay the same so that they are copied instead of being filled again. A
/// picture is kept only once it has been asked for in two frames running, so that something that changes every frame is just drawn.
/// What has not been drawn for a while is freed, and the whole stays under a number of bytes.
/// </summary>
internal static class PictureCache
{
    public const long MostBytes = 8L << 20;

    private const int DrawsKept = 600;
    private const int DrawsSpared = 60;
    private const int DrawsBetweenSweeps = 300;

    private static readonly Dictionary<Key, Kept> Pictures = [];

    // What was asked for and not found, in this frame and in the one before.
    private static HashSet<Key> wishes = [], lastWishes = [];
    private static long draw;

    public static long Bytes { get; private set; }

    public static int Count => Pictures.Count;

    public static SKImage? Find(in Key key)
    {
        if (!Pictures.TryGetValue(key, out var kept))
            return null;
        kept.LastDraw = draw;
        return kept.Image;
    }

    /// <summary>Notes that a picture was asked for and not found, and tells whether it was asked for in the frame before too.</summary>
    public static bool IsAtRest(in Key key)
    {
        wishes.Add(key);
        return lastWishes.Contains(key);
    }

    public static void Add(in Key key, SKImage image)
    {
        Pictures[key] = new Kept(image) { LastDraw = draw };
        Bytes += Kept.BytesOf(image);
        if (Bytes > MostBytes)
            EvictOldest();
    }

    public static void EndDraw()
    {
        (lastWishes, wishes) = (wishes, lastWishes);
        wishes.Clear();
        if (++draw % DrawsBetweenSweeps != 0)
            return;
        foreach (var (key, kept) in Pictures)
        {
            if (draw - kept.LastDraw > DrawsKept)
                Free(key, kept);
        }
    }

    public static void Clear()
    {
        foreach (var kept in Pictures.Values)
            kept.Image.Dispose();
        Pictures.Clear();
        wishes.Clear();
        lastWishes.Clear();
        Bytes = 0;
    }

    /// <summary>
    /// Frees, oldest first, until a quarter of the room is free again. What was drawn within the last second stays, or a screen that
    /// needs more than the room would draw every picture anew each frame.
    /// </summary>
    private static void EvictOldest()
    {
        foreach (var (key, kept) in Pictures.OrderBy(pair => pair.Value.LastDraw).ToList())
        {
            if (Bytes <= MostBytes * 3 / 4 || draw - kept.LastDraw < DrawsSpared)
                break;
            Free(key, kept);
        }
    }

    private static void Free(in Key key, Kept kept)
    {
        Pictures.Remove(key);
        Bytes -= Kept.BytesOf(kept.Image);
        kept.Image.Dispose();
    }

    /// <summary>
    /// A renderer's own key, with what the painter adds: the size in pixels, how the renderer is scaled and turned, its opacity and
    /// what its material does, as it is now: a flash changes its material while it runs.
    /// </summary>
    public readonly record struct Key(PictureKey Picture, Vector2 Pixels, Vector4 Turn, float Opacity, bool IsGreyscale, Color Fill);

    private sealed class Kept(SKImage image)
    {
        public SKImage Image => image;

        public long LastDraw { get; set; }

        public static long BytesOf(SKImage image) => 4L * image.Width * image.Height;
    }
}
