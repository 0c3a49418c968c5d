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
        Scenes.Add(new Box { Color = Red, SortingOrder = 2 }.Sized(100, 100));
        var group = Scenes.Add(new SortingGroup { SortingOrder = 1 }.Add(
            new Mask { IsInverted = true }.Sized(20, 20).Add(new Box { Color = Blue, SortingOrder = 99 }.Sized(100, 100))));
        Assert.Equal(SKColors.Red, PixelAt(30, 0));

        group.SortingOrder = 3;
        Assert.Equal(SKColors.Blue, PixelAt(30, 0));
        Assert.Equal(SKColors.Red, PixelAt(0, 0));
    }

    private static SKColor PixelAt(int x, int y)
    {
        using var bitmap = new SKBitmap((int)Screen.Width, (int)Screen.Height);
        using var canvas = new SKCanvas(bitmap);
        GameLoop.Draw(canvas, SKRect.Create(Screen.Width, Screen.Height));
        return bitmap.GetPixel(bitmap.Width / 2 + x, bitmap.Height / 2 - y);
    }
}
