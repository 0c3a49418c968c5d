namespace Harborline.Game.UI.Effects;

/// <summary>Fades a label along with an image.</summary>
public sealed class LinkAlphaChannels : Component
{
    public Label? Text { get; set; }
    public Graphic? TargetAlpha { get; set; }

    protected override void OnUpdate()
    {
        if (Text.IsAlive && TargetAlpha.IsAlive)
            Text.Alpha = TargetAlpha.Alpha;
    }
}
