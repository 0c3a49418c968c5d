namespace Harborline.Game.UI.Style;

/// <summary>
/// The pieces that every screen is built from. A text given with a key follows the player's language; one without a key is
/// for the behaviour to write.
/// </summary>
public static partial class Kit
{
    /// <summary>Plain ink, for cream. One line that is as wide as its text, or shrinks into the width that it is given.</summary>
    public static UILabel Ink(string text = "", float size = Theme.BodyText) => Text(new Label { Color = Theme.Ink }, text, size);

    public static UILabel Ink(string key, string text, float size = Theme.BodyText) => Ink(text, size).Keyed(key);

    /// <summary>White with an ink outline, for colour. Sized as <see cref="Ink(string, float)"/> is.</summary>
    public static UILabel Outlined(string text = "", float size = Theme.BodyText) =>
        Text(new Label { OutlineColor = Theme.Ink, OutlineWidth = 0.8f + size * 0.085f, OutlineDrop = size * 0.05f }, text, size);

    public static UILabel Outlined(string key, string text, float size = Theme.BodyText) => Outlined(text, size).Keyed(key);

    /// <summary>A multiplier, "2x" or "x2" as the player's language writes it, outlined.</summary>
    public static UILabel Times(double factor, float size) =>
        Outlined(Multiplier.Text(factor), size).Named("Times").With(new UIMultiplierLabel { Factor = factor });

    public static UILabel Title(string text = "") => Outlined(text, Theme.TitleText).Named("Title");

    public static UILabel Title(string key, string text) => Title(text).Keyed(key);

    /// <summary>Running text on cream: as wide as its column and as tall as its lines.</summary>
    public static UILabel Body(string text = "", float size = Theme.BodyText) => Ink(text, size).Wrapping().FlexWidth();

    public static UILabel Body(string key, string text, float size = Theme.BodyText) => Body(text, size).Keyed(key);

    extension(UILabel label)
    {
        /// <summary>Fills it from the label sheet; its present text is the default.</summary>
        public UILabel Keyed(string key)
        {
            // A long translation is tagged smaller by its letter count alone; below this, only a real lack of room shrinks it.
            label.Renderer.SmallestTaggedScale = 0.85f;
            return label.Named(key).With(new UISheetLabel { LabelKey = key });
        }

        public UILabel Tinted(Color color) => label.Set(it => it.Color = color);

        public UILabel Aligned(Vector2 anchor) => label.Set(it => it.Renderer.Alignment = anchor);

        /// <summary>Breaks into lines at the width that it is given; with a height too, it shrinks to fit both.</summary>
        public UILabel Wrapping() => label.Set(it => it.Renderer.Wraps = true);

        /// <summary>Grows with its text only up to that width.</summary>
        public UILabel AtMost(float width) => label.Set(it => it.Node.Require<TextFit>().MaxWidth = width);
    }

    private static UILabel Text(Label label, string text, float size)
    {
        (label.Text, label.FontSize, label.MinFontSize, label.Wraps) = (text, size, MathF.Min(size, Theme.SmallestText), false);
        return new UILabel().Named("Label").With(label, new TextFit());
    }
}
