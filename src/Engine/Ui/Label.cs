namespace Harborline.Engine.Ui;

/// <summary>
/// Rich text in its node's rectangle, in the interface or in the world. A side of length zero is no limit. Nothing is
/// measured until the text is drawn or asked about, and writing the same text again costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>How far, for each unit of the font size, glyphs may reach out of the lines that hold them.</summary>
    private const float InkReach = 0.4f;

    private readonly Paragraph paragraph = new();
    private readonly TextRuns runs = new();
    private Stage stage;
    private Rect setIn;
    private int builds;

    private enum Stage
    {
        Unread,
        Read,
        Set,
        Built,
    }

    public string Text { get; set => Change(ref field, value); } = "";

    public float FontSize { get; set => Change(ref field, value); } = 16;

    /// <summary>When above zero, text that does not fit shrinks, down to this size, and size tags go no lower.</summary>
    public float MinFontSize { get; set => Change(ref field, value); }

    /// <summary>The least share of the font size that a size tag can bring text down to.</summary>
    public float SmallestTaggedScale { get; set => Change(ref field, value); }

    public bool Wraps { get; set => Change(ref field, value); } = true;

    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Where the text lies in the rectangle, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Center;

    /// <summary>The distance of lines, relative to the usual.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1;

    public Color OutlineColor { get; set; } = Color.Black;

    public float OutlineWidth { get; set; }

    /// <summary>How far a second outline is dropped below the first, as a shadow.</summary>
    public float OutlineDrop { get; set; }

    /// <summary>How many characters show, not counting tags. Hidden ones keep their place.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            if (field != value && stage == Stage.Built)
                stage = Stage.Set;
            field = value;
        }
    } = int.MaxValue;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => Read().Letters.Count;

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => string.Concat(Read().Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedFontSize => Set().FontSize;

    /// <summary>What the text itself covers.</summary>
    public override Rect LocalBounds => Set().Bounds;

    internal override Rect CullingBounds =>
        Text.Length == 0 && !TakesTouches ? default : Node.Rect.Expanded(FontSize * Math.Min(Text.Length, 16));

    /// <summary>The size that the text needs at its full font size, wrapped to a width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        var size = Read().Measure(FontSize, Wraps && maxWidth > 0 ? maxWidth : float.PositiveInfinity, LineSpacing);
        stage = Stage.Read;
        return size;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Alpha <= 0)
            return;
        Set();
        if (stage != Stage.Built)
        {
            runs.Build(paragraph, Math.Min(VisibleCharacters, paragraph.Letters.Count));
            builds++;
        }

        stage = Stage.Built;

        // Text that stays as it is comes from a kept picture, with room for accents, tails, outlines and their shadow.
        var key = new PictureKey(typeof(Label), Color, OutlineColor, default, new Vector4(OutlineWidth, OutlineDrop, builds, 0), this);
        var extent = paragraph.Bounds.Expanded(paragraph.FontSize * InkReach + 2 * OutlineWidth + MathF.Abs(OutlineDrop));
        if (!painter.BeginKept(key, extent))
            return;

        if (OutlineWidth > 0)
        {
            float shrink = paragraph.FontSize / FontSize;
            var outline = OutlineColor.WithAlpha(OutlineColor.A * Alpha);
            if (OutlineDrop != 0)
                runs.DrawOutline(painter, outline, OutlineWidth * shrink, OutlineDrop * shrink);
            runs.DrawOutline(painter, outline, OutlineWidth * shrink, 0);
        }

        runs.DrawFill(painter, Color);
        painter.EndKept();
    }

    protected override void OnDestroy() => runs.Clear();

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, stage) = (value, Stage.Unread);
        AttachedNode?.Layout?.Invalidate();
    }

    private Paragraph Read()
    {
        if (stage == Stage.Unread)
        {
            RichText.Parse(Text, ReadsTags, FontSize, MathF.Max(SmallestTaggedScale, MinFontSize / FontSize), paragraph.Letters);
            stage = Stage.Read;
        }

        return paragraph;
    }

    private Paragraph Set()
    {
        if (stage < Stage.Set || setIn != Node.Rect)
        {
            Read().Set(setIn = Node.Rect, Alignment, FontSize, MinFontSize, Wraps, LineSpacing);
            stage = Stage.Set;
        }

        return paragraph;
    }
}
