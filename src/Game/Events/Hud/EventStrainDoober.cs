namespace Harborline.Game.Events.Hud;

/// <summary>The fly-out of an event's boat, such as its card from a milestone. It flies like any other.</summary>
public sealed class EventStrainDoober : RadialDoober;
