namespace Harborline.Game.UI.Style;

// Whatever the player presses, slides or types into.
public static partial class Kit
{
    public static Button Button(Tone tone, string key, string text) => Button(tone, ButtonText(key, text)).Named(key);

    /// <summary>A button whose content is stacked in its middle. In a row or a column it takes the width that there is.</summary>
    public static Button Button(Tone tone, params IEnumerable<SceneObject?> content) => Dress(new Button(), tone, content);

    /// <summary>A button that repeats while it is held.</summary>
    public static ButtonPressAndHold HoldButton(Tone tone, params IEnumerable<SceneObject?> content) =>
        Dress(new ButtonPressAndHold(), tone, content);

    public static Button IconButton(Tone tone, string sprite, float size = 42) =>
        Button(tone, Icon(sprite, size * 0.58f)).Sized(size, size).Named(sprite);

    /// <summary>Makes anything a button that shrinks a little under the finger.</summary>
    public static Button Tappable(SceneObject target)
    {
        const float Shrunk = 0.95f;
        var button = new Button();
        target.With(button);
        bool isShrunk = false;
        button.StateChanged += () =>
        {
            if (isShrunk != button.IsPressed)
                button.Node.Scale *= (isShrunk = button.IsPressed) ? Shrunk : 1 / Shrunk;
        };
        return button;
    }

    /// <summary>A button's caption, which shrinks to the button's width.</summary>
    public static UILabel ButtonText(string text = "", float size = Theme.LargeText) => Outlined(text, size).FlexWidth();

    public static UILabel ButtonText(string key, string text, float size = Theme.LargeText) => ButtonText(text, size).Keyed(key);

    /// <summary>Choices side by side in a dark pill.</summary>
    public static Tabs Tabs(params IReadOnlyList<UILabel> captions)
    {
        var highlights = captions.Select(_ => Highlight().Fill().Node).ToList();
        var tabs = new Tabs { Highlights = highlights };
        var row = Lined(Axis.Horizontal);
        tabs.With(Panel(Theme.Navy, 22), row.Set(it => (it.Spacing, it.Padding) = (0, new Insets(3)))).Tall(44).FlexWidth();
        foreach (var (index, caption) in captions.Index())
        {
            tabs.Add(new Button().Named($"Tab {caption.Node.Name}").FlexWidth().FlexHeight()
                .Add(highlights[index], caption.Fill(new Insets(8, 0))).OnClick(() => tabs.Selected = index));
        }

        return tabs;
    }

    /// <summary>A knob that slides between two captions: the left one is <paramref name="min"/>, the right one more.</summary>
    public static Slider Switch(UILabel left, UILabel right, float width = 124, int min = 0)
    {
        float half = width / 2 - 3;
        var knob = Highlight().Sized(half, 38);
        return new Slider { WholeNumbers = true, Handle = knob.Node, Min = min, Max = min + 1, Value = min }
            .Named("Switch").Sized(width, 44).With(Panel(Theme.Navy, 22)).Add(
            Group("Track", knob).Sized(half, 0),
            left.Sized(half - 8, 38).At(-half / 2, 0),
            right.Sized(half - 8, 38).At(half / 2, 0));
    }

    public static TextField TextField(UILabel placeholder, int maxLength)
    {
        var caret = new Box { Color = Theme.Ink, Corners = 1 }.Named("Caret").Sized(2, 24);
        var text = Ink("", Theme.LargeText).Fill(new Insets(14, 0)).Add(caret);
        return new TextField { Label = text.Renderer, Placeholder = placeholder.Node, Caret = caret.Node, MaxLength = maxLength }
            .Tall(Theme.ButtonHeight).FlexWidth().With(Panel(Color.White, 12))
            .Add(placeholder.Tinted(Theme.Faded).Fill(new Insets(14, 0)), text);
    }

    private static ButtonFace Highlight() => new ButtonFace { Tone = Tone.Blue, CornerRadius = 22 }.Named("Highlight");

    private static T Dress<T>(T button, Tone tone, IEnumerable<SceneObject?> content) where T : Button
    {
        var column = Column(content).Named("Content").Gap(0).Fill(new Insets(8, 1, 8, ButtonFace.Lip));
        return button.With(new ButtonFace { Tone = tone, Content = column.Node }).Sized(160, Theme.ButtonHeight).FlexWidth().Add(column);
    }
}
