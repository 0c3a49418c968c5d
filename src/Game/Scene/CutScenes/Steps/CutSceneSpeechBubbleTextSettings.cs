namespace Harborline.Game.Scene.CutScenes.Steps;

/// <summary>How speech is set.</summary>
public sealed class CutSceneSpeechBubbleTextSettings
{
    /// <summary>Fits the text between the two sizes, in place of the fixed one.</summary>
    public bool AutoSize { get; set; } = true;

    public float MinSize { get; set; } = 60;
    public float MaxSize { get; set; } = 85;
    public float FixedSize { get; set; } = 72;

    /// <summary>Percent more than the font's own.</summary>
    public float LineSpacing { get; set; } = -5;

    public float BubbleScale { get; set; } = 2;

    /// <summary>From the feet of a character who faces right, for a bubble at its template's scale.</summary>
    public Vector2 BubbleCharacterOffset { get; set; } = new(70, 170);
}
