namespace Harborline.Game.Tutorials.Framework;

/// <summary>A speaker at the left edge of the screen, and a cream bubble beside them.</summary>
public static class SpeechLayout
{
    /// <summary>Under the goals, over open water.</summary>
    public const float High = 170;

    /// <summary>Leaves room for a hand under the goals.</summary>
    public const float Raised = 135;

    public const float Middle = 0;

    /// <summary>Under the first row of a list that fills the screen.</summary>
    public const float Lower = -130;

    /// <summary>Leaves room for a hand over the bottom bar.</summary>
    public const float AboveBar = -205;

    /// <summary>Just clear of the bottom bar.</summary>
    public const float Low = -245;

    /// <summary>Over the goals: above a dialog.</summary>
    public const float Top = 322;

    /// <summary>Over the bottom bar: below a dialog.</summary>
    public const float Bottom = -326;

    /// <summary>Where the speaker's feet stand at rest, from the bubble's middle.</summary>
    public static readonly Vector2 FigureAtRest = new(-172, -58);

    /// <summary>How far the "Tap to continue" reaches under the bubble.</summary>
    public const float HintReach = 28;

    private const float SecondsPerLetter = 0.018f;
    private const string BubblePath = "Speech/Bubble";

    private static readonly AnimationClip SlideIn = new AnimationClip("Slide-In", 0.4f)
        .X("Speech/Speaker", (0, -130), (0.28f, 0, Ease.OutQuad))
        .Scale(BubblePath, (0, 0), (0.1f, 0), (0.3f, 1.05f, Ease.OutQuad), (0.4f, 1));

    public static TutorialText Build(string? key, float y)
    {
        var words = Kit.Ink("", 17).Wrapping().Aligned(Anchor.Left).Fill(new Insets(18, 10, 14, 14));
        if (key is not null)
            words.Named(key).With(new UISheetLabel { LabelKey = key, RefreshOnStart = false });
        var lerper = new StringLerper { TextLabel = words, TextSpeed = SecondsPerLetter };

        var bubble = Kit.Group("Bubble",
            new Box { Color = Theme.Shadow, Corners = 20 }.Fill(new Insets(0, 4, 0, -4)),
            Kit.Panel(Theme.Cream, 20).Fill(),
            Kit.Picture("Speech-Tail", 22, 26).Pinned(Anchor.Left, -7.5f, 6),
            words.With(lerper));
        var figure = new Node("Figure").At(0, FigureAtRest.Y).Scaled(1.3f);

        return new TutorialText { StringLerper = lerper, CaptainCharacterRoot = figure, SlideIn = true, WaveAfterSlide = true }
            .At(0, y).With(new ClipPlayer(SlideIn), new BubblePlacement())
            .Add(Kit.Group("Speech",
                Kit.Group("Speaker", Kit.Icon("Glow", 170).Set(glow => glow.Alpha = 0.55f), figure).At(FigureAtRest.X, 0),
                bubble.Sized(326, 110).Pivoted(Anchor.Left).At(-112, 0)));
    }

    /// <summary>Hangs a hidden "Tap to continue" on the bubble's lower edge.</summary>
    public static Node AddContinueHint(TutorialText text)
    {
        var pill = Kit.Row(Kit.Outlined("tutorial-continue", "Tap to continue", Theme.SmallText), Kit.Icon("Icon-Next", 13))
            .Gap(4).Padded(11, 3).With(Kit.Panel(Tone.Go.Face, 14, Theme.ThinOutline))
            .Docked(Anchor.BottomRight, -16, -14).With(new Sway { Bob = new Vector2(2, 0), Period = 0.9f }).Inactive();
        text.Node.Find(BubblePath)?.Add(pill);
        text.Node.Get<BubblePlacement>()?.HasContinueHint = true;
        return pill.Node;
    }

    /// <summary>Lays the button over the bubble and the "Tap to continue" under it, so that it moves along with them.</summary>
    public static void CatchOnBubble(TutorialText text, Button catcher) =>
        text.Node.Find(BubblePath)?.Add(catcher.Fill(new Insets(0, 0, 0, -HintReach)));
}
