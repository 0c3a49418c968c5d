namespace Harborline.Game.Store.Shelves;

/// <summary>A list of wares, restocked whenever its store opens.</summary>
public abstract class StoreList<T, V> : UIListController<T, V> where T : Component
{
    protected static GameSettings? Settings => GameSettingsManager.Settings;

    protected override void OnEnable() => Refresh();
}
