namespace Harborline.Playtest.Gallery;

/// <summary>Every hint of the first season as a new player meets it, and the few that such a run does not bring up.</summary>
sealed class FirstSeasonTutorialsPage : IGalleryPage
{
    private const double ReadingSeconds = 2.6;

    public void Shoot(Studio studio)
    {
        HashSet<string> taken = [];
        var game = studio.Boot();
        var player = new Newcomer(game);
        player.Reading += key =>
        {
            if (taken.Add(key))
                studio.Shot(key, ReadingSeconds);
        };

        player.PlayUntil(() => FirstCatch.Sweeper is { AmountCarrying: > 0 });
        game.Restart();
        player.PlayUntil(() => game.State.SeasonNumber > 1);

        game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            (state.HasCompletedSeasonTutorial, state.TutorialStepNumber) = (false, 6);
        });
        game.ClearSeasonGoals();
        studio.Shot("tutorial-season", ReadingSeconds);

        // A newcomer leaves the boat's popup on Max before the second boat comes, and so never needs the HUD's lesson.
        studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 1, lines: 2);
            state.HasSeen1xMax = false;
            state.Options.MaxOr1xUpgradeOption = LevelUpgradeOptions.x1;
        });
        studio.Shot("tutorial-max-toggle", ReadingSeconds);

        game = studio.Boot(state => Voyages.StartInSeason(state, 3));
        SeasonIntroManager.Instance.ShowTutorial();
        studio.Shot("tutorial-season-intro", ReadingSeconds);

        Hints.Follow(game);
        GameEvents.Trigger_CaptainUnlocked("CaptainC-7");
        studio.Shot("tutorial-introduction", ReadingSeconds);

        game = studio.Boot(state =>
        {
            Voyages.StartInSeason(state, 3);
            (state.Bait, state.HasSeenBaitToggle) = (20, false);
        });
        game.Tap(Angling.BaitButton);
        studio.Shot("tutorial-bait-toggle", ReadingSeconds);
    }
}
