namespace Harborline.Game.UI.Labels;

/// <summary>Something whose own clock times the reveals below it, such as a tutorial's current step.</summary>
public interface IRevealClock
{
    /// <summary>Null while nothing is being timed.</summary>
    double? RevealSeconds { get; }
}

/// <summary>Reveals a text over time without moving its lines. A "|" in the text is a beat of silence.</summary>
public sealed class StringLerper : Component
{
    private const float FastestSpeed = 0.0001f;

    private IRevealClock? clock;
    private double startTime;
    private bool skipToEnd;

    public required UILabel TextLabel { get; init; }

    /// <summary>Seconds a character.</summary>
    public float TextSpeed { get; set => field = MathF.Max(value, FastestSpeed); } = FastestSpeed;

    public string FullText { get; private set; } = "";

    public bool HasFinished => skipToEnd || Elapsed >= TextSpeed * FullText.Length;

    private double Elapsed => clock?.RevealSeconds ?? Clock.RealTime - startTime;

    public void SetFullText(string text)
    {
        FullText = text;
        TextLabel.Text = text.Replace("|", "");
    }

    public void SkipToEnd() => skipToEnd = true;

    protected override void OnStart()
    {
        clock = Node.GetAbove<IRevealClock>();
        startTime = Clock.RealTime;
        string? translated = TextLabel.Node.Get<UISheetLabel>()?.GetTranslatedString();
        FullText = !string.IsNullOrEmpty(translated) ? translated : FullText.Length > 0 ? FullText : TextLabel.Text;
        SetFullText(FullText);
        TextLabel.Renderer.VisibleCharacters = 0;
    }

    protected override void OnUpdate()
    {
        // A sheet label beside it writes the text anew, beats included, when the language changes.
        if (TextLabel.Text.Contains('|'))
            SetFullText(TextLabel.Text);
        TextLabel.Renderer.VisibleCharacters = HasFinished ? int.MaxValue : CountPrinted(FullText, (int)Math.Ceiling(Elapsed / TextSpeed));
    }

    private static int CountPrinted(string text, int length)
    {
        int printed = 0;
        int tagDepth = 0;
        foreach (char letter in text.AsSpan(0, Math.Clamp(length, 0, text.Length)))
        {
            if (letter is '<' or '>')
                tagDepth += letter == '<' ? 1 : -1;
            else if (tagDepth == 0 && letter != '|')
                printed++;
        }

        return printed;
    }
}
