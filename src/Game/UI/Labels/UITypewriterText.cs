namespace Harborline.Game.UI.Labels;

/// <summary>Types out the text of the label on its node, a character at a time.</summary>
public sealed class UITypewriterText : Component
{
    public Action? OnTypewriteFinished { get; set; }

    public float DelayBetweenCharacters { get; set; } = 0.125f;

    public UILabel Label => Node.Require<UILabel>();

    public string FullText { get; private set; } = "";

    /// <summary>The typing begins when the component starts, so a label is typed once.</summary>
    public static UITypewriterText Animate(UILabel label, string? message, float characterDelay, Action? callback)
    {
        if (message is not null)
            label.Text = message;
        var typewriter = label.Node.GetOrAdd<UITypewriterText>();
        (typewriter.OnTypewriteFinished, typewriter.DelayBetweenCharacters) = (callback, characterDelay);
        return typewriter;
    }

    public void SkipToEnd()
    {
        StopRoutine(nameof(PlayText));
        Label.Renderer.VisibleCharacters = int.MaxValue;
        OnTypewriteFinished?.Invoke();
    }

    protected override void OnStart()
    {
        FullText = Label.Text;
        StartRoutine(PlayText(), nameof(PlayText));
    }

    private IEnumerator<Wait> PlayText()
    {
        for (int shown = 1; shown <= Label.Renderer.CharacterCount; shown++)
        {
            Label.Renderer.VisibleCharacters = shown;
            yield return Wait.Seconds(DelayBetweenCharacters);
        }

        SkipToEnd();
    }
}
