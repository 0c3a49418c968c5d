namespace Harborline.Game.Economy.Travel;

// TODO(seasons): tell the player that this is the last season.
public sealed class PopupContentEnd : BasePopup<PopupContentEnd>;
