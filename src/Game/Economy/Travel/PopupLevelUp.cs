namespace Harborline.Game.Economy.Travel;

// TODO(seasons): complete the season.
public sealed class PopupLevelUp : BasePopup<PopupLevelUp>;
