namespace Harborline.Game.Tutorials.Framework;

/// <summary>A speech bubble with its speaker, whose words appear letter by letter.</summary>
public sealed class TutorialText : BaseComponent
{
    private const float WaveLead = 0.1f;

    private bool isUnderWay;

    /// <summary>The enabled bubbles in the whole game, those that a popup hides included.</summary>
    public static int ActiveCount { get; set; }

    public required StringLerper StringLerper { get; init; }

    public Node? CaptainCharacterRoot { get; init; }

    public bool SlideIn { get; init; }

    public bool WaveAfterSlide { get; init; }

    public bool HideIfPopupOpen { get; set; }

    /// <summary>The speaker's figure, unless the label names one. Read when the bubble first shows.</summary>
    public string CaptainPrefabName { get; set; } = "";

    /// <summary>The captain whose costume the figure wears.</summary>
    public CaptainSetting? CaptainSetting { get; set; }

    public string CaptainAnimatorControllerName { get; init; } = FigureAnimations.Standing.Name;

    /// <summary>Also true for a bubble that has yet to appear, so that an early tap cannot pass over it.</summary>
    public bool IsLerpingText => !(isUnderWay && StringLerper.HasFinished);

    /// <summary>None when the message is set in code.</summary>
    public UISheetLabel? SheetLabel => StringLerper.TextLabel.Node.Get<UISheetLabel>();

    public Animator? CharacterAnimator => Node.GetBelow<Animator>();

    private ClipPlayer? Slide => Node.Get<ClipPlayer>();

    public void SetMessage(string message) => StringLerper.SetFullText(message);

    public void SkipToEnd()
    {
        isUnderWay = true;
        StringLerper.SkipToEnd();
    }

    public void PlaySlideIn() => Slide?.Play();

    public void WaveCharacter() => CharacterAnimator?.SetTrigger(FigureAnimations.WaveTrigger);

    protected override void OnCreate() => Slide?.PlayAutomatically = SlideIn;

    protected override void OnEnable() => ActiveCount++;

    protected override void OnDisable() => ActiveCount--;

    protected override void OnStart()
    {
        isUnderWay = true;
        if (SheetLabel is { } label)
        {
            if (label.GetLabelSetting() is { Character: { Length: > 0 } speaker })
                CaptainPrefabName = speaker;
            SetMessage(label.GetTranslatedString());
        }

        if (CaptainPrefabName.Length == 0)
            CaptainPrefabName = DefaultSettings.TutorialCaptainId;
        PlaceSpeaker();
        if (WaveAfterSlide)
            StartRoutine(WaveWhenInPlace());
    }

    protected override void OnLateUpdate()
    {
        if (!HideIfPopupOpen)
            return;
        bool wasHidden = !Node.Children[0].IsActive;
        bool isFree = !PopupController.IsPopupVisible;
        Node.SetChildrenActive(isFree);
        if (wasHidden && isFree && SlideIn)
            PlaySlideIn();
    }

    private void PlaceSpeaker()
    {
        if (CaptainCharacterRoot is not { } root || CaptainFigures.Create(CaptainPrefabName, root) is not { } figure)
            return;
        if (AssetManager.FindAnimatorController(CaptainAnimatorControllerName) is { } controller)
            figure.Animator.Controller = controller;
        if ((CaptainSetting is { Key.Length: > 0 } ? CaptainSetting : EventHost()) is { } captain)
            figure.Initialize(captain);
    }

    private static CaptainSetting? EventHost() =>
        EventManager.IsCurrentLocationEvent
            ? GameSettingsManager.FindCaptain(EventManager.CurrentLocationEventSetting?.TutorialCaptainId)
            : null;

    private IEnumerator<Wait> WaveWhenInPlace()
    {
        yield return Wait.NextFrame;
        yield return Wait.Seconds((Slide?.Clip?.Length ?? 0) - WaveLead);
        WaveCharacter();
    }
}
