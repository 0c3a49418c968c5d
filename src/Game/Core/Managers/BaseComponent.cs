/*
 * Gives derived components, the Singleton managers among them, named access to the shared
 * services. Each property looks its service up again on every access and stores nothing, so a
 * component that outlives a scene load does not hold on to an old instance.
 */
namespace Harborline.Game.Core.Managers;

/// <summary>The base of the game's components: a short road to the shared services, which must exist when asked for.</summary>
public abstract class BaseComponent : Component
{
    /// <summary>
    /// Derived classes can override this to work on another location, so shared code should read it
    /// rather than GameState.CurrentLocationState. The default throws while no state is loaded,
    /// because it goes through GameState.
    /// </summary>
    public virtual SeasonLocationState LocationState => GameState.CurrentLocationState;

    /// <summary>
    /// Throws instead of returning null, so code that may run before loading has to test
    /// GameStateManager.State itself.
    /// </summary>
    protected static GameState GameState => GameStateManager.State ?? throw new InvalidOperationException("No state is loaded.");
    protected static DefaultSettings DefaultSettings => GameSettingsManager.Defaults;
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
    protected static DooberController DooberController => DooberController.Instance;
    protected static SoundManager SoundManager => SoundManager.Instance;
    protected static BoatStateQuery BoatStateQuery => BoatStateQuery.Instance;
    protected static LocationSkinManager LocationSkinManager => LocationSkinManager.Instance;
    protected static OverlayMessageManager OverlayMessage => OverlayMessageManager.Instance;
}
