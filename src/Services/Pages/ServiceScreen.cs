namespace Harborline.Services.Pages;

/// <summary>A dialog of the platform's own, in front of everything of the game's, which runs on behind it. Escape closes it.</summary>
public sealed class ServiceScreen : Component
{
    private const int BelowOverlayMessages = 90;

    /// <summary>Ahead of the game's own reading of the back key.</summary>
    public override int RunOrder => int.MinValue;

    /// <param name="frame">A dialog of the kit; it gets a close button of its own.</param>
    public static ServiceScreen Open(string name, SceneObject frame)
    {
        var screen = new ServiceScreen();
        frame.Add(Kit.CloseButton().Pinned(Anchor.TopRight, -12, -8).OnClick(screen.Close));
        Scenes.Add(Canvas.OnScreen(BelowOverlayMessages, SortingLayer.Front).Named(name).With(screen)
            .Add(new Box { Color = Theme.Dimmer, TakesTouches = true }.Fill(), frame));
        Sound.Play("Pop-In");
        return screen;
    }

    public void Close()
    {
        Sound.Play("Pop-Out");
        Node.DestroyNow();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.Take(Key.Escape))
            Close();
    }
}
