namespace Harborline.Game.Economy.Travel;

/// <summary>Presents the next season's sponsor and its bonus, then leads on to the map. One clock drives it all, so a tap can skip ahead.</summary>
public sealed class PopupSeasonSponsor : BasePopup<PopupSeasonSponsor>
{
    private const string Music = "Crate-Open-Music";

    /// <summary>A sound that a tap has skipped by more than this many seconds stays silent.</summary>
    private const float SoundWindow = 0.1f;

    private readonly HashSet<string> triggeredSounds = [];
    private List<Animator> animations = [];
    private List<DelayStart> delays = [];
    private SeasonSetting? nextSeasonSetting;

    public required UILabel SponsorTitle { get; init; }
    public required UILabel SponsorBonus { get; init; }
    public required Node ContinueRoot { get; init; }
    public required float AppearEndTime { get; init; }
    public required float StatUpgradeDisplayTime { get; init; }
    public required float StatsEndTime { get; init; }
    public required SoundTrigger[] SoundTriggers { get; init; }

    /// <summary>Seconds since it was shown.</summary>
    public float AnimationTime { get; private set; }

    private SeasonSetting? NextSeason => nextSeasonSetting ??= GameSettingsManager.NextSeasonSettings;

    public void Tapped()
    {
        if (AnimationTime <= AppearEndTime)
            AnimationTime = AppearEndTime;
        else if (AnimationTime <= StatsEndTime)
            AnimationTime = StatsEndTime;
        else
            Continue();
    }

    public void Continue()
    {
        Hide();
        PopupMap.Instance.ShowForSeasonUnlock(GameState.SeasonNumber + 1);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        animations = Node.GetAllBelow<Animator>(includeInactive: true);
        delays = Node.GetAllBelow<DelayStart>(includeInactive: true);
    }

    protected override void OnShow()
    {
        AnimationTime = 0;
        triggeredSounds.Clear();
        SponsorTitle.Text = NextSeason?.SeasonSponsor ?? "";
        Pose();
        if (GameState.Options.MuteMusic)
            return;
        Sound.PauseCategory(Sound.MusicCategory);
        SoundManager.Play(Music);
    }

    protected override void OnHide()
    {
        nextSeasonSetting = null;
        Sound.Stop(Music);
        Sound.ResumeCategory(Sound.MusicCategory);
    }

    protected override void OnUpdate()
    {
        if (!IsVisible)
            return;
        AnimationTime += Clock.DeltaTime;
        Pose();
        foreach (var trigger in SoundTriggers)
        {
            if (AnimationTime - trigger.Time is > 0 and <= SoundWindow && triggeredSounds.Add(trigger.SoundName))
                SoundManager.Play(trigger.SoundName);
        }
    }

    private void Pose()
    {
        foreach (var delay in delays)
            delay.SetTime(AnimationTime);
        foreach (var animator in animations)
        {
            if (animator is { IsActiveAndEnabled: true, Controller.Clips: [{ Length: > 0 } clip, ..] })
                animator.Time = (AnimationTime - (animator.Node.Get<DelayStart>()?.Delay ?? 0)) / clip.Length;
        }

        var season = AnimationTime >= StatUpgradeDisplayTime ? NextSeason : GameSettingsManager.CurrentSeasonSettings;
        SponsorBonus.Show(season, static shown => SeasonMultiplier.Of(shown));
        ContinueRoot.SetActive(AnimationTime > StatsEndTime);
    }

    public sealed record SoundTrigger(string SoundName, float Time);
}
