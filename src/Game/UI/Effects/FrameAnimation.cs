namespace Harborline.Game.UI.Effects;

/// <summary>Shows one node of a list at a time, like the pages of a flip book.</summary>
public sealed class FrameAnimation : Component
{
    private float step;

    public required IReadOnlyList<Node> Frames { get; init; }
    public int FrameIndex { get; private set; }

    /// <summary>Seconds for each frame.</summary>
    public float Speed { get; set; } = 0.03f;

    protected override void OnUpdate()
    {
        step += Clock.DeltaTime;
        if (step <= Speed || Frames.Count == 0)
            return;
        step = 0;
        FrameIndex = (FrameIndex + 1) % Frames.Count;
        for (var i = 0; i < Frames.Count; i++)
            Frames[i].SetActive(false);
        Frames[FrameIndex].SetActive(true);
    }
}
