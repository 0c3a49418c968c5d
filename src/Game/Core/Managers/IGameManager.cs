namespace Harborline.Game.Core.Managers;

/// <summary>A long-lived service that <see cref="GameManagerController"/> tells of the application's life events.</summary>
public interface IGameManager
{
    int ExecutionOrder { get; }

    void OnBootupStarted();
    void OnBootupCompleted();
    void OnGamePausing();
    void OnGamePaused();
    void OnGameResuming();
    void OnGameResumed();
    void OnGameQuit();
}
