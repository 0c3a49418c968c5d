namespace Harborline.Game.Events.Entrance;

/// <summary>A signpost beside the board that names an event's harbour, pointing back to the season that the player came from.</summary>
static class WayHomeLayout
{
    private static readonly Vector2 Foot = new(-160, SceneGeometry.SignY);
    private static readonly Color Wood = Color.Rgb(0xd39a56);

    public static SceneObject Build()
    {
        var board = Kit.Button(Tone.Blue,
                Kit.Row(Kit.Icon("Icon-Back", 20), Kit.ButtonText("", 15).As(out var destination)).Gap(4).Padded(4, 0))
            .Named("Way Home").Sized(126, 40).At(0, 36);
        var exit = new ButtonExitEvent { DestinationLabel = destination };
        board.With(exit).OnSceneTap(exit.OnExitEventClicked);

        var post = Kit.Panel(Wood, 4, Theme.ThinOutline).Sized(12, 30).At(0, 15);
        return Kit.Group("Way Home Post", HarbourKit.Signs(post, board)).At(Foot.X, Foot.Y).With(new EventVisibility());
    }
}
