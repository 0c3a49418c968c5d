/*
 * Checks what a drawn frame shows: pivots, materials, sorting, masks, and the work that may be
 * skipped behind opaque panels. Most tests change the scene and read single pixels through
 * PixelAt, which draws a new frame at each call and counts from the middle of the view with y
 * upwards. Spot counts its own draws, which reveals skipping that the pixels could not show.
 */
using SkiaSharp;

namespace Harborline.Engine.Tests.Drawing;

public sealed class DrawingTests : EngineFixture
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    // Red above the pivot and nothing below it.
    private static readonly Sprite Flag = new("Flag", () => new MemoryStream(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -40 40 60" width="40" height="60"><rect x="-20" y="-40" width="40" height="40" fill="#f00"/></svg>"""u8.ToArray()));

    [Fact]
    public void ASpriteStandsUprightOnItsPivotAndTakesItsMaterial()
    {
        var flag = Scenes.Add(new SpriteRenderer { Sprite = Flag });
        Assert.Equal(SKColors.Red, PixelAt(0, 20));
        Assert.Equal(SKColors.Black, PixelAt(0, -10));

        flag.Material = Material.Filled(Blue);
        Assert.Equal(SKColors.Blue, PixelAt(0, 20));
    }

    [Fact]
    public void AGroupSortsAsOneAndAnInvertedMaskCutsAHole()
    {
        // An order of 99 counts inside the group alone; against the red box it is the group's own
        // 1 or 3 that decides. Once the group is in front, the inverted mask leaves out its middle
        // 20 by 20 units, where red shows through.
        Scenes.Add(new Box { Color = Red, SortingOrder = 2 }.Sized(100, 100));
        var group = Scenes.Add(new SortingGroup { SortingOrder = 1 }.Add(
            new Mask { IsInverted = true }.Sized(20, 20).Add(new Box { Color = Blue, SortingOrder = 99 }.Sized(100, 100))));
        Assert.Equal(SKColors.Red, PixelAt(30, 0));

        group.SortingOrder = 3;
        Assert.Equal(SKColors.Blue, PixelAt(30, 0));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    [Theory]
    [InlineData("opaque", 0)]
    [InlineData("translucent", 1)]
    [InlineData("fading", 1)]
    [InlineData("round", 1)]
    [InlineData("holed", 1)]
    [InlineData("behind", 1)]
    public void OnlyWhatAPanelReallyHidesIsLeftUndrawn(string kind, int draws)
    {
        // The spot lies at 85 of the panel's 100 units towards a corner: covered by a square
        // panel, uncovered by a round one, and inside the 180 units that the inverted mask cuts
        // away.
        var spot = Scenes.Add(new Spot { SortingOrder = kind == "behind" ? 2 : 0 }.Sized(4, 4).At(85, 85));
        var panel = new Box { Alpha = kind == "translucent" ? 0.9f : 1, Corners = kind == "round" ? Corners.Round : 0, SortingOrder = 1 };
        var holder = Scenes.Add(new Fader { Alpha = kind == "fading" ? 0.9f : 1 }.Sized(180, 180).Add(panel.Sized(200, 200)));
        if (kind == "holed")
            holder.With(new Mask { IsInverted = true });

        // Called for the one frame it draws; the colour is of no interest.
        PixelAt(0, 0);

        Assert.Equal(draws, spot.Draws);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void AViewIsClearedUnlessOpaqueBandsCoverItFromFootToTop(float gap)
    {
        // Two panels as wide as the view, one above the other, and what the surface held before.
        Scenes.Add(new Box { Color = Red }.Sized(Screen.Width + 20, Screen.Height / 2 + 10).At(0, Screen.Height / 4 + 5 + gap));
        // In a view 800 high both bands are 410 high and meet in the middle. A gap of 10 lifts the
        // upper one, so the pixel 8 above the middle falls between them and must be black.
        Scenes.Add(new Box { Color = Blue }.Sized(Screen.Width + 20, Screen.Height / 2 + 10).At(0, -Screen.Height / 4 - 5));
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        // Lime stands for what an earlier frame left, so any lime pixel afterwards was neither
        // cleared nor painted.
        bitmap.Erase(SKColors.Lime);
        using (var canvas = new SKCanvas(bitmap))
            GameLoop.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));

        var between = bitmap.GetPixel(bitmap.Width / 2, bitmap.Height / 2 - 8);
        Assert.Equal(gap > 0 ? SKColors.Black : SKColors.Red, between);
        Assert.DoesNotContain(SKColors.Lime, bitmap.Pixels);
    }

    /// <summary>
    /// The bitmap is made anew for each call, so nothing carries over from one frame to the next.
    /// </summary>
    private static SKColor PixelAt(int x, int y)
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        GameLoop.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        return bitmap.GetPixel(bitmap.Width / 2 + x, bitmap.Height / 2 - y);
    }

    private sealed class Spot : Graphic
    {
        public int Draws { get; private set; }

        protected internal override void Draw(Painter painter) => Draws++;
    }
}
