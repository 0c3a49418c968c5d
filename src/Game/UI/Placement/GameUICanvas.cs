namespace Harborline.Game.UI.Placement;

/// <summary>Ties its node's canvas to the main camera.</summary>
public sealed class GameUICanvas : Component
{
    protected override void OnStart() => Node.Get<Canvas>()?.Camera = Camera.Main;
}
