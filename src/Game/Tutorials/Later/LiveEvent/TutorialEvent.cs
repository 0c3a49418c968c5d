namespace Harborline.Game.Tutorials.Later.LiveEvent;

/// <summary>Welcomes the player to each event, and explains its currencies and its meter.</summary>
public sealed class TutorialEvent : BaseTutorialManager<TutorialEvent>
{
    private bool hasBegun;

    protected override bool IsOver => EventManager.CurrentLocationEventState is { HasCompletedEventTutorial: true };

    public static TutorialEvent Build() => TutorialKit.Tutorial(
        new TutorialEvent(),
        new TutorialEventStep1().Says("tutorial-event-step1").Continues(),
        new TutorialEventStep2().Says(null).Continues(),
        new TutorialEventStep3().Says("tutorial-event-step3").Continues(),
        // Left of the middle, so that the hand leaves the meter's clock in sight.
        new TutorialEventStep4().Says(null).Points(reach: new Vector2(-0.4f, 0.5f)).Continues(),
        new TutorialEventStep5().Says(null).Continues(),
        new TutorialEventStep6().Says(null).Points().Continues());

    public override void FinishTutorial()
    {
        EventManager.CurrentLocationEventState?.HasCompletedEventTutorial = true;
        base.FinishTutorial();
    }

    public void ResetTutorial()
    {
        EventManager.CurrentLocationEventState?.HasCompletedEventTutorial = false;
        StartOver();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnLocationChanged += StartOver;
    }

    protected override void OnUpdate()
    {
        var isDue = EventManager.CurrentLocationEventState is { HasCompletedEventTutorial: false }
            && (!IsPopupVisible || PopupEventRewards.Instance.IsVisible);
        hasBegun |= isDue;
        SwitchChildren(isDue);
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= StartOver;

    /// <summary>A bubble keeps the words and the speaker that it began with, so each event gets a new set.</summary>
    private void StartOver()
    {
        if (Node.IsActive && !hasBegun)
            return;

        // An event's end can take the player away in the middle of a step.
        if (Node.IsActive)
            IsAnyStepActive = false;
        var parent = Node.Parent;
        Node.DestroyNow();
        parent?.Add(Build());
    }
}
