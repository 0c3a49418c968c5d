/*
 * Opens a plain SDL window, draws one fixed scene into it sixty times a second and prints a line
 * of figures about once a second until the window is closed. Run picks an Output, which supplies a
 * canvas and shows the finished frame, on the processor or on OpenGL. Scene does its costly work
 * once when it is made, so the loop measures drawing alone. Each turn handles events, takes a
 * canvas from Begin, draws, calls Present and tells Report. A turn without a canvas is not
 * counted.
 */
using System.CommandLine;
using System.Diagnostics;
using Harborline.Services;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Harborline.Playtest.Bench;

/// <summary>
/// The baseline of the window's figures: SDL3 and SkiaSharp alone, without the engine or the game, showing 200 sprites of the
/// game's art and 40 outlined labels at 540 by 960, in a real window, sixty times a second. It reports its seconds as the game
/// does, so that <see cref="WindowedGame"/> reads both alike.
/// </summary>
/// <remarks>
/// It is written as plainly as those libraries allow: pictures rasterised once at the size shown, paints and text blobs kept,
/// sprites moved by whole and fractional pixels and drawn as Skia draws an image by default, and the frame drawn into the
/// window's own surface.
/// </remarks>
public sealed unsafe class BareWindow : Command
{
    public const string CommandName = "bare-window";
    public const string OpenGlOption = "--opengl";
    public const string Title = "Harborline-bare";

    /// <summary>
    /// The backdrop counts as one of the sprites, so 199 others move in front of it.
    /// </summary>
    private const int Width = 540, Height = 960, Sprites = 200, Labels = 40;
    /// <summary>
    /// Pixels for each unit of the art and of the font sizes: a picture 100 units wide becomes 120
    /// pixels wide.
    /// </summary>
    private const float Density = 1.2f;
    private const int FramesASecond = 60;
    /// <summary>
    /// The window is asked for this many bits and Skia is told of the same number, so the two must
    /// stay equal.
    /// </summary>
    private const int StencilBits = 8;

    /// <summary>
    /// Folders below the art folder. Up to eight pictures are taken from each, so at most 48 in
    /// all.
    /// </summary>
    private static readonly string[] Families = ["boats", "fish", "harbour", "icons", "crates", "store"];
    private static readonly string[] Texts = ["Lvl +5", "27.2 K", "Shipping", "Transport", "755 /sec", "1x", "Collect!", "62.0 K", "Store", "Boats"];

    private readonly Option<bool> openGl = new(OpenGlOption) { Description = "Draw on OpenGL, as the game does when it insists." };

    public BareWindow()
        : base(CommandName, "The bare SDL3 and SkiaSharp program that the window's figures are measured against.")
    {
        Hidden = true;
        Add(openGl);
        SetAction(given => Run(given.GetValue(openGl)));
    }

    /// <summary>
    /// Returns 0 when the window is closed and 1 when SDL or the window cannot start.
    /// </summary>
    private static int Run(bool onOpenGl)
    {
        // This has to be set before SDL starts. SDL then installs no signal handlers, and an
        // interrupt ends the process in the usual way instead of arriving as a quit event.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail("SDL did not start");

        // The same two ways to the screen as the game's, so that only the drawing differs.
        if (onOpenGl)
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        else
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        // The stencil size and the acceleration hint are set above because they have to be known
        // by the time the window and its surface are made.
        var window = SDL_CreateWindow(Title, Width, Height, onOpenGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window is null)
            return Fail("The window did not open");

        using var scene = new Scene();
        using Output screen = onOpenGl ? new OpenGlOutput(window) : new RasterOutput(window);
        // The clock starts after the pictures have been rasterised, so the first frames are not
        // late from the outset.
        var clock = Stopwatch.StartNew();
        var report = new Report();
        for (long frame = 0; ; frame++)
        {
            SDL_Event next;
            // The queue is emptied before each frame, so events do not pile up behind the drawing.
            while (SDL_PollEvent(&next))
            {
                if (next.Type is SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED)
                    return 0;
            }

            // Without a surface there is nothing to draw on. The turn still waits for its time
            // below, so the loop does not spin.
            if (screen.Begin() is { } canvas)
            {
                scene.Draw(canvas, clock.Elapsed.TotalSeconds);
                screen.Present();
                report.Drawn();
            }

            // Each frame is due at a time counted from the start, not from the frame before: the
            // first ends at 16.7 ms and the sixtieth at one second. Small errors in waiting
            // therefore do not add up, and a late frame skips its wait to catch up.
            var due = TimeSpan.FromSeconds((frame + 1) / (double)FramesASecond) - clock.Elapsed;
            if (due > TimeSpan.Zero)
                SDL_DelayNS((ulong)due.TotalNanoseconds);
        }
    }

    private static int Fail(string what)
    {
        // SDL keeps its last error in one place, so it is read before any other SDL call can
        // replace it.
        Console.Error.WriteLine($"{what}: {SDL_GetError()}");
        return 1;
    }

    /// <summary>What is drawn: a backdrop, sprites that drift in small circles, and labels that stand still.</summary>
    private sealed class Scene : IDisposable
    {
        private readonly SKImage backdrop;
        /// <summary>
        /// Several sprites share one image. Radius is in pixels, Period in seconds, and Phase is a
        /// part of a full turn.
        /// </summary>
        private readonly List<(SKImage Image, Vector2 Place, float Radius, float Period, float Phase)> sprites = [];
        private readonly List<(SKTextBlob Blob, Vector2 Place, float Outline)> labels = [];
        private readonly SKPaint spritePaint = new();
        private readonly SKPaint outline = new()
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeJoin = SKStrokeJoin.Round,
            Color = new SKColor(0x17, 0x30, 0x4f),
        };

        private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.White };
        private readonly SKTypeface typeface;

        public Scene()
        {
            var art = Path.Combine(ContentPaths.BuiltIn, "art");
            backdrop = Rasterise(Path.Combine(art, "title", "Loading-Background.svg"), new SKSizeI(Width, Height));
            // The order in which files are listed differs between systems. Sorting before taking
            // eight gives the same pictures everywhere.
            var files = Families.SelectMany(family => Directory.GetFiles(Path.Combine(art, family), "*.svg").Order(StringComparer.Ordinal).Take(8))
                .ToList();
            var images = files.Select(file => Rasterise(file, null)).ToList();
            // The fixed seed gives the same layout on each run, so that figures from different
            // runs can be compared.
            var random = new Random(1);
            // Counting starts at 1 because the backdrop is the first sprite. At least one picture
            // must have been found, since their number is the divisor below.
            for (var i = 1; i < Sprites; i++)
            {
                var image = images[i % images.Count];
                var place = new Vector2(random.NextSingle() * (Width - image.Width), random.NextSingle() * (Height - image.Height));
                // The circle has a radius of 2 to 8 pixels and takes 2 to 4 seconds. The place
                // keeps a picture inside the window, but the drift may carry it a little over the
                // edge.
                sprites.Add((image, place, 2 + random.NextSingle() * 6, 2 + random.NextSingle() * 2, random.NextSingle()));
            }

            typeface = SKTypeface.FromFile(ContentPaths.Font) ?? SKTypeface.Default;
            for (var i = 0; i < Labels; i++)
            {
                // Four labels in a row share a size, which goes 14, 16, 18, 20 and then starts
                // again. Times the density, the first row is 16.8 pixels.
                using var font = new SKFont(typeface, (14 + i / 4 % 4 * 2) * Density) { Subpixel = true };
                var blob = SKTextBlob.Create(Texts[i % Texts.Length], font) ?? throw new PlaytestException("No text blob was made.");
                // The columns stand at 20, 150, 280 and 410, and the ten rows run from 40 down to
                // 868. The outline is a quarter of the font size, 4.2 pixels for the first row.
                labels.Add((blob, new Vector2(20 + i % 4 * 130, 40 + i / 4 * 92), font.Size / 4));
            }
        }

        public void Draw(SKCanvas canvas, double seconds)
        {
            // The canvas is not cleared first. The backdrop has the window's full size and is
            // painted over the last frame.
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default, spritePaint);
            foreach (var (image, place, radius, period, phase) in sprites)
            {
                // The whole turns are dropped while the number is still a double, so the motion
                // stays smooth after a long run. At 7 seconds with a period of 2 and a phase of
                // 0.25, this gives 0.75 of a turn, and the sprite stands one radius above its
                // place.
                var (sin, cos) = MathF.SinCos((float)(seconds / period % 1 + phase) * MathF.Tau);
                canvas.DrawImage(image, place.X + radius * cos, place.Y + radius * sin, SKSamplingOptions.Default, spritePaint);
            }

            foreach (var (blob, place, width) in labels)
            {
                // One paint serves all the labels, so its width is set each time. The stroke is
                // centred on the letter's edge and the fill covers its inner half, so about half
                // the width remains visible.
                outline.StrokeWidth = width;
                canvas.DrawText(blob, place.X, place.Y, outline);
                canvas.DrawText(blob, place.X, place.Y, fill);
            }
        }

        public void Dispose()
        {
            backdrop.Dispose();
            // Shared images must be disposed of once only. The 199 sprites go round at most 48
            // pictures, so each picture is reached through them.
            sprites.Select(sprite => sprite.Image).Distinct().ToList().ForEach(image => image.Dispose());
            labels.ForEach(label => label.Blob.Dispose());
            typeface.Dispose();
            spritePaint.Dispose();
            outline.Dispose();
            fill.Dispose();
        }

        /// <summary>At the size of the window's pixels that the game would give it, or stretched over a given size.</summary>
        private static SKImage Rasterise(string file, SKSizeI? size)
        {
            using var svg = new SKSvg();
            var picture = svg.Load(file) ?? throw new PlaytestException($"{file} cannot be read.");
            var bounds = picture.CullRect;
            var pixels = size ?? new SKSizeI((int)MathF.Round(bounds.Width * Density), (int)MathF.Round(bounds.Height * Density));
            using var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height));
            // The later translation acts on the picture first: its top left corner moves to zero,
            // and the result is then scaled. With a left edge at 10 and a width of 100, x = 110
            // lands on pixel 120. A given size scales each axis by itself and may change the
            // proportions.
            surface.Canvas.Scale(pixels.Width / bounds.Width, pixels.Height / bounds.Height);
            surface.Canvas.Translate(-bounds.Left, -bounds.Top);
            surface.Canvas.DrawPicture(picture);
            // The snapshot remains valid after the surface is disposed of, and the caller owns it.
            return surface.Snapshot();
        }
    }

    /// <summary>
    /// The contract for a way to the screen: Begin gives the canvas for one frame, or null when
    /// there is none, and Present follows only when there was a canvas.
    /// </summary>
    private abstract class Output : IDisposable
    {
        public abstract SKCanvas? Begin();

        public abstract void Present();

        public abstract void Dispose();
    }

    /// <summary>Draws into the window's surface on the processor.</summary>
    private sealed class RasterOutput(SDL_Window* window) : Output
    {
        /// <summary>
        /// This surface belongs to SDL, so it is compared and drawn into here but never freed.
        /// </summary>
        private SDL_Surface* shown;
        private SKSurface? surface;

        public override SKCanvas? Begin()
        {
            // SDL may replace the surface, for example when the window changes size, so it is
            // asked for on each frame and wrapped again only when the pointer differs.
            var current = SDL_GetWindowSurface(window);
            if (current != shown || surface is null)
            {
                surface?.Dispose();
                shown = current;
                // Cleared before the check for null, so that a disposed surface is not used when
                // SDL has none to give.
                surface = null;
                if (current is not null)
                {
                    var info = new SKImageInfo(current->w, current->h, SKColorType.Bgra8888, SKAlphaType.Premul);
                    // Skia writes straight into SDL's pixels and nothing is copied. The pitch is
                    // the length of a row in bytes, which may be more than the width needs.
                    surface = SKSurface.Create(info, current->pixels, current->pitch);
                }
            }

            return surface?.Canvas;
        }

        public override void Present() => SDL_UpdateWindowSurface(window);

        public override void Dispose() => surface?.Dispose();
    }

    /// <summary>Draws into the window's OpenGL frame buffer.</summary>
    private sealed class OpenGlOutput : Output
    {
        private readonly SDL_Window* window;
        private readonly SDL_GLContextState* context;
        private readonly GRContext skia;
        private readonly SKSurface surface;

        public OpenGlOutput(SDL_Window* window)
        {
            this.window = window;
            // Creating the context also makes it current, which the calls below depend on.
            context = SDL_GL_CreateContext(window);
            // Names that begin with "egl" are answered as not found, and the rest are looked up
            // through SDL.
            using var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
            skia = GRContext.CreateGl(functions) ?? throw new PlaytestException("Skia found no OpenGL.");
            // A swap now waits for the screen's refresh, which can hold the loop back in addition
            // to its own timer.
            SDL_GL_SetSwapInterval(1);
            // Frame buffer 0 is the window's own. The size is fixed here, unlike on the
            // processor's path.
            using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, new(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            // OpenGL counts rows from the bottom, so without this origin the picture would stand
            // on its head.
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public override SKCanvas? Begin() => surface.Canvas;

        public override void Present()
        {
            // Skia collects drawing commands, so they have to be handed to OpenGL before the swap
            // or they would miss this frame.
            skia.Flush();
            SDL_GL_SwapWindow(window);
        }

        public override void Dispose()
        {
            // The order matters: the surface belongs to Skia's context, and that context releases
            // its objects through OpenGL, which must still be there.
            surface.Dispose();
            skia.Dispose();
            SDL_GL_DestroyContext(context);
        }
    }

    /// <summary>The same lines as the game's report, with "bare" for what is on top.</summary>
    private sealed class Report
    {
        private readonly Stopwatch second = new();
        private TimeSpan lastPicture;
        private double longestWait;
        private int pictures;

        public void Drawn()
        {
            // On the first call the stopwatch has not started and this is zero. That call prints a
            // rate of 0 and starts the first second.
            var now = second.Elapsed;
            (longestWait, lastPicture) = (Math.Max(longestWait, (now - lastPicture).TotalMilliseconds), now);
            pictures++;
            if (second.IsRunning && now.TotalSeconds < 1)
                return;

            // The time since the last report is seldom exactly a second, so the count is divided
            // by it: 61 pictures in 1.016 seconds give 60.0.
            var rate = second.IsRunning ? pictures / now.TotalSeconds : 0;
            Console.WriteLine($"{rate:0.0} {longestWait:0} bare");
            (pictures, longestWait, lastPicture) = (0, 0, TimeSpan.Zero);
            // Each report is made at a picture, so the new second starts there. The count and the
            // last picture's time go back to zero, and the next wait is measured from this point.
            second.Restart();
        }
    }
}
