namespace Harborline.Game.Economy.Upgrades;

/// <summary>
/// Holds a milestone's drop until its fly-out has landed. Whatever is still held is paid before the game is saved and left, and
/// before a journey puts another wallet in its place.
/// </summary>
public sealed class MilestoneAwards : BaseGameManager<MilestoneAwards>
{
    private const float Delay = 1.5f;

    private readonly List<Action> pending = [];

    public void Schedule(Action award)
    {
        pending.Add(award);
        CoroutineManager.DoLater(() => Pay(award), Delay, this);
    }

    public override void OnGamePausing() => PayAll();

    public override void OnGameQuit() => PayAll();

    protected override void OnStart() => GameEvents.OnBeforeLocationChange += PayAll;

    protected override void OnDestroy() => GameEvents.OnBeforeLocationChange -= PayAll;

    private void PayAll()
    {
        while (pending is [var oldest, ..])
            Pay(oldest);
    }

    private void Pay(Action award)
    {
        if (pending.Remove(award))
            award();
    }
}
