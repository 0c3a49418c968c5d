/*
 * Checks that a kept picture is replaced when anything it depends on changes, holds no destroyed
 * scene in memory, and is freed once it is no longer drawn. Boxes, labels and tiled images stand
 * for the kinds of picture, and the factories build a new one for each case. Each test draws a few
 * equal frames so that PictureCache keeps a picture, then changes or removes what is shown and
 * draws again. The cache is static and shared by all that is drawn, so clearing it is how a test
 * gets a fresh picture to compare with.
 */
using System.Runtime.CompilerServices;
using static Harborline.Engine.Tests.Drawing.Frames;

namespace Harborline.Engine.Tests.Drawing;

public sealed class KeptPictureTests : EngineFixture
{
    private static readonly Sprite Checks = Square("Checks", "#c03030", "#f0f0f0");
    private static readonly Sprite OtherChecks = Square("OtherChecks", "#3050c0", "#f0f0f0");

    private static Box NewBox() => new() { Color = new Color(0.9f, 0.6f, 0.2f), Corners = 6, OutlineColor = new Color(0.1f, 0.2f, 0.3f), OutlineWidth = 3 };

    /// <summary>
    /// The text has a colour tag and a size tag, so that the cases about reading tags and their
    /// smallest scale have something to change.
    /// </summary>
    private static Label NewLabel() => new()
    {
        Text = "Haul <color=green>27 K</color> <size=60%>fresh</size>",
        FontSize = 22,
        OutlineWidth = 2,
        OutlineColor = new Color(0.1f, 0.1f, 0.3f),
        Alignment = Anchor.Center,
    };

    private static Image NewTiles() => new() { Sprite = Checks, Fit = SpriteFit.Tile, Color = new Color(1, 1, 1) };

    /// <summary>Each input of each kind of kept picture, changed alone once the picture is kept.</summary>
    public static TheoryData<string, Func<Graphic>, Action<Graphic>> Inputs => new()
    {
        { "box colour", NewBox, box => box.Color = new Color(0.2f, 0.8f, 0.3f) },
        { "box outline colour", NewBox, box => ((Box)box).OutlineColor = new Color(0.9f, 0.1f, 0.1f) },
        { "box outline width", NewBox, box => ((Box)box).OutlineWidth = 8 },
        { "box corners", NewBox, box => ((Box)box).Corners = new Corners(30, 0) },
        { "box size", NewBox, box => box.Node.Size = new Vector2(120, 40) },
        { "box flash", NewBox, box => box.Material = Material.Filled(new Color(1, 1, 1), 0.8f) },
        { "box greyscale", NewBox, box => box.Material = Material.Greyscale },
        { "label text", NewLabel, label => ((Label)label).Text = "Haul <color=green>28 K</color> <size=60%>fresh</size>" },
        { "label font size", NewLabel, label => ((Label)label).FontSize = 26 },
        { "label shrinking", () => WithText(NewLabel(), new string('W', 14)), label => ((Label)label).MinFontSize = 10 },
        { "label tagged scale", NewLabel, label => ((Label)label).SmallestTaggedScale = 0.9f },
        { "label tags read", NewLabel, label => ((Label)label).ReadsTags = false },
        { "label wrapping", () => WithText(NewLabel(), "Haul of the day, fresh"), label => ((Label)label).Wraps = false },
        { "label alignment", NewLabel, label => ((Label)label).Alignment = Anchor.TopLeft },
        { "label line spacing", () => WithText(NewLabel(), "Haul\nfresh"), label => ((Label)label).LineSpacing = 1.6f },
        { "label letters shown", NewLabel, label => ((Label)label).VisibleCharacters = 6 },
        { "label colour", NewLabel, label => label.Color = new Color(1, 0.8f, 0.2f) },
        { "label outline colour", NewLabel, label => ((Label)label).OutlineColor = new Color(0.9f, 0.1f, 0.1f) },
        { "label outline width", NewLabel, label => ((Label)label).OutlineWidth = 4 },
        { "label shadow", NewLabel, label => ((Label)label).OutlineDrop = 3 },
        { "label width", NewLabel, label => label.Node.Size = new Vector2(80, 60) },
        { "label flash", NewLabel, label => label.Material = Material.Filled(new Color(1, 0, 0), 0.7f) },
        { "tiles sprite", NewTiles, tiles => ((Image)tiles).Sprite = OtherChecks },
        { "tiles tint", NewTiles, tiles => tiles.Color = new Color(0.4f, 1, 0.4f) },
        { "tiles area", NewTiles, tiles => tiles.Node.Size = new Vector2(100, 50) },
        { "tiles flash", NewTiles, tiles => tiles.Material = Material.Filled(new Color(0, 0, 0), 0.5f) },
    };

    /// <summary>
    /// A new input that affects the look of a box, label or tiled image needs a case in Inputs;
    /// otherwise a stale picture after its change would go unnoticed here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Inputs))]
    public void AnyInputChangedOnceAPictureIsKeptGivesANewPicture(string input, Func<Graphic> build, Action<Graphic> change)
    {
        var shown = build();
        Scenes.Add(shown.Sized(160, 60).At(20, 30));
        for (int i = 0; i < 3; i++)
            Draw().Dispose();
        Assert.True(PictureCache.Count > 0, $"The {input} test never kept its picture.");
        // Copied from the kept picture, this is the look before the change.
        using var before = Draw();

        change(shown);
        // Two frames let the changed graphic settle and be kept, so that the frame called after is
        // a copy and not a direct drawing.
        Draw().Dispose();
        Draw().Dispose();
        // Read before the caches are cleared. More than one means that the change added a picture
        // beside the old one.
        int kept = PictureCache.Count;
        using var after = Draw();

        // Kept afresh, so that both land on whole pixels alike.
        PictureCache.Clear();
        RasterCache.Clear();
        Draw().Dispose();
        Draw().Dispose();
        using var fresh = Draw();

        Assert.True(kept > 1, $"The changed {input} was not kept as a picture of its own.");
        // A change that does not show would let a stale picture pass the last check, so each case
        // has to alter some channel by more than 20.
        Assert.True(LargestDifference(before, fresh) > 20, $"Changing the {input} changes nothing that shows.");
        Assert.True(LargestDifference(after, fresh) <= 2, $"After the {input} changed, the picture differs by {LargestDifference(after, fresh)}.");
    }

    [Fact]
    public void PicturesKeptWhileAScenePlayedKeepNoneOfItAlive()
    {
        // Starts the engine again with two scenes in place of the fixture's empty one. The first
        // step brings up Harbour, and the second scene has nothing to draw.
        GameLoop.Start(new GameSetup { Scenes = [new("Harbour", BuildHarbour), new("Event", () => [new Node("Empty")])] });
        Step();
        var harbour = WatchHarbour();
        for (int i = 0; i < 3; i++)
            Draw().Dispose();
        int kept = PictureCache.Count;

        Scenes.Load("Event");
        Step();
        Draw().Dispose();
        // The second collection takes what was held until the finalizers had run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.True(kept >= 3, $"Only {kept} pictures were kept.");
        // The pictures must still be there when the scene is found dead; an emptied cache would
        // prove nothing about what they hold.
        Assert.Equal(kept, PictureCache.Count);
        Assert.False(harbour.IsAlive, "A kept picture holds on to the scene that was destroyed.");
    }

    [Fact]
    public void PicturesOfEveryKindStayWithinTheirBoundAndWhatIsNoLongerDrawnIsFreed()
    {
        // Each box is a picture of 4 x 404 x 404 bytes, kept after two frames; each label a small one beside it.
        var box = Scenes.Add(new Box().Sized(400, 400));
        var label = Scenes.Add(NewLabel().Sized(160, 60).At(0, 300));
        // Every round gives the box a new colour and the label a new text, and ten frames are
        // enough for both to be kept. Old pictures are no longer drawn but still take up room.
        for (int round = 0; round < 40; round++)
        {
            box.Color = new Color(round / 40f, 0.5f, 0.5f);
            label.Text = $"Haul {round}";
            for (int i = 0; i < 10; i++)
                Draw().Dispose();
            Assert.InRange(PictureCache.Bytes, 1, PictureCache.MostBytes);
        }

        // Forty rounds of two pictures make 80, so at most 79 means that some were dropped along
        // the way, and at least 4 that more than the latest pair was kept.
        Assert.InRange(PictureCache.Count, 4, 2 * 40 - 1);

        // Fifteen seconds of frames later only what is still drawn is kept, and the bytes counted are those of the pictures left.
        for (int i = 0; i < 900; i++)
            Draw().Dispose();
        Assert.Equal(2, PictureCache.Count);
        Assert.True(PictureCache.Bytes > 4L * 404 * 404, $"{PictureCache.Bytes} bytes are counted for the two pictures left.");
        // The box alone takes 652,864 bytes. The tenth on top, some 65,000, leaves room for the
        // label but not for a second box that was freed and still counted.
        Assert.True(PictureCache.Bytes < 4L * 404 * 404 * 11 / 10, $"{PictureCache.Bytes} bytes are counted for the two pictures left.");
    }

    /// <summary>
    /// One graphic of each kind under a single canvas, which explains the three pictures expected
    /// at least.
    /// </summary>
    private static IEnumerable<Node> BuildHarbour() =>
    [
        Canvas.OnScreen()
            .Add(NewBox().Sized(160, 60).At(0, 100))
            .Add(NewLabel().Sized(160, 60).At(0, 0))
            .Add(NewTiles().Sized(60, 60).At(0, -100))
            .Node,
    ];

    /// <summary>
    /// Kept out of line so that no reference to the label or its nodes lingers on the stack of the
    /// test, where it could keep the scene alive through the collection. The weak reference is to
    /// the label's parent node.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WatchHarbour() => new(Scenes.Find<Label>()!.Node.Parent);

    private static Label WithText(Label label, string text)
    {
        label.Text = text;
        return label;
    }

    /// <summary>
    /// The ink fills the upper left quarter and the paper the rest, so a shifted or swapped tile
    /// shows. Each call of the delegate opens a new stream.
    /// </summary>
    private static Sprite Square(string name, string ink, string paper) => new(name, () => new MemoryStream(System.Text.Encoding.UTF8.GetBytes(
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -10 20 20" width="20" height="20">
          <rect x="-10" y="-10" width="20" height="20" fill="{paper}"/><rect x="-10" y="-10" width="10" height="10" fill="{ink}"/>
        </svg>
        """)));
}
