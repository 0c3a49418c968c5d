namespace Harborline.Game.Economy.Lines;

// TODO(harbour): one boat line.
public sealed class BoatComponent : BaseComponent;
