namespace Harborline.Game.Scene.CutScenes;

/// <summary>One cut-scene: its stage, and its steps, which it shows one at a time as the player taps.</summary>
public sealed class CutSceneController : Component
{
    public required Node CharacterRoot { get; init; }
    public required TransformToggle StepToggle { get; init; }
    public required CutSceneCamera SceneCamera { get; init; }
    public required SpriteRenderer BackgroundImage { get; init; }

    /// <summary>Seconds before the first step.</summary>
    public float StartDelay { get; set; }

    /// <summary>Asks for the first step in the next frame.</summary>
    public bool ResetNow { get; set; }

    /// <summary>Asks for the following step in the next frame.</summary>
    public bool AdvanceNow { get; set; }

    /// <summary>From the first step until the last is over. Only then do taps count.</summary>
    public bool IsPlaying { get; private set; }

    public CutSceneStep? ActiveStep { get; private set; }
    public int ActiveStepIndex { get; private set; }

    public Node StepRoot => StepToggle.Node;

    /// <summary>The part of the world that scene positions are measured across.</summary>
    public Rect Bounds => BackgroundImage.Sprite is null
        ? Rect.Around(Node.Position, Screen.Size)
        : BackgroundImage.LocalBounds.Transformed(BackgroundImage.Node.WorldMatrix);

    public CaptainCharacter? GetCaptainByName(string name) =>
        CharacterRoot.Children.FirstOrDefault(child => child.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            ?.Get<CaptainCharacter>();

    public CutSceneStep? GetStepByIndex(int index) => StepRoot.Children.ElementAtOrDefault(index)?.Get<CutSceneStep>();

    public void Reset()
    {
        IsPlaying = true;
        ShowStep(0);
    }

    public void AdvanceStep()
    {
        if (!IsPlaying || ActiveStep?.HandleTap() == true)
            return;
        if (ActiveStepIndex + 1 < StepRoot.ChildCount)
            ShowStep(ActiveStepIndex + 1);
        else
            EndCutScene();
    }

    public void EndCutScene()
    {
        (IsPlaying, ActiveStep) = (false, null);
        StepToggle.HideAll();
        NarrativeManager.Existing?.EndCutScene();
    }

    protected override void OnStart()
    {
        if (StartDelay > 0)
            Invoke(Reset, StartDelay);
        else
            Reset();
    }

    protected override void OnUpdate()
    {
        // A tap that answers whether to quit does not also move the story on.
        if (Pointer.Touch is { Phase: TouchPhase.Ended } && PopupQuitGame.Existing is not { IsAsking: true })
            OnTapped();
        if (ResetNow)
            Reset();
        if (AdvanceNow)
            AdvanceStep();
        (ResetNow, AdvanceNow) = (false, false);
    }

    private void OnTapped()
    {
        if (ActiveStep is not { AdvanceOnTap: false })
            AdvanceStep();
    }

    private void ShowStep(int index)
    {
        // A pan that ends in the frame of a tap must not skip the step after it as well.
        (ActiveStepIndex, ActiveStep, AdvanceNow) = (index, GetStepByIndex(index), false);
        StepToggle.ShowByIndex(index);
        ActiveStep?.Start();
    }
}
