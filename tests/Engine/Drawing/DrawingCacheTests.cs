/*
 * Checks that what is kept between frames, rasters of sprites in RasterCache and pictures of
 * shapes in PictureCache, looks like what is drawn directly and stays within its bound. A test
 * sets up a scene, draws whole frames with Draw, then compares pixels or reads the counts of the
 * caches. The number of frames drawn matters: something new or changed is first drawn without a
 * kept copy of its own, and gets one when a later frame finds it unchanged. Frames disposed at
 * once are therefore steps of the test, and removing one changes what the next frame shows. Both
 * caches are static, and the exact counts rely on their being empty when a test begins.
 */
using SkiaSharp;
using static Harborline.Engine.Tests.Drawing.Frames;

namespace Harborline.Engine.Tests.Drawing;

public sealed class DrawingCacheTests : EngineFixture
{
    // Stripes one pixel wide at a density of 1.5, and a soft edge: any resampling would blur them.
    private static readonly Sprite Stripes = new("Stripes", () => new MemoryStream(
        """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -20 40 40" width="40" height="40">
          <rect x="-20" y="-20" width="40" height="40" fill="#204080"/>
          <rect x="-20" y="-20" width="0.6667" height="40" fill="#f0e010"/><rect x="-18.6667" y="-20" width="0.6667" height="40" fill="#f0e010"/>
          <circle cx="6" cy="4" r="9.3" fill="#e03020" opacity="0.7"/>
        </svg>
        """u8.ToArray()));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASpriteOnWholePixelsIsItsRasterCopiedPixelForPixel(bool isMirrored)
    {
        Scenes.Add(new SpriteRenderer { Sprite = Stripes, FlipX = isMirrored }.At(10.3f, -7.8f));
        using var frame = Draw(density: 1.5f);

        // A sprite of 40 units at a density of 1.5 covers 60 pixels. The raster is asked for
        // unmirrored in both cases, so the mirrored frame is read from right to left, column 59 -
        // x, before the two are compared.
        var (raster, hasLook) = RasterCache.Get(Stripes, new Vector2(60, 60), default, 1.5f);
        Assert.True(hasLook);
        Assert.Equal((60, 60), (raster.Image.Width, raster.Image.Height));
        using var expected = SKBitmap.FromImage(raster.Image);
        using var copied = new SKBitmap(60, 60);

        // The sprite's corner falls on 1.5 * (225 + 10.3 - 20) = 322.95 and 1.5 * (400 - (-7.8 + 20)) = 581.7, rounded.
        for (int y = 0; y < 60; y++)
        {
            for (int x = 0; x < 60; x++)
                copied.SetPixel(x, y, frame.GetPixel(323 + (isMirrored ? 59 - x : x), 582 + y));
        }

        Assert.Equal(0, LargestDifference(expected, copied));
    }

    [Fact]
    public void ASpriteTintedBeforehandLooksAsOneTintedWhileItIsDrawn()
    {
        // The first frame leaves the plain raster behind. After the change, one frame tints that
        // raster while drawing and the next copies a raster tinted beforehand, which makes the
        // count of two below.
        var sprite = Scenes.Add(new SpriteRenderer { Sprite = Stripes }.At(10.3f, -7.8f));
        Draw().Dispose();

        (sprite.Color, sprite.Material) = (new Color(0.5f, 0.9f, 0.7f), Material.Greyscale);
        using var tintedInTheDrawing = Draw();
        using var tintedBeforehand = Draw();

        Assert.Contains(new SKSizeI(40, 40), RasterCache.SizesOf(Stripes));
        Assert.Equal(2, RasterCache.Count);
        // Tinting at different moments may round a channel differently, hence the allowance of 2.
        Assert.True(LargestDifference(tintedInTheDrawing, tintedBeforehand) <= 2);
        // Guards against two empty frames passing as equal: this pixel lies within the sprite.
        Assert.NotEqual(SKColors.Black, tintedBeforehand.GetPixel(225 + 10, 400 + 8));
    }

    [Fact]
    public void ASpringingSpriteIsRasterisedAFewTimesAndAtRestAtItsExactSize()
    {
        var sprite = Scenes.Add(new SpriteRenderer { Sprite = Stripes });
        // Thirteen scales from 0.4 to 1 give widths from 16 to 40 pixels. A raster for each would
        // make 13, so the range of 2 to 5 shows that neighbouring sizes share one.
        for (int step = 0; step <= 12; step++)
        {
            sprite.Node.Scale = new Vector2(0.4f + step * 0.05f);
            Draw().Dispose();
        }

        Assert.InRange(RasterCache.Count, 2, 5);

        sprite.Node.Scale = new Vector2(0.93f);
        Draw().Dispose();
        // 40 * 0.93 = 37.2, so the exact raster is 37 pixels wide. The first frame at this scale
        // still makes do with another size; the second finds the sprite at rest and makes its own.
        Assert.DoesNotContain(new SKSizeI(37, 37), RasterCache.SizesOf(Stripes));
        Draw().Dispose();
        Assert.Contains(new SKSizeI(37, 37), RasterCache.SizesOf(Stripes));
    }

    [Fact]
    public void TheRastersStayWithinTheirBoundThoughEveryFrameShowsAnotherSprite()
    {
        var shown = Scenes.Add(new SpriteRenderer());
        // Each raster takes 300 * 300 * 4 = 360,000 bytes, so 240 of them would come to 86.4
        // million if none were dropped. The lower limit of 1 makes sure that bytes are counted at
        // all.
        for (int i = 0; i < 240; i++)
        {
            var big = new Sprite($"Big{i}", () => new MemoryStream(
                """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 300 300" width="300" height="300"><rect width="300" height="300" fill="#3080c0"/></svg>"""u8.ToArray()));
            shown.Sprite = big;
            Draw().Dispose();
            Assert.InRange(RasterCache.Bytes, 1, RasterCache.MostBytes);
        }
    }

    [Theory]
    [InlineData("box")]
    [InlineData("label")]
    public void AShapeThatStaysTheSameIsCopiedFromAKeptPictureThatLooksTheSame(string kind)
    {
        Renderer shape = kind == "box"
            ? new Box { Color = new Color(0.9f, 0.6f, 0.2f), Corners = 14, OutlineColor = new Color(0.1f, 0.2f, 0.3f), OutlineWidth = 3 }
            : new Label { Text = "Lvl +5 <color=green>27.2 K</color>", FontSize = 20, OutlineWidth = 2, OutlineDrop = 2, Alignment = Vector2.Zero };
        Scenes.Add(shape.Sized(160, 60).At(20, 30));

        // The first frame draws the shape directly, the second makes the picture and the third
        // copies it, so the comparison is between the first and the third.
        using var drawn = Draw();
        Assert.Equal(0, PictureCache.Count);
        Draw().Dispose();
        Assert.Equal(1, PictureCache.Count);
        using var copied = Draw();

        Assert.True(LargestDifference(drawn, copied) <= 2, $"The kept picture differs by {LargestDifference(drawn, copied)}.");
    }

    [Fact]
    public void WhatChangesEveryFrameIsNeverKeptAndATurnedSpriteLeftSoIs()
    {
        var box = Scenes.Add(new Box { Corners = 8 }.Sized(100, 40));
        var turned = Scenes.Add(new SpriteRenderer { Sprite = Stripes }.At(-100, 0));
        for (int i = 0; i < 10; i++)
        {
            // A degree a frame is about a step of the turn of a sprite of 40 pixels.
            box.Color = new Color(i / 10f, 0.5f, 0.5f);
            turned.Node.Rotation = 20 + i;
            Draw().Dispose();
        }

        // No picture is made, as the box has a new colour in each frame, and the ten angles of the
        // sprite are all drawn from its one upright raster.
        Assert.Equal((0, 1), (PictureCache.Count, RasterCache.Count));

        // Both stay as they last were: the box as a picture, the sprite as a turned raster.
        Draw().Dispose();
        Draw().Dispose();
        Assert.Equal((1, 2), (PictureCache.Count, RasterCache.Count));
    }

    [Theory]
    [InlineData(20.2f, false)]
    [InlineData(-63.5f, false)]
    [InlineData(131, true)]
    public void ATurnedRasterCopiedLooksAsTheSpriteResampledTurned(float degrees, bool isMirrored)
    {
        var sprite = Scenes.Add(new SpriteRenderer { Sprite = Stripes, FlipX = isMirrored });
        sprite.Node.Rotation = degrees;
        Draw().Dispose();
        Draw().Dispose();

        // The nearest step is at most a quarter of a pixel away at the corners, so the test takes the turn of that step.
        var upright = RasterCache.Get(Stripes, new Vector2(40, 40), new Look(null, isMirrored, false), 1).Raster;
        // A node turns the opposite way to the raster, so the degrees are negated here and the
        // step's angle is negated again when it goes back to the node.
        var step = Turn.Nearest(-degrees * MathF.PI / 180, upright.Size);
        sprite.Node.Rotation = -step.Radians * 180 / MathF.PI;
        Draw().Dispose();
        Draw().Dispose();
        var turned = RasterCache.GetTurned(Stripes, upright, step);
        Assert.NotNull(turned);
        // Without this the test could pass on the upright raster, never having looked at a turned
        // one.
        Assert.NotSame(upright, turned);

        // Where the middle of the sprite falls on the middle of the turned raster, only the turn is left to differ.
        var middle = new Vector2(turned.Image.Width % 2, -(turned.Image.Height % 2)) / 2;
        sprite.Node.Position = middle + new Vector2(31, -17);
        using var copied = Draw();
        // With the turned raster gone, the next frame has to resample the sprite, which gives the
        // picture to compare with.
        RasterCache.Clear();
        using var resampled = Draw();

        Assert.True(LargestDifference(resampled, copied) <= 2, $"The turned raster differs by {LargestDifference(resampled, copied)}.");
        // Makes sure that the sprite shows at all, since two blank frames would also be equal.
        Assert.NotEqual(resampled.GetPixel(0, 0), resampled.GetPixel(225 + 31, 400 + 17));
    }

    [Fact]
    public void ASlowlyTurningSpriteKeepsItsTurnedRastersWithinTheBound()
    {
        var big = new Sprite("BigTurning", () => new MemoryStream(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-150 -150 300 300" width="300" height="300"><rect x="-150" y="-150" width="300" height="300" fill="#3080c0"/></svg>"""u8.ToArray()));
        var sprite = Scenes.Add(new SpriteRenderer { Sprite = big });
        var size = new SKSizeI(300, 300);
        int turnedBefore = 0;
        // Two frames at each angle make 120 angles. By frame 61 there have been 31, so a count of
        // 20 to 40 shows that turned rasters are really kept, while the bytes must hold their
        // bound throughout.
        for (int frame = 0; frame < 240; frame++)
        {
            // A step every second frame, so that each is at rest and made.
            sprite.Node.Rotation = -(frame / 2 + 1) * 360f / Turn.Nearest(0, size).Steps;
            Draw().Dispose();
            Assert.InRange(RasterCache.Bytes, 1, RasterCache.MostBytes);
            if (frame == 61)
                turnedBefore = RasterCache.Count;
        }

        Assert.InRange(turnedBefore, 20, 40);
    }

    [Fact]
    public void AKeptPictureGivesWayWhenAFlashChangesItsMaterial()
    {
        // The flash is changed in place on the same Material object, so a kept picture has to be
        // matched by the material's values and not by the object. The very next frame must be red.
        var flash = Material.Filled(new Color(1, 0, 0), amount: 0);
        Scenes.Add(new Box { Color = new Color(0, 0, 1), Material = flash }.Sized(100, 40));
        for (int i = 0; i < 3; i++)
            Draw().Dispose();

        flash.FillAmount = 1;
        using var flashed = Draw();

        Assert.Equal(SKColors.Red, flashed.GetPixel(225, 400));
    }
}
