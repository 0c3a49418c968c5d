namespace Harborline.Playtest.Gallery;

/// <summary>
/// An event's harbour as a player meets it: its goal with the longest words, a captain's greeting, its name board among the pills above the bottom bar,
/// and its captains' list, whose names are the longest of the game.
/// </summary>
sealed class EventHarbourPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        foreach (var theme in LiveEvents.Themes)
        {
            var game = studio.Boot(StartInEvent, options => options.InWeekOf(theme));
            var goals = EventManager.Instance.BalanceSettingFor(game.State.CurrentLocationId)?.SeasonGoals ?? [];
            // The wordiest goal that is still to be reached, as a player reads it on its card.
            var slot = game.State.SeasonGoalSlots[0];
            foreach (var goal in goals.OrderByDescending(goal => GoalState.CreateForSetting(goal)?.Description.Length ?? 0))
            {
                slot.AssignSeasonGoal(goal);
                game.Step();
                if (!slot.IsReadyToClaim)
                    break;
            }

            studio.Shot($"event-{theme}-longest-goal");

            // A captain won in the event says hello over the harbour: the one with the most to say.
            var greeting = (GameSettingsManager.Instance.FindCaptainsForLocation(game.State.CurrentLocationId) ?? [])
                .Select(captain => (captain.Key, Intro: captain.GetEventCaptainSkinSetting()?.CharacterIntro ?? ""))
                .MaxBy(captain => Language.Lookup(captain.Intro, "").Length);
            GameEvents.Trigger_EventCaptainUnlocked(greeting.Key ?? "", greeting.Intro);
            studio.Shot($"event-{theme}-captain-hello", settle: 2);
            while (game.Sees(TutorialKit.ContinueName))
                game.Tap(TutorialKit.ContinueName);

            var camera = DraggableCamera.Instance;
            camera.TweenYPosition(camera.Reachable(float.MinValue), 0.2f);
            game.Wait(1);
            studio.Shot($"event-{theme}-lowest");

            game.Tap("CaptainCollectionButtonController");
            studio.Shot($"event-{theme}-captains");
        }
    }

    private static void StartInEvent(GameState state)
    {
        LiveEvents.StartInEvent(state);
        LiveEvents.PutOffOfferPrompt(state);
    }
}
