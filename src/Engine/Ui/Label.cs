namespace Harborline.Engine.Ui;

/// <summary>
/// Rich text in its node's rectangle, in the interface or in the world. A side of length zero is no limit. Nothing is
/// measured until the text is drawn or asked about, and writing the same text again costs nothing.
/// </summary>
public sealed class Label : Graphic
{
    /// <summary>How far, for each unit of the font size, glyphs may reach out of the lines that hold them.</summary>
    private const float InkReach = 0.4f;

    private readonly TextSetting setting = new();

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
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => setting.Read(Reading).Letters.Count;

    /// <summary>The text as a player reads it.</summary>
    public string PlainText => string.Concat(setting.Read(Reading).Letters.Select(letter => char.ConvertFromUtf32(letter.CodePoint)));

    /// <summary>The size at which the text is drawn, after any shrinking.</summary>
    public float FittedFontSize => setting.Set(Look).FontSize;

    /// <summary>The size at which its smallest letters are drawn, after any shrinking and size tags.</summary>
    public float SmallestLetterSize
    {
        get
        {
            var paragraph = setting.Set(Look);
            if (paragraph.Letters.Count == 0)
                return paragraph.FontSize;
            float scale = float.MaxValue;
            foreach (var letter in paragraph.Letters)
                scale = MathF.Min(scale, letter.Scale);
            return paragraph.FontSize * scale;
        }
    }

    /// <summary>What the text itself covers.</summary>
    public override Rect LocalBounds => setting.Set(Look).Bounds;

    internal override Rect CullingBounds =>
        Text.Length == 0 && !TakesTouches ? default : Node.Rect.Expanded(FontSize * Math.Min(Text.Length, 16));

    private TextReading Reading => new(Text, ReadsTags, FontSize, MathF.Max(SmallestTaggedScale, MinFontSize / FontSize));

    private TextLook Look => new(Reading, Node.Rect, Alignment, MinFontSize, Wraps, LineSpacing, VisibleCharacters);

    /// <summary>The size that the text needs at its full font size, wrapped to a width.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity) => setting.Measure(Reading, Wraps, LineSpacing, maxWidth);

    /// <summary>The text as far as it shows, on one line.</summary>
    internal string VisiblePlainText()
    {
        var letters = setting.Read(Reading).Letters;
        int shown = Math.Min(VisibleCharacters, letters.Count);
        var text = string.Concat(letters.Take(shown).Select(letter => char.ConvertFromUtf32(letter.CodePoint)));
        return string.Join(' ', text.Split((char[])['\n', '\t', ' '], StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>Where the ink of each letter that shows lies, in the node's units, and its size there.</summary>
    internal List<LetterInk> InkOfLetters()
    {
        var paragraph = setting.Set(Look);
        var found = new List<LetterInk>();
        int shown = Math.Min(VisibleCharacters, paragraph.Letters.Count);
        foreach (var letter in paragraph.Letters.Take(shown))
        {
            float size = paragraph.FontSize * letter.Scale;
            if (letter.Glyph.InkBounds is { IsEmpty: false } ink)
                found.Add(new LetterInk(new Rect(letter.Origin + ink.Min * size, ink.Size * size), size));
        }

        return found;
    }

    /// <summary>The letters' fill alone, without their outline.</summary>
    internal void DrawInk(Painter painter) => setting.Build(Look).DrawFill(painter, Color.WithAlpha(1));

    protected internal override void Draw(Painter painter)
    {
        // Text that stays as it is comes from a kept picture.
        if (Alpha > 0)
            painter.DrawKept(new LabelLook(Look, Color, OutlineColor, OutlineWidth, OutlineDrop), setting);
    }

    protected override void OnDestroy() => setting.Clear();

    private void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;
        property = value;
        AttachedNode?.Layout?.Invalidate();
    }

    /// <summary>Everything that a label's picture is drawn from: its text by value, never the label.</summary>
    private readonly record struct LabelLook(TextLook Text, Color Color, Color OutlineColor, float OutlineWidth, float OutlineDrop)
        : IPictureLook<LabelLook, TextSetting>
    {
        /// <summary>Room for accents, tails, outlines and their shadow.</summary>
        public Rect ExtentIn(TextSetting setting)
        {
            var paragraph = setting.Set(Text);
            return paragraph.Bounds.Expanded(paragraph.FontSize * InkReach + 2 * OutlineWidth + MathF.Abs(OutlineDrop));
        }

        public void Paint(Painter painter, TextSetting setting)
        {
            var runs = setting.Build(Text);
            if (OutlineWidth > 0)
            {
                float shrink = setting.Set(Text).FontSize / Text.Reading.FontSize;
                var outline = OutlineColor.WithAlpha(OutlineColor.A * Color.A);
                if (OutlineDrop != 0)
                    runs.DrawOutline(painter, outline, OutlineWidth * shrink, OutlineDrop * shrink);
                runs.DrawOutline(painter, outline, OutlineWidth * shrink, 0);
            }

            runs.DrawFill(painter, Color);
        }
    }
}
