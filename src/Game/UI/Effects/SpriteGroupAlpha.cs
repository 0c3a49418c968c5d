namespace Harborline.Game.UI.Effects;

/// <summary>One opacity for every sprite and label on its node and below it.</summary>
public sealed class SpriteGroupAlpha : Component, IFadable
{
    private readonly List<Renderer> renderers = [];

    public bool SetOnStart { get; set; }

    public float Alpha
    {
        get;
        set
        {
            field = value;
            // Collected anew on every set, hidden nodes included, so a child added later keeps its
            // own opacity until the next set.
            renderers.Clear();
            Node.CollectBelow(renderers, includeInactive: true);
            foreach (var renderer in renderers)
            {
                if (renderer is SpriteRenderer or Label)
                    renderer.Alpha = value;
            }
        }
    } = 1;

    protected override void OnStart()
    {
        // The initial 1 goes straight to the backing field; only this assignment passes it to the
        // renderers.
        if (SetOnStart)
            Alpha = 1;
    }
}
