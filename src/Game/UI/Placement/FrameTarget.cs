namespace Harborline.Game.UI.Placement;

/// <summary>Marks the rectangle to which fitted elements below it size themselves.</summary>
public sealed class FrameTarget : Component;
