using SkiaSharp;

namespace Harborline.Engine.Drawing;

/// <summary>
/// Pictures of shapes that renderers drew, kept while they stay the same so that they are copied instead of being filled again. A
/// picture is kept only once it has been asked for in two frames running, so that something that changes every frame is just drawn.
/// What has not been drawn for a while is freed, and the whole stays under a number of bytes. Each kind of look has its own shelf,
/// so that a look is compared and hashed as itself, without boxing.
/// </summary>
internal static class PictureCache
{
    public const long MostBytes = 8L << 20;

    private const int DrawsKept = 600;
    private const int DrawsSpared = 60;
    private const int DrawsBetweenSweeps = 300;

    private static readonly List<Shelf> Shelves = [];
    private static long draw;

    public static long Bytes { get; private set; }

    public static int Count => Shelves.Sum(shelf => shelf.Count);

    public static SKImage? Find<TLook>(in TLook look, in Placing placing) where TLook : struct, IEquatable<TLook> =>
        Shelf<TLook>.Find(new Key<TLook>(look, placing));

    /// <summary>Notes that a picture was asked for and not found, and tells whether it was asked for in the frame before too.</summary>
    public static bool IsAtRest<TLook>(in TLook look, in Placing placing) where TLook : struct, IEquatable<TLook> =>
        Shelf<TLook>.IsAtRest(new Key<TLook>(look, placing));

    public static void Add<TLook>(in TLook look, in Placing placing, SKImage image) where TLook : struct, IEquatable<TLook>
    {
        Shelf<TLook>.Add(new Key<TLook>(look, placing), image);
        Bytes += BytesOf(image);
        if (Bytes > MostBytes)
            EvictOldest();
    }

    public static void EndDraw()
    {
        ++draw;
        bool sweeps = draw % DrawsBetweenSweeps == 0;
        foreach (var shelf in Shelves)
        {
            shelf.EndDraw();
            if (sweeps)
                shelf.FreeOlderThan(draw - DrawsKept);
        }
    }

    public static void Clear()
    {
        foreach (var shelf in Shelves)
            shelf.Clear();
        Bytes = 0;
    }

    private static long BytesOf(SKImage image) => 4L * image.Width * image.Height;

    /// <summary>
    /// Frees, oldest first, until a quarter of the room is free again. What was drawn within the last second stays, or a screen that
    /// needs more than the room would draw every picture anew each frame.
    /// </summary>
    private static void EvictOldest()
    {
        foreach (var kept in Shelves.SelectMany(shelf => shelf.Pictures).OrderBy(kept => kept.LastDraw).ToList())
        {
            if (Bytes <= MostBytes * 3 / 4 || draw - kept.LastDraw < DrawsSpared)
                break;
            kept.Free();
        }
    }

    /// <summary>
    /// What the painter adds to a look: the size in pixels, how the renderer is scaled and turned, its opacity and what its material
    /// does, as it is now: a flash changes its material while it runs.
    /// </summary>
    public readonly record struct Placing(Vector2 Pixels, Vector4 Turn, float Opacity, bool IsGreyscale, Color Fill);

    private readonly record struct Key<TLook>(TLook Look, Placing Placing) where TLook : struct, IEquatable<TLook>;

    private abstract class Shelf
    {
        public abstract int Count { get; }

        public abstract IEnumerable<Kept> Pictures { get; }

        public abstract void EndDraw();

        public abstract void FreeOlderThan(long lastDraw);

        public abstract void Clear();
    }

    private abstract class Kept(SKImage image)
    {
        public SKImage Image => image;

        public long LastDraw { get; set; }

        public abstract void Free();
    }

    private sealed class Shelf<TLook> : Shelf where TLook : struct, IEquatable<TLook>
    {
        private static readonly Shelf<TLook> Instance = new();

        private readonly Dictionary<Key<TLook>, KeptAs> pictures = [];

        // What was asked for and not found, in this frame and in the one before.
        private HashSet<Key<TLook>> wishes = [], lastWishes = [];

        private Shelf() => Shelves.Add(this);

        public override int Count => pictures.Count;

        public override IEnumerable<Kept> Pictures => pictures.Values;

        public static SKImage? Find(in Key<TLook> key)
        {
            if (!Instance.pictures.TryGetValue(key, out var kept))
                return null;
            kept.LastDraw = draw;
            return kept.Image;
        }

        public static bool IsAtRest(in Key<TLook> key)
        {
            Instance.wishes.Add(key);
            return Instance.lastWishes.Contains(key);
        }

        public static void Add(in Key<TLook> key, SKImage image)
        {
            if (Instance.pictures.Remove(key, out var old))
                old.Free();
            Instance.pictures[key] = new KeptAs(key, image) { LastDraw = draw };
        }

        public override void EndDraw()
        {
            (lastWishes, wishes) = (wishes, lastWishes);
            wishes.Clear();
        }

        public override void FreeOlderThan(long lastDraw)
        {
            foreach (var kept in pictures.Values)
            {
                if (kept.LastDraw < lastDraw)
                    kept.Free();
            }
        }

        public override void Clear()
        {
            foreach (var kept in pictures.Values)
                kept.Image.Dispose();
            pictures.Clear();
            wishes.Clear();
            lastWishes.Clear();
        }

        private sealed class KeptAs(Key<TLook> key, SKImage image) : Kept(image)
        {
            public override void Free()
            {
                Instance.pictures.Remove(key);
                Bytes -= BytesOf(Image);
                Image.Dispose();
            }
        }
    }
}
