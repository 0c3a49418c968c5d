namespace Harborline.Game.Tutorials.FirstSeason.Automation;

/// <summary>Has a stage's captain ask to be hired, for as long as the player could do it and has not.</summary>
public abstract class AutomationTutorial<T> : BaseTutorialManager<T> where T : BaseTutorialManager
{
    protected abstract bool IsCompleted { get; set; }

    protected abstract bool IsAutomated { get; }

    protected abstract bool CanHire { get; }

    protected abstract string? CaptainKey { get; }

    /// <summary>Reported when the hire is made while the step shows.</summary>
    protected virtual string? HiredEvent => null;

    protected virtual int LastSeason => 1;

    /// <summary>The tutorial then stays as it is, shown or not.</summary>
    protected virtual bool IsOnHold => IsPopupVisible;

    protected override bool IsOver => IsCompleted || GameState.SeasonNumber > LastSeason;

    public override void AdvanceTutorial() => FinishTutorial();

    public override void FinishTutorial()
    {
        IsCompleted = true;
        Node.SetActive(false);
    }

    protected override void OnFixedUpdate()
    {
        if (IsCompleted || IsAutomated)
        {
            if (IsAutomated && IsShowing && HiredEvent is { } name)
                AnalyticsManager.Send(name);
            FinishTutorial();
        }
        else if (!IsOnHold)
        {
            bool canHire = CanHire;
            SwitchChildren(canHire);
            if (canHire && GameSettingsManager.FindCaptain(CaptainKey) is { } captain)
                Node.GetBelow<TutorialText>(includeInactive: true)?.CaptainPrefabName = captain.PrefabName;
        }
    }
}

/// <summary>Points at a hire button. Only the hire ends it.</summary>
public abstract class AutomationStep : TutorialStepController
{
    public override void Tapped(Touch touch) => CompleteText();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Node.SetChildrenActive(!IsPopupVisible);
    }
}
