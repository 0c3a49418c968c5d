namespace Harborline.Game.Economy.Lines;

/// <summary>Takes taps on a line's boat, and points at the boat while it waits for one.</summary>
public sealed class BoatTappedController : TapPointerController
{
    private const int TutorialStep = 2;

    public BoatComponent Boat => field ??= Node.Require<BoatComponent>();

    public override void Tapped(Touch touch) => Boat.OnTapped();

    protected override void OnUpdate() => Point(Boat.BoatActionController.IsWaitingForTap && !Boat.IsAutomated && MayPointIn(TutorialStep));
}
