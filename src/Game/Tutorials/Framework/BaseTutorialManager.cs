namespace Harborline.Game.Tutorials.Framework;

/// <summary>One tutorial. It watches the state for its moment, shows its numbered steps one at a time, and finishes once.</summary>
public abstract class BaseTutorialManager : BaseComponent, IRevealClock
{
    protected const string FirstStepName = "1";

    private static bool isAnyStepActive;

    /// <summary>Whether a step is under way or anybody is speaking. Whatever would distract the player waits for it.</summary>
    public static bool IsAnyStepActive
    {
        get => isAnyStepActive || TutorialText.ActiveCount > 0;
        set => isAnyStepActive = value;
    }

    /// <summary>Dims the game behind the steps.</summary>
    public Node? OverlayRoot { get; set; }

    /// <summary>The first child. Its own children are the steps, named by their numbers.</summary>
    public TransformToggle StepToggle => field ??= Node.Children[0].Require<TransformToggle>();

    public bool IsShowing => StepToggle.IsActiveAndEnabled;

    public int TotalTutorialSteps => StepToggle.Node.Children[^1].Require<TutorialStepController>().StepNumber;

    public TutorialStepController? ActiveTutorialStepController =>
        Node.IsActiveInHierarchy ? Node.GetBelow<TutorialStepController>() : null;

    double? IRevealClock.RevealSeconds => ActiveTutorialStepController?.TimeSinceStepStarted;

    protected static bool IsPopupVisible => PopupController.IsPopupVisible;

    /// <summary>Whether the player has done the tutorial or outgrown it. Then it finishes as the game starts.</summary>
    protected virtual bool IsOver => false;

    public virtual void HideTutorial() => SwitchChildren(false);

    /// <summary>Shows the first step, without starting it anew.</summary>
    public virtual void ShowTutorial()
    {
        SwitchChildren(true);
        StepToggle.Show(FirstStepName);
    }

    public virtual void FinishTutorial()
    {
        Node.SetActive(false);
        ReleaseSharedFlags();
    }

    public virtual void AdvanceTutorial()
    {
        if (ActiveTutorialStepController is not { } current)
        {
            Log.Warning("Unable to find active tutorial step?  Finishing tutorial");
            FinishTutorial();
            return;
        }

        int next = current.StepNumber + 1;
        ShowOrFinish(next);
        current.OnStepExit();
        ReleaseSharedFlags();
        StepControllerByNumber(next)?.OnStepStart();
    }

    public TutorialStepController? StepControllerByNumber(int number) =>
        StepToggle.Node.GetAllBelow<TutorialStepController>(includeInactive: true).Find(step => step.StepNumber == number);

    /// <summary>Shows or hides the whole tutorial at the step that it has reached.</summary>
    protected void SwitchChildren(bool on) => Node.SetChildrenActive(on);

    protected void ShowOrHide(bool show)
    {
        if (show)
            ShowTutorial();
        else
            HideTutorial();
    }

    protected void ShowOrFinish(int stepNumber)
    {
        if (stepNumber > TotalTutorialSteps)
            FinishTutorial();
        else
            StepToggle.Show(TutorialKit.StepName(stepNumber));
    }

    /// <summary>True when it was over, and so has now finished.</summary>
    protected bool FinishIfOver()
    {
        if (!IsOver)
            return false;
        FinishTutorial();
        return true;
    }

    protected override void OnCreate() => HideTutorial();

    protected override void OnStart() => FinishIfOver();

    protected override void OnDisable() => TutorialManager.IsStepMovingCamera = false;

    private static void ReleaseSharedFlags() => (TutorialManager.IsStepMovingCamera, isAnyStepActive) = (false, false);
}

/// <summary>A tutorial that the rest of the game asks after, also once it has finished.</summary>
public abstract class BaseTutorialManager<T> : BaseTutorialManager where T : BaseTutorialManager
{
    private static T? instance;

    public static T Instance => Existing ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    /// <summary>Null outside the game scene.</summary>
    public static T? Existing => instance.IsAlive ? instance : null;

    protected override void OnCreate()
    {
        instance = this as T;
        base.OnCreate();
    }
}
