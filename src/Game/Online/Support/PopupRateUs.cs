namespace Harborline.Game.Online.Support;

// TODO(online): ask for a review.
public sealed class PopupRateUs : BasePopup<PopupRateUs>;
