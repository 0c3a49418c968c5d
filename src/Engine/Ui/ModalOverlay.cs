namespace Harborline.Engine.Ui;

/// <summary>
/// A screen of the platform's own that covers the game, which is paused meanwhile. Its buttons and layouts work, but no
/// start, update, routine or tween runs: whatever moves on it is moved by <see cref="Advance"/>.
/// </summary>
public abstract class ModalOverlay : Component
{
    /// <summary>Opens it over everything; the game receives one pause report, unless it is paused already.</summary>
    public void Open() => GameLoop.OpenOverlay(this);

    /// <summary>Destroys it; the game receives the resume report, unless the window is minimised.</summary>
    public void Close() => GameLoop.CloseOverlay(this);

    /// <summary>Called once an update in place of the game's frame.</summary>
    protected internal abstract void Advance(float seconds);
}
