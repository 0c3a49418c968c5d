namespace Harborline.Game.Store.Front;

/// <summary>The store of the seasons.</summary>
public sealed class PopupStore : StorePopup<PopupStore>;
