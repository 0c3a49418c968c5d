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

    // A bar that runs fills a little more every frame, and is drawn anew each time.
    protected override void Draw(Painter painter) => painter.DrawKept(new BarLook(Node.Rect, Tone.Face, Color, Value, NextValue));

    /// <summary>Everything that a bar's picture is drawn from.</summary>
    private readonly record struct BarLook(Rect Area, Color Face, Color Color, float Value, float NextValue) : IPictureLook<BarLook>
    {
        public Rect Extent => Area;

        public void Paint(Painter painter)
        {
            var track = Area.Expanded(-Theme.ThinOutline / 2);
            painter.FillRect(track, Theme.Navy * Color, Corners.Round);
            if (NextValue > Value)
                painter.FillRect(FilledTo(track, NextValue), Color.Lerp(Face, Color.White, 0.62f) * Color, Corners.Round);
            if (Value > 0)
            {
                var fill = FilledTo(track, Value);
                painter.FillRect(fill, Face * Color, Corners.Round);
                var gloss = fill.Inset(new Insets(fill.Height * 0.35f, fill.Height * 0.16f, fill.Height * 0.35f, fill.Height * 0.6f));
                painter.FillRect(gloss, Theme.Gloss * Color, Corners.Round);
            }

            painter.StrokeRect(Area, Theme.Ink.WithAlpha(Color.A), Theme.ThinOutline, Corners.Round);
        }

        private static Rect FilledTo(Rect track, float share) =>
            track with { Size = new Vector2(Blend.Lerp(track.Height, track.Width, share), track.Height) };
    }
}
