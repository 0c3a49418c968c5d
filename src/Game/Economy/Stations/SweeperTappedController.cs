namespace Harborline.Game.Economy.Stations;

/// <summary>Takes taps on the sweeper. While fish wait and he does not set out by himself, he waves for one.</summary>
public sealed class SweeperTappedController : TapPointerController
{
    private const int TutorialStep = 3;
    private const float SecondsBetweenWaves = 2;

    public SweeperController Sweeper => field ??= Node.Require<SweeperController>();

    protected override Vector2 HandPos => new(-33, 0);

    public override void Tapped(Touch touch) => Sweeper.OnTapped();

    protected override void OnUpdate()
    {
        bool wantsTap = Sweeper.IsIdle && TransportController.Instance is { IsAutomated: false, PendingCollectTotal: > 0 };
        Point(wantsTap && MayPointIn(TutorialStep));
        if (wantsTap)
            Sweeper.CaptainCharacter?.WaveOnInterval(SecondsBetweenWaves);
        else
            Sweeper.CaptainCharacter?.StopWaving();
    }
}
