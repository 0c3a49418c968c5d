/*
 * Sets the local height of the first child under the SceneBottomAnchor from the measures that suit
 * the screen. Refresh does nothing until such a child exists; with RefreshOnUpdate set it tries
 * again on each update. The first success sets IsBottomSet, after which later calls return at
 * once.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>Raises or lowers the land, once, to suit the shape of the screen.</summary>
public sealed class SceneBottomScaledPositionController : Component
{
    public LayoutSettings[] SettingsByAspectRatio { get; init; } = [];
    public bool RefreshOnUpdate { get; init; }
    public bool IsBottomSet { get; private set; }

    protected override void OnStart() => Refresh();

    protected override void OnUpdate()
    {
        if (RefreshOnUpdate)
            Refresh();
    }

    private void Refresh()
    {
        if (IsBottomSet || Node.GetBelow<SceneBottomAnchor>()?.Node.Children is not [var land, ..])
            return;
        // The child is moved and not the anchor, because the anchor rewrites its own position on
        // each late update. With no settings given, Choose returns a blank one and the height is
        // 0.
        land.LocalY = AspectLayout.Choose(SettingsByAspectRatio, GameViewScreenHelper.AspectRatio).SceneYOffsetFromBottom;
        IsBottomSet = true;
    }

    public sealed record LayoutSettings : AspectLayout
    {
        public float SceneYOffsetFromBottom { get; init; }
    }
}
