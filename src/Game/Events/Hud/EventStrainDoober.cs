namespace Harborline.Game.Events.Hud;

/// <summary>The fly-out of an event boat's cards, from a deal, an offer or a shortfall. It flies like any other.</summary>
public sealed class EventStrainDoober : RadialDoober;
