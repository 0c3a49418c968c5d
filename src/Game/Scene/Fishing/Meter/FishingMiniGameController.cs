namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>The fight with one fish: a needle swings, and each tap is scored by how near to the middle it catches the needle.</summary>
public sealed partial class FishingMiniGameController : BaseComponent
{
    private const float RestSeconds = 0.5f;

    private float? meterSpeedWhenHidden;

    public event Action<MiniGameResult>? OnMiniGameResult;

    /// <summary>Set it before the meter first runs.</summary>
    public MiniGameFishSetting FishSetting { get; set; } = new();

    public int CurrentScore { get; private set; }
    public int TapCount { get; private set; }
    public int GreenTapCount { get; private set; }
    public int YellowTapCount { get; private set; }
    public int RedTapCount { get; private set; }

    /// <summary>True once it has been shown, also while it rests.</summary>
    public bool IsMeterActive { get; private set; }

    /// <summary>Swings the needle; its speed is the meter's.</summary>
    public required Animator MeterAnimator { get; init; }

    public required Node IndicatorPoint { get; init; }
    public required Node MeterCenterPoint { get; init; }
    public required MiniGameMeterSettings MeterSettings { get; init; }

    /// <summary>Takes the taps, and is hidden while the meter rests.</summary>
    public required Node MeterButtonRoot { get; init; }

    public float GetMeterIndicatorDistance() => Vector2.Distance(MeterCenterPoint.Position, IndicatorPoint.Position);

    public MiniGameMeterScoreColor GetMeterScoreColor() => GetMeterIndicatorDistance() switch
    {
        var distance when distance <= MeterSettings.GreenDistance => MiniGameMeterScoreColor.Green,
        var distance when distance <= MeterSettings.YellowDistance => MiniGameMeterScoreColor.Yellow,
        _ => MiniGameMeterScoreColor.Red,
    };

    public void ShowForFish(MiniGameFishSetting fish)
    {
        FishSetting = fish;
        CurrentScore = (fish.ScoreRequiredToCatch + 1) / 2;
        (TapCount, GreenTapCount, YellowTapCount, RedTapCount, meterSpeedWhenHidden) = (0, 0, 0, 0, null);
        MeterAppear();
        ShowBite();
    }

    public void MeterAppear()
    {
        IsMeterActive = true;
        MeterAnimator.Speed = meterSpeedWhenHidden > 0 ? meterSpeedWhenHidden.Value : FishSetting.MeterSpeed;
        SetReeling(true);
    }

    /// <summary>The needle rests where it is, so that the player sees what the tap hit.</summary>
    public void HideMeter()
    {
        (meterSpeedWhenHidden, MeterAnimator.Speed) = (MeterAnimator.Speed, 0);
        SetReeling(false);
    }

    public void OnMeterTap()
    {
        if (!IsMeterActive)
        {
            MeterAppear();
            return;
        }

        Score(GetMeterScoreColor());
        HideMeter();
        if (CurrentScore >= FishSetting.ScoreRequiredToCatch)
            Finish(didCatchFish: true);
        else if (CurrentScore <= 0)
            Finish(didCatchFish: false);
        else
            Invoke(MeterAppear, RestSeconds);
    }

    protected override void OnStart() => ShowForFish(FishSetting);

    private void Score(MiniGameMeterScoreColor color)
    {
        int points = FishSetting.ScoreFromMeterColor(color);
        CurrentScore += points;
        TapCount++;

        var scoring = FishSetting.ScoreSetting;
        float? speedChange;
        if (color == MiniGameMeterScoreColor.Green)
            (GreenTapCount, speedChange) = (GreenTapCount + 1, scoring?.GreenSpeedChange);
        else if (color == MiniGameMeterScoreColor.Yellow)
            (YellowTapCount, speedChange) = (YellowTapCount + 1, scoring?.YellowSpeedChange);
        else
            (RedTapCount, speedChange) = (RedTapCount + 1, scoring?.RedSpeedChange);

        MeterAnimator.Speed = MathF.Max(MeterAnimator.Speed + (speedChange ?? 0), DefaultSettings.MiniGameMinSpeed);
        ShowTap(color, points);
    }

    private void Finish(bool didCatchFish)
    {
        if (didCatchFish)
            FishingRodAnimator.SetTrigger(MeterClips.FishCaught);
        else
            SoundManager.Play("Minigame-Miss");

        if (OnMiniGameResult is null)
        {
            AnnounceAndStartOver(didCatchFish);
            return;
        }

        OnMiniGameResult(new MiniGameResult
        {
            Fish = FishSetting,
            DidCatchFish = didCatchFish,
            Taps = TapCount,
            GreenTapCount = GreenTapCount,
            YellowTapCount = YellowTapCount,
            RedTapCount = RedTapCount,
        });
    }

    /// <summary>How far from the middle the needle may be for a perfect tap, and for a good one.</summary>
    public sealed record MiniGameMeterSettings(float GreenDistance, float YellowDistance);
}
