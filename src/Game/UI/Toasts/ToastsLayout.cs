namespace Harborline.Game.UI.Toasts;

static class ToastsLayout
{
    /// <summary>Above the cut-scene's camera and its transitions, beneath the question whether to leave.</summary>
    private const int MessagesDepth = 3;

    public static SceneObject BuildToasts()
    {
        var pool = new PoolManager { Preset = Template.Of("Toast", BuildToast), PoolSize = 2, ExtendPool = false };
        return Canvas.OnScreen(UiOrder.Toasts).Named("Toasts").With(pool, new ToastManager { PoolManager = pool });
    }

    public static SceneObject BuildOverlayMessages()
    {
        // Over a cut-scene this lens draws the messages: the scene's own camera covers everything else. It stands where the canvas
        // does, which follows the main camera.
        var lens = new Camera { Depth = MessagesDepth, LayerMask = OverlayMessageManager.OverStory.Mask, Enabled = false };
        return Canvas.OnScreen(OverlayMessageManager.Order, SortingLayer.Front).Named("Overlay Messages")
            .With(new OverlayMessageManager { OverlayMessagePreset = Template.Of("Overlay Message", BuildOverlayMessage), Lens = lens }, lens);
    }

    public static FadingText BuildFadingText()
    {
        var body = Kit.Row(Kit.Icon(22).Inactive().As(out var icon), Kit.Outlined("", 18).As(out var label)).Gap(3)
            .With(new Fader().As(out var fader));
        return new FadingText
        {
            Label = label,
            Icon = icon,
            Body = fader,
            FadeTime = 1.5f,
            EndOffset = new Vector2(0, 70),
            MoveSpeedCurve = new AnimationCurve([(0, 0), (0.3f, 0.6f), (1, 1)]),
            FadeSpeedCurve = new AnimationCurve([(0, 1), (0.65f, 1), (1, 0)]),
        }.With(new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = 950 }).Add(body);
    }

    private static Toast BuildToast()
    {
        var fader = new Fader { Alpha = 0 };
        var card = Kit.Row(Kit.Icon("Icon-Star", 38).As(out var icon), Kit.Body("", 14).FlexHeight().As(out var message))
            .Gap(6).Padded(9, 5).With(Kit.Panel(Theme.Cream), fader).Fill();
        return new Toast { Message = message, Icon = icon, Fader = fader }
            .Sized(NoticeLane.ToastWidth, NoticeLane.ToastHeight).Docked(Anchor.TopRight, Toast.OffScreenX, -NoticeLane.Top).Inactive().Add(card);
    }

    private static OverlayMessage BuildOverlayMessage()
    {
        // The server's refusals may name other players.
        var message = Kit.Outlined("", 19).Wrapping().FlexWidth().Set(it => it.Renderer.ReadsTags = false);
        var fader = new Fader();
        // It grows from the middle of its top edge, so that it keeps to the lane however many lines it has.
        return new OverlayMessage { Message = message, Fader = fader }.Docked(Anchor.Top, NoticeLane.MessagesX, -NoticeLane.MessagesTop)
            .Add(Kit.Column(message).Padded(16, 12).Wide(NoticeLane.Width - 10).Docked(Anchor.Top).With(Kit.Panel(Theme.Navy, 22), fader));
    }
}
