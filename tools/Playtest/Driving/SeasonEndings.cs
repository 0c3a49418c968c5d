namespace Harborline.Playtest.Driving;

/// <summary>The steps from a finished season to the next harbour.</summary>
public static class SeasonEndings
{
    public const string LevelUpButton = "SeasonHUD > Level Up";

    extension(GameDriver game)
    {
        /// <summary>Counts as many goals as cleared as the season asks for.</summary>
        public void ClearSeasonGoals()
        {
            var goals = SeasonGoalManager.Instance;
            game.State.SeasonGoalsCleared =
                [.. (goals.AllGoalSettings ?? []).Take(goals.CurrentSeasonGoalTarget).Select(goal => goal.GoalId)];
            SeasonHUD.Instance.Refresh_All();
        }

        /// <summary>Confirms the level-up that is on show, and taps through the season's chest up to the sponsor.</summary>
        public void SetSail()
        {
            game.Tap("PopupLevelUp > level-up-confirm");
            game.TapUntil(() => PopupSeasonSponsor.Instance.IsVisible);
        }

        /// <summary>Taps through the sponsor's presentation.</summary>
        public void PassSponsor() => game.TapUntil(() => PopupMap.Instance.IsVisible);

        public void WaitForChart() => game.WaitUntil(() => !PopupMap.Instance.IsAnimating, seconds: 70);

        public void TapMarker(int season) =>
            game.Tap(PopupMap.Instance.MapContainer?.FindMarkerForSeason(season) ?? throw new PlaytestException($"No marker {season}."));

        private void TapUntil(Func<bool> isDone)
        {
            const int MostTaps = 100;
            for (var taps = 0; taps < MostTaps && !game.TryWaitUntil(isDone, seconds: 0.3); taps++)
                game.TapAt(Screen.Size / 2);
            game.WaitUntil(isDone);
        }
    }
}
