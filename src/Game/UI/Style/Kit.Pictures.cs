namespace Harborline.Game.UI.Style;

// Icons, amounts, bars, badges and cards.
public static partial class Kit
{
    public const float CardWidth = 104;
    public const float CardHeight = 144;

    /// <summary>An empty picture for the behaviour to fill.</summary>
    public static Image Icon(float size) => Picture(size, size);

    public static Image Icon(string sprite, float size) => Picture(sprite, size, size);

    public static Image Picture(float width, float height) => new Image().Sized(width, height);

    public static Image Picture(string sprite, float width, float height) =>
        new Image { Sprite = Art.Get(sprite) }.Sized(width, height).Named(sprite);

    /// <summary>A currency's icon, which follows the location.</summary>
    public static Image Icon(CurrencySpriteType currency, float size) => Icon(size).With(new CurrencySprite { CurrencyType = currency });

    /// <summary>Slowly turning rays, to stand behind a reward.</summary>
    public static Image Rays(float size, Color color) => Icon("Sunburst", size).Set(it => it.Color = color).With(new Sway { Spin = -10 });

    /// <summary>Turns while the player waits.</summary>
    public static Image Spinner(float size = 36) => Icon("refresh-arrow-spin", size).With(new Sway { Spin = -300 });

    /// <summary>Takes a button's place while the player waits. It is named as toggles expect.</summary>
    public static Stack Loading(float height = Theme.ButtonHeight) =>
        Row(Spinner().Set(spinner => spinner.Color = Theme.Navy)).Tall(height).Named("Loading");

    /// <summary>An icon and a number, side by side.</summary>
    public static LabeledIcon Amount(Image icon, UILabel label) =>
        new LabeledIcon { Icon = icon, Label = label }.With(Lined(Axis.Horizontal).Set(row => row.Spacing = 5)).Named("Amount")
            .Add(icon, label);

    public static LabeledIcon Amount(string sprite, float textSize = Theme.BodyText) =>
        Amount(Icon(sprite, textSize * 1.35f), Outlined("", textSize));

    public static LabeledIcon Amount(CurrencySpriteType currency, float textSize = Theme.BodyText) =>
        Amount(Icon(currency, textSize * 1.35f), Outlined("", textSize));

    public static ProgressBar Bar(Tone tone, float height = 24)
    {
        var label = Outlined("", MathF.Max(Theme.SmallestText, height * 0.62f)).Fill(new Insets(4, -4));
        return new ProgressBar { Tone = tone, Label = label }.Tall(height).FlexWidth().Add(label);
    }

    /// <summary>A red disc on its parent's top-right corner, with a count or a mark.</summary>
    public static UILabel Badge(string text = "!") => Disc(Tone.Stop.Face, 24, text).Named("Badge").Pinned(Anchor.TopRight, -6, -4);

    /// <summary>A short text on a disc, such as a level. The disc is the label's own node.</summary>
    public static UILabel Disc(Color color, float size, string text = "") =>
        new UILabel().Sized(size, size).Named("Disc").With(
            Panel(color, size, Theme.ThinOutline),
            new Label { Text = text, FontSize = size * 0.58f, MinFontSize = 9, Wraps = false, OutlineColor = Theme.Ink, OutlineWidth = 1.4f });

    /// <summary>A card's face: a picture in its window, a name, and a bar or a line below.</summary>
    public static Image Card(RarityLevels rarity, SceneObject picture, UILabel name, SceneObject? footer = null) =>
        Picture($"Card-Frame-{rarity}", CardWidth, CardHeight).Named("Card").Add(
            new Mask { CornerRadius = 8 }.Sized(84, 82).At(0, 21)
                .Add(Picture("Card-Frame-Overlay", CardWidth, CardHeight).At(0, -21).Set(it => it.Alpha = 0.25f), picture),
            // A name too long for one line even at the look's floor takes two, set close.
            name.Across(Anchor.Bottom, 22, 28, margin: 6).Set(label => (label.Renderer.Wraps, label.Renderer.LineSpacing) = (true, 0.8f)),
            footer?.Across(Anchor.Bottom, 17, 10, margin: 10));
}
