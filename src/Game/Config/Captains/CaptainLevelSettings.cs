namespace Harborline.Game.Config.Captains;

/// <summary>The price of a captain card's level.</summary>
public sealed class CaptainLevelSettings : CardLevelSetting;
