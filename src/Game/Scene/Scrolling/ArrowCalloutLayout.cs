namespace Harborline.Game.Scene.Scrolling;

static class ArrowCalloutLayout
{
    /// <summary>How far below the top of the view the arrow that leads up reaches, as it bobs.</summary>
    public const float TopArrowBottom = TopArrowMiddle + ArrowHeight / 2 + Bob;

    private const float TopArrowMiddle = 186;
    private const float ArrowHeight = 50;
    private const float Bob = 4;

    public static ArrowCalloutController Build()
    {
        var up = Arrow("Top Arrow", 0).Pinned(Anchor.Top, SceneGeometry.DockX, -TopArrowMiddle);
        var down = Arrow("Bottom Arrow", 180).Pinned(Anchor.Bottom, 0, Theme.BottomBarHeight + 40);

        // The view ends where the goals cover it, and where the bottom bar does.
        var callouts = new ArrowCalloutController
        {
            TopArrow = up.Node,
            BottomArrow = down.Node,
            CameraScrollSpeed = 650,
            ViewportTop = new Vector2(0.5f, 0.81f),
        };
        up.Clicked += callouts.OnTopArrowClicked;
        down.Clicked += callouts.OnBottomArrowClicked;
        return callouts.Fill().Add(up, down);
    }

    private static Button Arrow(string name, float degrees) =>
        Kit.Button(Tone.Gold, Kit.Icon("Icon-Upgrade", 28).Rotated(degrees)).Named(name).Sized(48, ArrowHeight).Inactive()
            .Set(button => button.Face.CornerRadius = 24).With(new Sway { Bob = new Vector2(0, Bob), Period = 0.9f });
}
