namespace Harborline.Playtest.Playing.Habits;

/// <summary>Hires every captain whom the player has and can pay, those of the stations first.</summary>
public sealed class Hire(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (State.HasCompletedTutorial && Hirable.FirstOrDefault() is { } stage)
            Finger.Tap(stage.HireButton);
    }

    // A tutorial may have opened the popup too.
    public override bool React()
    {
        if (TopPopup is not { } popup || !Hirable.Any(stage => stage.HirePopup == popup && IsOnShow(stage))
            || !Finger.Tap($"{popup.GetType().Name} > Hire"))
            return false;

        Bot.Pace.Gained();
        return true;
    }

    private IEnumerable<Stage> Hirable => Stage.All(Harbour).Where(stage => !stage.IsAutomated && stage.Terms.AreMet(State));

    private static bool IsOnShow(Stage stage) => stage is not LineStage || PopupCaptainAutomate.Instance.Terms == stage.Terms;
}
