namespace Harborline.Game.Events.Entrance;

/// <summary>
/// A signpost beside the board that names an event's harbour, pointing back to the season that the player came from. It is narrow
/// and stands at the view's left edge, clear of the centred name board, with the place's name on two lines if need be.
/// </summary>
static class WayHomeLayout
{
    private const float Width = 86;
    private static readonly Vector2 Foot = new(-Screen.Size.X / 2 + 6 + Width / 2, SceneGeometry.SignY);
    private static readonly Color Wood = Color.Rgb(0xd39a56);

    public static SceneObject Build()
    {
        var board = Kit.Button(Tone.Blue,
                Kit.Column(Kit.Icon("Icon-Back", 18), Kit.ButtonText("", 15).Wrapping().FlexWidth().As(out var destination)).Gap(0)
                    .Padded(4, 2))
            .Named("Way Home").Sized(Width, 58).At(0, 45);
        var exit = new ButtonExitEvent { DestinationLabel = destination };
        board.With(exit).OnSceneTap(exit.OnExitEventClicked);

        var post = Kit.Panel(Wood, 4, Theme.ThinOutline).Sized(12, 30).At(0, 15);
        return Kit.Group("Way Home Post", HarbourKit.Signs(post, board)).At(Foot.X, Foot.Y).With(new EventVisibility());
    }
}
