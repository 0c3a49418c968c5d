/*
 * Shows a short-lived text at a point of the world, moving and fading it by two curves until its
 * time is up. Show makes a copy from a template, fills it in and draws its first state; after that
 * each update redraws it from its age, and the node destroys itself once that age passes FadeTime.
 */
namespace Harborline.Game.UI.Toasts;

/// <summary>A number or a word that rises from a point of the world and fades.</summary>
public sealed class FadingText : Component
{
    public const string TemplateName = "FadingText";

    private double startTime;

    public required UILabel Label { get; init; }
    public required Image Icon { get; init; }

    /// <summary>The label and its icon, which move together.</summary>
    public required Fader Body { get; init; }

    /// <summary>How far it has moved, over its life from 0 to 1.</summary>
    public required AnimationCurve MoveSpeedCurve { get; init; }

    /// <summary>Its opacity, over its life from 0 to 1.</summary>
    public required AnimationCurve FadeSpeedCurve { get; init; }

    public float FadeTime { get; set; } = 2;
    public Vector2 StartOffset { get; set; }
    public Vector2 EndOffset { get; set; } = new(0, 200);
    public Color Color { get; set; } = Color.White;

    public string Text
    {
        set => Label.Text = value;
    }

    /// <summary>
    /// Age as a share of FadeTime, not clamped: half a second into the default 2 gives 0.25.
    /// </summary>
    private float Elapsed => (float)(Clock.Time - startTime) / FadeTime;

    public static FadingText Show(string message, Vector2 worldPosition, Color? color = null, Node? root = null, Template? template = null)
    {
        template ??= AssetManager.Instance.FindPrefab(TemplateName) ?? throw new InvalidOperationException("No feature lists the fading text.");
        var text = template.InstantiateNode(root ?? GameScene.Instance.FadingTextRoot).Require<FadingText>();
        (text.Text, text.Color, text.Node.Position) = (message, color ?? new Color(0, 1, 0), worldPosition);
        // Applies the colour, opacity and offset at once instead of at the next update.
        text.Refresh();
        return text;
    }

    public void SetIcon(Sprite? sprite)
    {
        Icon.Sprite = sprite;
        Icon.Node.SetActive(sprite is not null);
    }

    public void AddOutline(Color color, float thickness) => (Label.Renderer.OutlineColor, Label.Renderer.OutlineWidth) = (color, thickness);

    public void Refresh()
    {
        // Any alpha in Color is dropped here, since opacity comes from the fader alone.
        Label.Color = Color.WithAlpha(1);
        Body.Alpha = FadeSpeedCurve.Evaluate(Elapsed);
        // Only the body moves, relative to the node, which stays at its world position.
        Body.Node.LocalPosition = Blend.Lerp(StartOffset, EndOffset, MoveSpeedCurve.Evaluate(Elapsed));
    }

    protected override void OnEnable() => startTime = Clock.Time;

    protected override void OnUpdate()
    {
        if (Elapsed > 1)
            Node.Destroy();
        Refresh();
    }
}
