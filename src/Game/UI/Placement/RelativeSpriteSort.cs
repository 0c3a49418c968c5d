/*
 * Copies the other sprite's sorting layer and its order plus Delta, at start, per update or on a
 * direct call.
 */
namespace Harborline.Game.UI.Placement;

/// <summary>Keeps its node's sprite just in front of another one, or just behind it.</summary>
public sealed class RelativeSpriteSort : Component
{
    public SpriteRenderer? SpriteRelativeTo { get; set; }
    /// <summary>
    /// Beside a sprite of order 10, a value of 1 gives 11 and -1 gives 9.
    /// </summary>
    public int Delta { get; set; }
    public bool SetOnStart { get; set; } = true;
    public bool SetPerFrame { get; set; }

    public void Refresh()
    {
        if (SpriteRelativeTo.IsAlive && Node.Get<SpriteRenderer>() is { } own)
            (own.SortingLayer, own.SortingOrder) = (SpriteRelativeTo.SortingLayer, SpriteRelativeTo.SortingOrder + Delta);
    }

    protected override void OnStart()
    {
        if (SetOnStart)
            Refresh();
    }

    protected override void OnUpdate()
    {
        if (SetPerFrame)
            Refresh();
    }
}
