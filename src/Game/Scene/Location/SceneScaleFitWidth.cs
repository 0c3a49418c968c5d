namespace Harborline.Game.Scene.Location;

/// <summary>Scales its node, once, so that one of its sprites spans the view.</summary>
public sealed class SceneScaleFitWidth : Component
{
    private const string DefaultSpritePath = "Dock/Dock (1)";

    /// <summary>When none is given, the start only finds it, and nothing is scaled.</summary>
    public SpriteRenderer? FullWidthSprite { get; set; }
    public float PaddingX { get; init; }

    protected override void OnStart()
    {
        if (FullWidthSprite is null)
        {
            FullWidthSprite = Node.Find(DefaultSpritePath)?.Get<SpriteRenderer>();
            return;
        }

        Node.Scale = Vector2.One;
        if (FullWidthSprite.WorldBounds.Width - PaddingX is > 0 and var width)
            Node.SetUniformLocalScale(GameScene.SceneWidth / width);
    }
}
