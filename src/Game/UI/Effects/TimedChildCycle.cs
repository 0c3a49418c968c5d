/*
 * Adds up frame time and, once CycleTime is reached, moves Index on and activates the child at
 * that place alone.
 */
namespace Harborline.Game.UI.Effects;

/// <summary>Shows its node's children in turn.</summary>
public sealed class TimedChildCycle : Component
{
    private float elapsed;

    public int Index { get; private set; }
    public float CycleTime { get; set; } = 2;

    protected override void OnUpdate()
    {
        elapsed += Clock.DeltaTime;
        if (elapsed < CycleTime)
            return;
        elapsed = 0;
        // Three children give 1, 2, 0, 1; with none, Index stays 0.
        Index = Index + 1 < Node.ChildCount ? Index + 1 : 0;
        for (var i = 0; i < Node.ChildCount; i++)
            Node.Children[i].SetActive(i == Index);
    }
}
