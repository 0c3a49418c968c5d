namespace Harborline.Game.Scene.Ambient;

// TODO(harbour): make the figure stand and wave.
public sealed class SceneMarkerCaptain : BaseComponent;
