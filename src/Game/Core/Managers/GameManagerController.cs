namespace Harborline.Game.Core.Managers;

/// <summary>The registry on the manager host: it passes the application's life events to every manager, in order.</summary>
public sealed class GameManagerController : BaseGameManager<GameManagerController>
{
    /// <summary>Empty until the registry has started, and fixed from then on.</summary>
    public IReadOnlyList<IGameManager> Managers { get; private set; } = [];

    /// <summary>The state must be loaded before any other manager starts.</summary>
    public override int RunOrder => int.MinValue;

    public void Trigger_BootupStarted() => Managers.ForEach(manager => manager.OnBootupStarted());

    public void Trigger_BootupCompleted() => Managers.ForEach(manager => manager.OnBootupCompleted());

    protected override void OnStart()
    {
        Managers = [.. Node.GetAllBelow<IGameManager>().OrderBy(manager => manager.ExecutionOrder)];
        Trigger_BootupStarted();
    }

    protected override void OnPause(bool paused)
    {
        foreach (var manager in Managers)
        {
            if (paused)
            {
                manager.OnGamePausing();
                manager.OnGamePaused();
            }
            else
            {
                manager.OnGameResuming();
                manager.OnGameResumed();
            }
        }
    }

    protected override void OnQuit() => Managers.ForEach(manager => manager.OnGameQuit());
}
