namespace Harborline.Engine.Drawing;

/// <summary>
/// Everything that a kept picture of a renderer depends on, by value, besides how the painter scales, turns and colours it. The
/// picture is painted from the look alone, so an input that is not in the look cannot reach the picture: two equal looks draw alike.
/// A look holds no renderer or node, so a kept picture keeps no scene alive.
/// </summary>
public interface IPictureLook<TLook> : IEquatable<TLook>
    where TLook : struct, IPictureLook<TLook>
{
    /// <summary>What the picture covers, in the renderer's units.</summary>
    Rect Extent { get; }

    void Paint(Painter painter);
}

/// <summary>
/// A look whose painting reads something that is slow to make again, such as laid-out text, from a source that answers only
/// for a look: what the source gives is made from the look, and the source is only a place to keep it between frames.
/// </summary>
public interface IPictureLook<TLook, in TSource> : IEquatable<TLook>
    where TLook : struct, IPictureLook<TLook, TSource>
{
    Rect ExtentIn(TSource source);

    void Paint(Painter painter, TSource source);
}
