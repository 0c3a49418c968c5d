/*
 * Reveals a character's speech and keeps the balloon beside them. Say fills the label and fixes
 * the side and offset; it has to come before OnStart, which starts revealing whatever text the
 * label holds by then. Each late update moves the bubble along with its character.
 */
namespace Harborline.Game.Scene.CutScenes.Steps;

/// <summary>What a character says, above their head.</summary>
public sealed class CutSceneSpeechBubble : BaseCutSceneComponent
{
    private const float HurriedSpeed = 5;
    private const float FacingLeftFrom = 100;

    private Tween? reveal;

    public required Label TextLabel { get; init; }
    public required SpriteRenderer Balloon { get; init; }

    public CaptainCharacter? Character { get; private set; }
    public Vector2 Offset { get; private set; }

    public bool IsComplete => reveal is not { IsPlaying: true };

    /// <summary>Fills a new bubble, and puts it on the side that the character faces now.</summary>
    public void Say(string text, CaptainCharacter? character, CutSceneSpeechBubbleTextSettings settings)
    {
        (Character, TextLabel.Text, TextLabel.LineSpacing) = (character, text, 1 + settings.LineSpacing / 100);
        (TextLabel.MinFontSize, TextLabel.FontSize) =
            settings.AutoSize ? (settings.MinSize, settings.MaxSize) : (settings.FixedSize, settings.FixedSize);

        // Without a character the comparison is false, and the balloon stays unflipped.
        Balloon.FlipX = character?.Node.Yaw > FacingLeftFrom;
        // Reads the node's scale before the next line changes it. For a character facing left and
        // a node at scale 1, the default settings give (70, 170) * (-1, 1) * 2 = (-140, 340).
        Offset = settings.BubbleCharacterOffset * new Vector2(Balloon.FlipX ? -1 : 1, 1) * settings.BubbleScale / Node.Scale.X;
        Node.SetUniformLocalScale(settings.BubbleScale);
    }

    /// <summary>
    /// Only speeds up the reveal, so IsComplete stays false until the rest has played.
    /// </summary>
    public void JumpToEnd() => reveal?.Speed = HurriedSpeed;

    protected override void OnStart() => reveal = TextLabel.DOText(TextLabel.Text, 0, "Text-Sound");

    protected override void OnLateUpdate()
    {
        if (Character is not null)
            Node.Position = Character.Node.Position + Offset;
    }
}
