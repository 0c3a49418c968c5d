namespace Harborline.Game.Tutorials.Later.LiveEvent;

/// <summary>Points out the event button, the first time that an event is on offer.</summary>
public sealed class TutorialEventIntro : BaseTutorialManager<TutorialEventIntro>
{
    private const int LastSeason = 3;

    private bool isStarted;

    /// <summary>Once the player has been to an event, a lesson that points the way there would come too late.</summary>
    protected override bool IsOver =>
        GameState.HasSeenEventIntroTutorial || GameState.SeasonNumber > LastSeason || HasBeenToAnEvent;

    private static bool HasBeenToAnEvent
    {
        get
        {
            if (GameState.AllEventCompletedState.Count > 0)
                return true;
            foreach (var record in GameState.AllEventState.Values)
            {
                if (record.HasJoinedEvent)
                    return true;
            }

            return false;
        }
    }

    public static TutorialEventIntro Build() => TutorialKit.Tutorial(
        new TutorialEventIntro(), Step("tutorial-event-intro1"), Step("tutorial-event-intro2"), Step("tutorial-event-intro3"));

    public override void FinishTutorial()
    {
        GameState.HasSeenEventIntroTutorial = true;
        base.FinishTutorial();
    }

    protected override void OnFixedUpdate()
    {
        if (FinishIfOver() || isStarted || !GameState.HasCompletedCostumeTutorial || IsPopupVisible || !EventManager.IsIslandActive)
            return;
        isStarted = true;
        ShowTutorial();
    }

    // The hand rests beside the button, clear of the clock under it.
    private static TutorialEventIntroStep1thru3 Step(string key) =>
        new TutorialEventIntroStep1thru3().Says(key, SpeechLayout.Middle).Points(reach: new Vector2(1.4f, -0.2f)).Continues();
}

public sealed class TutorialEventIntroStep1thru3 : SpeakingStep
{
    protected override Node? FindTarget() => InHud<EventActiveHUD>()?.Node;
}
