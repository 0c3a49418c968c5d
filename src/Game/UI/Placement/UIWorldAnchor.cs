namespace Harborline.Game.UI.Placement;

/// <summary>Holds an interface element over something in the world.</summary>
public sealed class UIWorldAnchor : Component
{
    public Node? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target.IsAlive)
            Node.Position = Target.Position;
    }
}
