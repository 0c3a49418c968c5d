namespace Harborline.Game.UI.Placement;

/// <summary>A developer's probe that reads its node's world position, and sets it on request.</summary>
public sealed class GlobalPositionInspector : Component
{
    public Vector2 WorldPos { get; private set; }
    public Vector2 SetWorldPos { get; set; }
    public bool SetNow { get; set; }

    protected override void OnUpdate()
    {
        if (SetNow)
            (SetNow, Node.Position) = (false, SetWorldPos);
        WorldPos = Node.Position;
    }
}
