namespace Harborline.Game.UI.Toasts;

// TODO(core): the one-line message over everything.
public sealed class OverlayMessageManager : Singleton<OverlayMessageManager>;
