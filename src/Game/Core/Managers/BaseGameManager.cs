namespace Harborline.Game.Core.Managers;

/// <summary>The base of every manager. One that overrides <see cref="OnStart"/> without calling it hears of no reloads.</summary>
public abstract class BaseGameManager<T> : Singleton<T>, IGameManager where T : Component
{
    public virtual int ExecutionOrder => Node.SiblingIndex;

    public virtual void OnBootupStarted() { }
    public virtual void OnBootupCompleted() { }
    public virtual void OnGamePausing() { }
    public virtual void OnGamePaused() { }
    public virtual void OnGameResuming() { }
    public virtual void OnGameResumed() { }
    public virtual void OnGameQuit() { }
    public virtual void OnConfigReloaded() { }

    protected override void OnStart() => GameEvents.OnGameConfigReloaded += OnConfigReloaded;

    protected override void OnDestroy() => GameEvents.OnGameConfigReloaded -= OnConfigReloaded;
}
