namespace Harborline.Game.Config.Seasons;

/// <summary>A boat or a captain that a season brings.</summary>
public sealed class SeasonUnlockItem(string value) : BaseNonComponent
{
    public string Value { get; } = value;
    public bool IsCaptain => GameSettingsManager.FindCaptain(Value) is not null;
    public bool IsBoat => GameSettingsManager.FindBoat(Value) is not null;
}
