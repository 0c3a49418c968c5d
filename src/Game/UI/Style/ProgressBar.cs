namespace Harborline.Game.UI.Style;

/// <summary>A dark pill that fills from the left, with a label over it.</summary>
public sealed class ProgressBar : Graphic
{
    public required Tone Tone { get; set; }

    public required UILabel Label { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set => field = Blend.Clamp01(value); }

    /// <summary>How far it would fill after a purchase, drawn paler; from 0 to 1.</summary>
    public float NextValue { get; set => field = Blend.Clamp01(value); }

    /// <summary>Fills to that share and reads "12 / 20".</summary>
    public void ShowCount(double count, double goal)
    {
        Value = goal > 0 ? (float)(count / goal) : 1;
        Label.Show((count, goal), static pair => $"{pair.count.Readable(1).TrimEnd()} / {pair.goal.Readable(1).TrimEnd()}");
    }

    protected override void Draw(Painter painter)
    {
        // A bar that runs fills a little more every frame, and is drawn anew each time.
        if (!painter.BeginKept(new PictureKey(typeof(ProgressBar), Tone.Face * Color, Color, default, new Vector4(Value, NextValue, 0, 0)), Node.Rect))
            return;

        var track = Node.Rect.Expanded(-Theme.ThinOutline / 2);
        painter.FillRect(track, Theme.Navy * Color, Corners.Round);
        if (NextValue > Value)
            painter.FillRect(FilledTo(track, NextValue), Color.Lerp(Tone.Face, Color.White, 0.62f) * Color, Corners.Round);
        if (Value > 0)
        {
            var fill = FilledTo(track, Value);
            painter.FillRect(fill, Tone.Face * Color, Corners.Round);
            var gloss = fill.Inset(new Insets(fill.Height * 0.35f, fill.Height * 0.16f, fill.Height * 0.35f, fill.Height * 0.6f));
            painter.FillRect(gloss, Theme.Gloss * Color, Corners.Round);
        }

        painter.StrokeRect(Node.Rect, Theme.Ink.WithAlpha(Alpha), Theme.ThinOutline, Corners.Round);
        painter.EndKept();
    }

    private static Rect FilledTo(Rect track, float share) =>
        track with { Size = new Vector2(Blend.Lerp(track.Height, track.Width, share), track.Height) };
}
