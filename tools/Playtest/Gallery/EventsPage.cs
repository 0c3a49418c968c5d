/*
 * Gives each theme two games: an eligible player outside the event for the entrance, then one
 * already inside it for the goals, rewards, tips, way out and ending. A last game, not tied to a
 * theme, covers an ending with no goal reached.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>An event of each theme, from its notice to its rewards.</summary>
sealed class EventsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in LiveEvents.Themes)
            Shoot(studio, theme);

        // A player who reached no goal is still paid for the pearls left over.
        var game = studio.Boot(state => LiveEvents.StartInEvent(state));
        (game.Event.Pearls, game.State.CurrentTournamentState) = (340, null);
        // With 340 pearls left and the tournament removed, the leftovers are the one thing to pay.
        game.SkipToEventEnd();
        game.WaitForArrival();
        game.CloseAllBut(PopupEventEnd.Instance);
        studio.Shot("event-end-leftovers-only", settle: 2);
    }

    private static void StartInBusyEvent(GameState state)
    {
        LiveEvents.StartInEvent(state, lines: 4);
        LiveEvents.PutOffOfferPrompt(state);
    }

    private static void Shoot(Studio studio, string theme)
    {
        var game = studio.Boot(LiveEvents.BecomeEligible, options => options.InWeekOf(theme));
        game.Tap(LiveEvents.EnterButton);
        studio.Shot($"event-{theme}-begin");

        game = studio.Boot(StartInBusyEvent, options => options.InWeekOf(theme));
        game.Event.Pearls = 340;
        game.ReachEventGoals(4);
        // The first shot catches the cleared goal, and three more seconds let it pass before the
        // HUD is shot.
        studio.Shot($"event-{theme}-goal-cleared", settle: 1.2);
        studio.Shot($"event-{theme}-hud", settle: 3);

        game.Tap("GoalProgressDotHUD");
        studio.Shot($"event-{theme}-rewards", settle: 3);
        game.Tap("Close");
        game.Tap("Tips");
        studio.Shot($"event-{theme}-tips");
        game.Tap("Close");
        game.Tap(LiveEvents.ExitButton);
        studio.Shot($"event-{theme}-leave");

        game.SkipToEventEnd();
        game.WaitForArrival();
        // Arrival can bring other popups, which would cover the ending.
        game.CloseAllBut(PopupEventEnd.Instance);
        studio.Shot($"event-{theme}-end", settle: 2);
    }
}
