namespace Harborline.Game.State.Slots;

/// <summary>A consumable boost that is running; its time is kept by the countdown timer of the same id.</summary>
public sealed class ConsumableBoostState : BaseNonComponent
{
    private ConsumableBoostSetting? mSetting;

    public ConsumableBoostState(string boostKey)
    {
        BoostKey = boostKey;
        Id = $"{boostKey}.{TimeManager.Time}";
    }

    private ConsumableBoostState()
    {
    }

    [JsonKey("id")] public string Id { get; } = "";
    [JsonKey("bk")] public string BoostKey { get; } = "";

    public string TimerKey => Id;

    public ConsumableBoostSetting? Setting => mSetting ??= GameSettingsManager.FindConsumableBoost(BoostKey);

    public double TimeLeft => TimerManager.GetTimeLeft(TimerKey, 0);

    public bool HasTimeLeft => !TimerManager.HasFinished(TimerKey, true);

    public void ExtendTimer(double amt) => TimerManager.SetTimeLeft(TimerKey, TimeLeft + amt);
}
