namespace Harborline.Game.UI.Style;

/// <summary>The chunky face of a button: a darker lip, a gloss and an outline. It sinks, with its content, under the finger.</summary>
public sealed class ButtonFace : Graphic
{
    public const float Lip = 5;
    private const float Sink = 3;

    private Button? button;
    private Vector2 contentRest;

    public required Tone Tone { get; set; }

    /// <summary>Grey although it can still be pressed, as for a price that the player cannot pay.</summary>
    public bool IsDimmed { get; set; }

    public float CornerRadius { get; set; } = 14;

    public Node? Content { get; init; }

    private bool IsSunk => button is { IsPressed: true };

    protected override void OnCreate()
    {
        button = Node.Get<Button>();
        button?.StateChanged += MoveContent;
        contentRest = Content?.AnchoredPosition ?? default;
    }

    protected override void Draw(Painter painter) =>
        painter.DrawKept(new FaceLook(Node.Rect, IsDimmed || button is { IsInteractable: false } ? Tone.Grey : Tone, Color, CornerRadius, IsSunk));

    private void MoveContent() => Content?.AnchoredPosition = contentRest - new Vector2(0, IsSunk ? Sink : 0);

    /// <summary>Everything that a button's face is drawn from.</summary>
    private readonly record struct FaceLook(Rect Area, Tone Tone, Color Color, float CornerRadius, bool IsSunk) : IPictureLook<FaceLook>
    {
        /// <summary>The face with its shadow below.</summary>
        public Rect Extent => Area with { Min = Area.Min - new Vector2(0, 2.5f) };

        public void Paint(Painter painter)
        {
            var body = Area.Inset(new Insets(0, IsSunk ? Sink : 0, 0, 0));
            float radius = MathF.Min(CornerRadius, MathF.Min(body.Width, body.Height) * 0.42f);
            var inner = body.Expanded(-Theme.Outline / 2);
            var face = inner.Inset(new Insets(0, 0, 0, IsSunk ? Lip - Sink + 1 : Lip + 1));
            float glossHeight = MathF.Min(9, face.Height * 0.24f);
            var gloss = new Rect(face.Left + 6, face.Top - 4 - glossHeight, face.Width - 12, glossHeight);
            painter.FillRect(Extent, Theme.Shadow.WithAlpha(IsSunk ? 0 : Theme.Shadow.A * Color.A), radius);
            painter.FillRect(inner, Tone.Lip * Color, radius - 1);
            painter.FillRect(face, Tone.Face * Color, radius - 1);
            painter.FillRect(gloss, Theme.Gloss * Color, Corners.Round);
            painter.StrokeRect(body, Theme.Ink.WithAlpha(Color.A), Theme.Outline, radius);
        }
    }
}

/// <summary>What behaviours change on a button that the kit built.</summary>
public static class KitButtons
{
    extension(Button button)
    {
        public ButtonFace Face => button.Node.Require<ButtonFace>();
    }

    /// <summary>Binds the click without leaving the layout's expression.</summary>
    public static T OnClick<T>(this T button, Action action) where T : Button
    {
        button.Clicked += action;
        return button;
    }
}
