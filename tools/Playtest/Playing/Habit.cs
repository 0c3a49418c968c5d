namespace Harborline.Playtest.Playing;

/// <summary>
/// One thing that a player does. A habit may read whatever the game shows of its state, but changes it only through the
/// <see cref="Finger"/>. It must expect to be interrupted at any tap, and to be asked again.
/// </summary>
public abstract class Habit(Bot bot)
{
    protected Bot Bot => bot;

    protected GameDriver Game => bot.Game;

    protected Finger Finger => bot.Finger;

    protected GameState State => Game.State;

    protected SeasonLocationState Harbour => State.CurrentLocationState;

    protected static IPopup? TopPopup => PopupController.Instance.TopMostPopup;

    /// <summary>Deals with something that has taken over the screen. False when there is nothing of the kind.</summary>
    public virtual bool React() => false;

    /// <summary>Takes its turn while the harbour is in plain view.</summary>
    public virtual void Act()
    {
    }
}
