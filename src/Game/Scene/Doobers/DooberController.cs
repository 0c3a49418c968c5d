namespace Harborline.Game.Scene.Doobers;

// TODO(harbour): the rewards that fly to their counters.
public sealed class DooberController : Singleton<DooberController>;
