namespace Harborline.Game.Core.Managers;

/// <summary>What <see cref="BaseComponent"/> is to components, for plain objects: records, goal processors, requests.</summary>
public abstract class BaseNonComponent
{
    /// <summary>The current location, unless the object is bound to one of its own.</summary>
    public virtual SeasonLocationState LocationState => GameState.CurrentLocationState;

    protected virtual DefaultSettings DefaultSettings => GameSettingsManager.Defaults;

    protected static GameState GameState => GameStateManager.State ?? throw new InvalidOperationException("No state is loaded.");
    protected static GameScene GameScene => GameScene.Instance;
    protected static GameStateManager GameStateManager => GameStateManager.Instance;
    protected static GameSettingsManager GameSettingsManager => GameSettingsManager.Instance;
    protected static PopupController PopupController => PopupController.Instance;
    protected static AssetManager AssetManager => AssetManager.Instance;
    protected static InventoryManager InventoryManager => InventoryManager.Instance;
    protected static GameStateQuery GameStateQuery => GameStateQuery.Instance;
    protected static TimerManager TimerManager => TimerManager.Instance;
    protected static AnalyticsManager AnalyticsManager => AnalyticsManager.Instance;
    protected static EventManager EventManager => EventManager.Instance;
}
