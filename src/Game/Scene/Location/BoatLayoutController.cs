/*
 * Places each boat line from one set of measures, which is chosen afresh by the screen's aspect
 * ratio on each use. Refresh is the step that moves the lines; it runs when called, or on each
 * update while RefreshOnUpdate is set. GameScene reads Height as the height of the scene, so the
 * horizon and the camera's wait at its start depend on it.
 */
namespace Harborline.Game.Scene.Location;

/// <summary>Stacks the boat lines, which are its node's children, one above the other.</summary>
public sealed class BoatLayoutController : Singleton<BoatLayoutController>
{
    public LayoutSettings[] SettingsByAspectRatio { get; init; } =
    [
        new()
        {
            Name = "Portrait",
            TargetScreenDimensions = Screen.Size,
            AllBoatsXOffset = SceneGeometry.LineX,
            BoatYSpacing = SceneGeometry.LineSpacing,
            BoatScale = 1,
            DockBoatPadding = SceneGeometry.FirstLineY,
        },
    ];

    public bool RefreshOnUpdate { get; init; }

    /// <summary>
    /// Counts each child, with or without a boat, so it is 0 until lines are added; four lines at a
    /// spacing of 110 give 440.
    /// </summary>
    public float Height => MathF.Abs(Settings.BoatYSpacing * Node.ChildCount);

    private LayoutSettings Settings => AspectLayout.Choose(SettingsByAspectRatio, GameViewScreenHelper.AspectRatio);

    public void Refresh()
    {
        var settings = Settings;
        Node.LocalPosition = new Vector2(settings.AllBoatsXOffset, settings.DockBoatPadding);
        for (var i = 0; i < Node.ChildCount; i++)
        {
            var line = Node.Children[i];
            // A skipped child still uses up its index, so its place in the stack stays empty.
            if (line.Get<BoatComponent>() is null)
                continue;
            line.LocalPosition = new Vector2(settings.BoatXOffsetFromCenter, settings.BoatYSpacing * i);
            line.SetUniformLocalScale(settings.BoatScale);
        }
    }

    protected override void OnUpdate()
    {
        if (RefreshOnUpdate)
            Refresh();
    }

    public sealed record LayoutSettings : AspectLayout
    {
        public float AllBoatsXOffset { get; init; }
        public float BoatXOffsetFromCenter { get; init; }
        public float BoatYSpacing { get; init; }
        public float BoatScale { get; init; }
        public float DockBoatPadding { get; init; }
    }
}
