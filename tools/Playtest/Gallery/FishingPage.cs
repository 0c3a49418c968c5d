/*
 * Fishes in two separate games. The first mixes a miss and a perfect reel in one cast, sells the
 * catch, then loses a second cast on purpose; the other clears the tutorial flag and follows the
 * lesson, where each tap or cast brings up the next step.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>Bait mode from the bobbers to the sale, and the lesson that leads there.</summary>
sealed class FishingPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        ShootCast(studio);
        ShootLesson(studio);
    }

    private static void ShootCast(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 2, lines: 3);
            state.Bait = 24;
            state.AllBoats.Values.ForEach(boat => boat.Level = 3);
        });
        game.Tap(Angling.BaitButton);
        game.Tap(nameof(ButtonBaitCountToggle));
        studio.Shot("fishing-bobbers");

        game.Cast();
        studio.Shot("fishing-meter");
        game.Reel(MiniGameMeterScoreColor.Red);
        // A short settle catches the verdict while it is still showing.
        studio.Shot("fishing-miss", settle: 0.15);
        game.Reel(MiniGameMeterScoreColor.Green);
        studio.Shot("fishing-perfect", settle: 0.15);

        game.Tap(Angling.LeaveButton);
        studio.Shot("fishing-leave");
        // Staying keeps the cast alive, which ReelToTheEnd then finishes.
        game.Tap("fishing-exit-stay");

        game.ReelToTheEnd();
        studio.Shot("fishing-landed");
        // The sell button belongs to this review, so the wait also readies the next tap.
        studio.Shot("fishing-review", settle: 2);
        game.Tap(Angling.SellButton);
        studio.Shot("fishing-sold");

        game.Cast();
        // Red on each reel lets the catch escape.
        game.ReelToTheEnd(MiniGameMeterScoreColor.Red);
        studio.Shot("fishing-escaped");
    }

    private static void ShootLesson(Studio studio)
    {
        var game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 2, lines: 2);
            (state.Bait, state.HasCompletedMinigameTutorial) = (15, false);
        });
        studio.Shot("fishing-lesson-1", settle: 3);
        game.Tap(TutorialKit.ContinueName);
        studio.Shot("fishing-lesson-2", settle: 2);
        game.Tap(TutorialKit.SpotName);
        studio.Shot("fishing-lesson-3", settle: 2);
        game.Cast();
        studio.Shot("fishing-lesson-4", settle: 2);
        // No red reel spoils this cast, unlike the one in ShootCast, so its review is the flawless
        // one.
        game.ReelToTheEnd();
        studio.Shot("fishing-review-flawless", settle: 3);
    }
}
