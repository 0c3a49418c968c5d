using System.Globalization;

namespace Harborline.Engine.Ui;

/// <summary>One line that the player types into. Text is added and deleted at its end.</summary>
public sealed class TextField : Component, IPressHandler, ITextReceiver
{
    private const double BlinksPerSecond = 1.2;

    public event Action<string>? TextChanged;

    /// <summary>Raised by the Enter key.</summary>
    public event Action? Submitted;

    public required Label Label { get; init; }

    /// <summary>Shown while the field is empty, also once it has focus, so that the player still reads what to type.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>A child of the label, blinking after its last letter while the field has focus.</summary>
    public Node? Caret { get; init; }

    public int MaxLength { get; set; } = 64;

    /// <summary>Breaks a long text into lines. The caret does not follow them, so such a field has none.</summary>
    public bool Wraps { get; init; }

    public bool HasFocus => Keyboard.Focus == this;

    public string Text
    {
        get => Label.Text;
        set
        {
            if (Label.Text == value)
                return;
            Label.Text = value;
            TextChanged?.Invoke(value);
        }
    }

    public void Focus() => Keyboard.Focus = this;

    void IPressHandler.OnPress(Vector2 point) => Focus();

    void IPressHandler.OnRelease() { }

    void IPressHandler.OnClick() { }

    void ITextReceiver.OnText(string text)
    {
        var typed = new StringInfo(Text + string.Concat(text.Where(letter => !char.IsControl(letter))));
        Text = typed.LengthInTextElements > MaxLength ? typed.SubstringByTextElements(0, MaxLength) : typed.String;
    }

    void ITextReceiver.OnKey(Key key)
    {
        if (key == Key.Backspace)
        {
            Text = Text[..StringInfo.ParseCombiningCharacters(Text).LastOrDefault()];
            return;
        }

        Keyboard.Focus = null;
        if (key == Key.Enter)
            Submitted?.Invoke();
    }

    protected override void OnCreate()
    {
        (Label.ReadsTags, Label.Wraps) = (false, Wraps);
        Node.GetOrAdd<TouchArea>();
    }

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Focus = null;
    }

    protected override void OnLateUpdate()
    {
        Placeholder?.SetActive(Text.Length == 0);
        Caret?.SetActive(HasFocus && Clock.Time * BlinksPerSecond % 1 < 0.6);
        if (!HasFocus || Caret is null)
            return;

        // In an empty field the caret waits just before the hint, where the first letter will go.
        Caret.LocalX = Text.Length == 0 && Placeholder?.Get<Label>() is { } hint
            ? hint.LocalBounds.Left - Caret.Width
            : Label.LocalBounds.Right + Caret.Width;
    }
}
