/*
 * Guards the pictures kept of button and bar faces against going stale. For each input, a face is
 * drawn until it is kept, changed and drawn again, then compared with one that was changed before
 * its first drawing in a restarted game. A property that affects the look but does not renew the
 * kept picture makes the two differ.
 */
using Harborline.Game.Tests.Core;
using SkiaSharp;
using static Harborline.Engine.Tests.Drawing.Frames;

namespace Harborline.Game.Tests.UI;

/// <summary>The faces of buttons and bars are kept as pictures; each thing that they are drawn from must show once it changes.</summary>
public sealed class KeptFaceTests : EmptySceneTest
{
    private static Graphic NewButton() => Kit.Button(Tone.Go).Face;

    private static Graphic NewBar()
    {
        var bar = Kit.Bar(Tone.Blue);
        (bar.Value, bar.NextValue) = (0.3f, 0.5f);
        return bar;
    }

    /// <summary>
    /// A row holds a name for the failure message, a builder and one change. It passes a builder
    /// and not a finished graphic, because the test needs a second one after the restart. The press
    /// goes to the middle of the screen, where the button lies. A new property that affects a face
    /// needs its own row here.
    /// </summary>
    public static TheoryData<string, Func<Graphic>, Action<Graphic>> Inputs => new()
    {
        { "button tone", NewButton, face => ((ButtonFace)face).Tone = Tone.Stop },
        { "button dimmed", NewButton, face => ((ButtonFace)face).IsDimmed = true },
        { "button locked", NewButton, face => face.Node.Require<Button>().IsInteractable = false },
        { "button pressed", NewButton, _ => InputQueue.Press(Screen.Size / 2) },
        { "button corners", NewButton, face => ((ButtonFace)face).CornerRadius = 2 },
        { "button colour", NewButton, face => face.Color = new Color(0.6f, 0.6f, 1) },
        { "button size", NewButton, face => face.Node.Size = new Vector2(120, 70) },
        { "bar value", NewBar, bar => ((ProgressBar)bar).Value = 0.45f },
        { "bar next value", NewBar, bar => ((ProgressBar)bar).NextValue = 0.9f },
        { "bar tone", NewBar, bar => ((ProgressBar)bar).Tone = Tone.Gold },
        { "bar colour", NewBar, bar => bar.Color = new Color(1, 0.5f, 0.5f) },
        { "bar width", NewBar, bar => bar.Node.Size = new Vector2(200, 24) },
    };

    [Theory]
    [MemberData(nameof(Inputs))]
    public void AnyInputChangedOnceTheFaceIsKeptShows(string input, Func<Graphic> build, Action<Graphic> change)
    {
        var shown = Show(build);
        using var before = KeptFrame();
        change(shown);
        using var after = KeptFrame();

        // The same, built afresh in a new game, with nothing kept from before.
        GameLoop.Stop();
        GameLoop.Start(new GameSetup { Seed = 1 });
        change(Show(build));
        using var fresh = KeptFrame();

        // Without this check, a change that shows nowhere would pass the next one trivially. The
        // next one allows a difference of 2 for small deviations in drawing.
        Assert.True(LargestDifference(before, fresh) > 20, $"Changing the {input} changes nothing that shows.");
        Assert.True(LargestDifference(after, fresh) <= 2, $"After the {input} changed, the face differs by {LargestDifference(after, fresh)}.");
    }

    private static Graphic Show(Func<Graphic> build)
    {
        var graphic = build();
        Scenes.Add(Canvas.OnScreen().Add(graphic.Sized(160, graphic is ProgressBar ? 24 : 60)));
        Play(1);
        return graphic;
    }

    /// <summary>A frame drawn once what it shows has stayed for two frames and been kept.</summary>
    private static SKBitmap KeptFrame()
    {
        // The played frame lets a change take effect, the first two drawings are the frames in
        // which the face must stay the same, and the third shows the kept picture. The unused
        // bitmaps are disposed at once because they hold native memory.
        Play(1);
        Draw().Dispose();
        Draw().Dispose();
        return Draw();
    }
}
