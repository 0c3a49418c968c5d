namespace Harborline.Game.Events.Hud;

/// <summary>The fly-out of an event's boat. It flies like any other.</summary>
public sealed class EventStrainDoober : RadialDoober;
