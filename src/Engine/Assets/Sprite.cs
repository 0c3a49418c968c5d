using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Harborline.Engine.Assets;

/// <summary>
/// A picture, read on first use. In an SVG file one unit is one world unit and the origin is the pivot; a bitmap is
/// pivoted in its middle.
/// </summary>
public sealed class Sprite
{
    private readonly Func<Stream>? openSvg;
    private Rect? bounds;
    private SKPicture? picture;
    private SKImage? bitmap;
    private bool isUnreadable;

    /// <summary>A sprite whose SVG text the function opens, as often as it is needed.</summary>
    public Sprite(string name, Func<Stream> openSvg) => (Name, this.openSvg) = (name, openSvg);

    private Sprite(string name, SKImage image) =>
        (Name, bitmap, bounds) = (name, image, Rect.Around(Vector2.Zero, new Vector2(image.Width, image.Height)));

    public string Name { get; }

    /// <summary>The picture's extent about its pivot, y up.</summary>
    public Rect Bounds => bounds ??= ReadBounds();

    public Vector2 Size => Bounds.Size;

    /// <summary>The pivot as a fraction of the picture.</summary>
    public Vector2 Pivot => -Bounds.Min / Bounds.Size;

    public static Sprite FromSvgFile(string path) => new(Path.GetFileNameWithoutExtension(path), () => File.OpenRead(path));

    /// <summary>From a PNG or JPEG file's bytes; null when they hold no picture.</summary>
    public static Sprite? Decode(string name, byte[] encoded) =>
        encoded.Length > 0 && SKImage.FromEncodedData(encoded) is { } image ? new Sprite(name, image) : null;

    /// <summary>Frees the parsed picture and its rasters. Drawing the sprite again reads it anew.</summary>
    public void Unload()
    {
        RasterCache.Evict(this);
        picture?.Dispose();
        picture = null;
    }

    public override string ToString() => Name;

    /// <summary>Paints the whole picture over a surface of that size.</summary>
    internal void Paint(SKCanvas canvas, int width, int height)
    {
        if (bitmap is not null)
        {
            canvas.DrawImage(bitmap, SKRect.Create(width, height), new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        else if ((picture ??= Read(Parse)) is { } strokes)
        {
            canvas.Scale(width / strokes.CullRect.Width, height / strokes.CullRect.Height);
            canvas.DrawPicture(strokes);
        }
    }

    private static SKPicture? Parse(Stream stream)
    {
        // Pictures also arrive in downloads, so they may not reach for files or addresses.
        Svg.SvgDocument.ResolveExternalImages = Svg.SvgDocument.ResolveExternalElements = Svg.ExternalType.None;
        using var svg = new SKSvg();
        if (svg.Load(stream) is not { } drawing)
            return null;

        // A copy of the strokes alone lets the parsed document go, which is many times their size.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    // Layout needs only the first tag, and a game without a window never parses the rest.
    private Rect ReadBounds() => Read<Rect?>(stream =>
    {
        using var reader = XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var box = (reader.GetAttribute("viewBox") ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
        return box is [var x, var y, > 0, > 0] ? new Rect(x, -y - box[3], box[2], box[3]) : throw new FormatException("It has no viewBox.");
    }) ?? Rect.Around(Vector2.Zero, Vector2.One);

    private T? Read<T>(Func<Stream, T> parse)
    {
        if (isUnreadable || openSvg is null)
            return default;
        try
        {
            using var stream = openSvg();
            return parse(stream);
        }
        catch (Exception error)
        {
            isUnreadable = true;
            Log.Error($"The sprite \"{Name}\" cannot be read", error);
            return default;
        }
    }
}
