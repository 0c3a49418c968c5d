/*
 * A tap dismisses the bubble, while the per-frame check moves the step on once the first boat
 * unloads or holds enough catch, tapped or not.
 */
namespace Harborline.Game.Tutorials.FirstSeason.Steps;

/// <summary>Asks for a tap on the first boat, and waits for its catch.</summary>
public sealed class TutorialStep2 : TutorialStepController
{
    public BoatComponent? FirstBoat => FirstCatch.Boat;

    public override void OnStepStart()
    {
        base.OnStepStart();
        GameEvents.OnBoatTapped += OnBoatTapped;
    }

    public override void OnStepExit()
    {
        base.OnStepExit();
        GameEvents.OnBoatTapped -= OnBoatTapped;
    }

    protected override Node? FindTarget() => FirstBoat?.BoatModelRoot;

    protected override void OnUpdate()
    {
        if (FirstBoat is { } boat && (FirstCatch.IsUnloading(boat) || boat.GeneratorState.PendingCollectAmount > FirstCatch.SomeFish))
            NextTutorialStep();
        else
            base.OnUpdate();
    }

    /// <summary>
    /// Removing an already removed handler does nothing, so this can follow OnStepExit.
    /// </summary>
    protected override void OnDestroy() => GameEvents.OnBoatTapped -= OnBoatTapped;

    private void OnBoatTapped()
    {
        // A tap that completes the text or comes too early keeps the handler, so a later one still
        // counts.
        if (CompleteText() || !HasHadMinimumTime)
            return;
        SendTimed("tapped_boat_tutorial");
        GameEvents.OnBoatTapped -= OnBoatTapped;
        TutorialText?.Node.SetActive(false);
    }
}
