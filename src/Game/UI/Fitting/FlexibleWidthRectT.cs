/*
 * Multiplies the target's width by the fraction on enable, on start and at each fixed update, so
 * the node follows a target that changes size. Without a target the width stays as it is.
 */
namespace Harborline.Game.UI.Fitting;

/// <summary>Keeps its node a fraction as wide as another.</summary>
public sealed class FlexibleWidthRectT : Component
{
    public Node? TargetTransform { get; set; }

    /// <summary>A fraction: 0.5 is half.</summary>
    public float TranformWidthPercent { get; set; }

    public bool Verbose { get; init; }

    public void Resize()
    {
        if (TargetTransform is not { } target)
            return;
        // 400 wide at 0.25 gives 100.
        Node.Width = target.Width * TranformWidthPercent;
        if (Verbose)
            Log.Info($"Full Width = {target.Width}, {TranformWidthPercent}% = {Node.Size}");
    }

    protected override void OnEnable() => Resize();

    protected override void OnStart() => Resize();

    protected override void OnFixedUpdate() => Resize();
}
