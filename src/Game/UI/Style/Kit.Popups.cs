namespace Harborline.Game.UI.Style;

// Dialogs, and the popups that carry them.
public static partial class Kit
{
    private const float DialogRadius = 20;
    private const float HeaderHeight = 54;

    private static readonly AnimationClip SpringOpen = new AnimationClip("Spring-Open", 0.24f).Drive<Canvas>(
        "Content", (root, scale) => root.Node.Find("Frame")?.SetUniformLocalScale(scale), (0, 0), (0.03f, 0.6f), (0.15f, 1.05f), (0.24f, 1));

    public static Stack Dialog(UILabel title, params IEnumerable<SceneObject?> content) => Dialog(Tone.Blue, title, content);

    /// <summary>A cream frame under a coloured header, as tall as the column of its content.</summary>
    public static Stack Dialog(Tone header, UILabel title, params IEnumerable<SceneObject?> content) =>
        Column(content).Named("Frame").Gap(12).Padded(new Insets(18, HeaderHeight + 16, 18, 18)).Wide(Theme.DialogWidth)
            .With(Panel(Theme.Cream, DialogRadius).Set(panel => panel.TakesTouches = true))
            .Add(Header(header, title));

    public static Stack Sheet(UILabel title, params IEnumerable<SceneObject?> content) => Sheet(Tone.Blue, title, content);

    /// <summary>
    /// A dialog that fills the view between the two bars. Whatever in it is flexible, such as a scroll view, takes the
    /// spare height.
    /// </summary>
    public static Stack Sheet(Tone header, UILabel title, params IEnumerable<SceneObject?> content) =>
        Dialog(header, title, content).Aligned(Anchor.Top).Gap(8).Padded(new Insets(12, HeaderHeight + 6, 12, 12)).Sized(410, 648)
            .At(0, -2);

    /// <summary>
    /// Makes a popup of a behaviour and its frame, over a dimmed game that takes no touches. A frame that is no dialog, such as a
    /// full-screen celebration, gets the shared close button in the screen's corner.
    /// </summary>
    /// <param name="closesOnBackdrop">A tap beside the frame closes all popups.</param>
    public static Node Popup<T>(T popup, SceneObject frame, bool closesOnBackdrop = false) where T : Component, IPopup
    {
        var backdrop = new Box { Color = Theme.Dimmer, TakesTouches = true }.Named("Backdrop").Fill();
        if (closesOnBackdrop)
            backdrop.With(new DeselectObjectButton().As(out var catcher), new Button().OnClick(catcher.ButtonClicked));

        return popup.Fill().With(new ClipPlayer(SpringOpen) { PlayAutomatically = false }).Add(
            new Canvas { SortingLayer = SortingLayer.Interface }.Named("Content").Fill().Inactive()
                .Add(backdrop, frame.Named("Frame"))).Node;
    }

    public static Button CloseButton() => IconButton(Tone.Stop, "Icon-Close", 44).Named("Close");

    private static Node Header(Tone tone, UILabel title) =>
        Panel(tone.Face).Set(panel => panel.Corners = new Corners(DialogRadius, 0)).Named("Header").Across(Anchor.Top, HeaderHeight).Add(
            new Box { Color = Theme.Gloss, Corners = Corners.Round }.Across(Anchor.Top, 9, -7, margin: 16),
            // Wide enough on both sides that a long title keeps clear of the close button and stays centred.
            title.Fill(new Insets(40, 4, 40, 2)),
            new CloseButtonSpot().Pinned(Anchor.TopRight, -12, -8)).Node;
}
