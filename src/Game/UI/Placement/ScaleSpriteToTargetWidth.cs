namespace Harborline.Game.UI.Placement;

/// <summary>Scales its node so that a sprite of any size comes out at one width.</summary>
public sealed class ScaleSpriteToTargetWidth : Component
{
    public required float TargetWidth { get; set; }
    public bool RefreshOnUpdate { get; set; }

    /// <summary>When none is given, the node's own.</summary>
    public SpriteRenderer? SpriteRenderer { get; set; }

    public void RefreshScale()
    {
        if ((SpriteRenderer ??= Node.Get<SpriteRenderer>()) is { } renderer)
            Node.SetUniformLocalScale(renderer.Sprite is { Size.X: > 0 and var width } ? TargetWidth / width : 1);
    }

    protected override void OnUpdate()
    {
        if (RefreshOnUpdate)
            RefreshScale();
    }
}
