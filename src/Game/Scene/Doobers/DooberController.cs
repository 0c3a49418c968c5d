namespace Harborline.Game.Scene.Doobers;

// TODO(harbour): the rewards that fly to their counters.
public sealed class DooberController : Singleton<DooberController>
{
    public void DropCash(double totalValue, int count, Vector2 from, Node? target = null) { }

    public void DropGems(double totalValue, int count, Vector2 from, Node? target = null) { }

    public void DropPearls(double totalValue, int count, Vector2 from, Node? target = null) { }

    public void DropBait(double totalValue, int count, Vector2 from, Node? target = null) { }
}
