namespace Harborline.Game.State.Saving;

static class NotSavedMarkerLayout
{
    private const float Height = 28;

    // Beside the first button of the rail, under the goals: clear of the counters, the rail and the arrow to the dock.
    private const float Left = 7 + HudKit.RailButtonSize + 12;
    private const float Top = HUDControllerLayout.PanelBottom + 8;

    public static SceneObject Build()
    {
        var pill = Kit.Row(
                Kit.Icon("Icon-Warning", 20),
                Kit.Outlined("save-not-saved-marker", "Game not saved", Theme.SmallText).Named("Not Saved Text"))
            .Hugging().Tall(Height).Gap(5).Padded(9, 0)
            .With(Kit.Panel(Tone.Stop.Face, Height / 2, Theme.ThinOutline))
            .Named("Not Saved Pill").Docked(Anchor.TopLeft, Left, -Top).Inactive();
        return Kit.Group("Not Saved Marker", pill).Fill().With(new NotSavedMarker { Marker = pill.Node });
    }
}
