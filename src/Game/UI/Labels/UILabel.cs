namespace Harborline.Game.UI.Labels;

/// <summary>The label that game code writes to. It sits beside the <see cref="Label"/> that draws it.</summary>
public sealed class UILabel : Component
{
    private Memo? memo;

    public Label Renderer => field ??= Node.Require<Label>();

    public string Text
    {
        get => Renderer.Text;
        set
        {
            memo?.Language = null;
            Renderer.Text = value;
        }
    }

    public Color Color
    {
        get => Renderer.Color;
        set => Renderer.Color = value;
    }

    public float FontSize
    {
        get => Renderer.FontSize;
        set => Renderer.FontSize = value;
    }

    /// <summary>
    /// For text that is written every frame: it is formatted only when the value or the language has changed. Pass everything
    /// that the text depends on as the value, a tuple if need be, and a static lambda.
    /// </summary>
    public void Show<T>(T value, Func<T, string> format)
    {
        if (memo is not Memo<T> last)
            memo = last = new Memo<T>();
        string language = Language.SelectedLanguage;
        if (last.Language == language && last.Format == format && EqualityComparer<T>.Default.Equals(last.Value, value))
            return;
        (last.Value, last.Format, last.Language) = (value, format, language);
        Renderer.Text = format(value);
    }

    /// <summary>Shows a number in the short format.</summary>
    public void ShowAmount(double amount, int precision = 2) =>
        Show((amount, precision), static shown => shown.amount.Readable(shown.precision));

    /// <summary>Shows a price in the short format, raised so that it never reads lower than it is.</summary>
    public void ShowPrice(double price, int precision = 2) =>
        Show((price, precision), static shown => shown.price.ReadablePrice(shown.precision));

    /// <summary>Shows a whole number in full.</summary>
    public void ShowCount(int count) => Show(count, static shown => $"{shown}");

    /// <summary>Shows seconds in the largest units, such as "2h 5m".</summary>
    public void ShowDuration(double seconds, int maxParts) =>
        Show(((long)seconds, maxParts), static shown => TimeSpan.FromSeconds(shown.Item1).ToReadableString(shown.maxParts));

    /// <summary>Shows the seconds left as a clock would.</summary>
    public void ShowCountdown(double seconds) => Show((long)seconds, static left => TimeSpan.FromSeconds(left).ToDigitalString());

    private class Memo
    {
        public string? Language { get; set; }
    }

    private sealed class Memo<T> : Memo
    {
        public T? Value { get; set; }

        public Func<T, string>? Format { get; set; }
    }
}
