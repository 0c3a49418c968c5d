using System.Globalization;

namespace Harborline.Game.State;

// How a player starts, and the small facts derived from the saved members.
public sealed partial class GameState
{
    public const string FreeCrateTimerId = "fre_cst";
    public const string FreeEventCrateTimerId = "fre_ev_cst";

    private const int DailyRewardDays = 28;
    private const int DailyRewardWeeks = 4;

    /// <summary>The last version that did not yet note itself in the save.</summary>
    private const int UnrecordedInstallVersion = 156;

    /// <summary>True only in the run that made this player.</summary>
    public bool IsNewInstall { get; set; }

    /// <summary>Any JSON object reads as a record; only one with these members is a game that can be continued.</summary>
    public bool IsComplete => options is not null && locations is not null && CurrentLocationId.Length > 0;

    public OptionsState Options { get => options ??= new(); set => options = value; }

    public NoAdsState NoAdsState => mNoAdsState ??= new();

    public int FreeChestIndex { get => mFreeChestIndex; set => mFreeChestIndex = value; }

    public long LastFreeCrateCollectedStamp { get => mLastFreeCrateCollectedStamp; set => mLastFreeCrateCollectedStamp = value; }

    public int SeasonNumber => GameSettingsManager.Existing?.FindLocation(CurrentLocationId)?.SeasonNumber ?? 1;

    public bool HasAgreedToPrivacyPolicy => PrivacyAgreementConsentTs > 0 && !string.IsNullOrEmpty(PrivacyAgreementConsentVersion);

    /// <summary>The day of the reward calendar; a value off the calendar starts it again.</summary>
    public int GetDailyRewardIndex =>
        DailyRewardCollectIndex is >= 1 and <= DailyRewardDays ? DailyRewardCollectIndex : DailyRewardCollectIndex = 1;

    public int GetDailyRewardWeek => DailyRewardWeek is >= 1 and <= DailyRewardWeeks ? DailyRewardWeek : DailyRewardWeek = 1;

    /// <summary>The install version as major × 100 + minor.</summary>
    public int InstallVersionInt
    {
        get
        {
            if (Version.TryParse(InstallVersion, out var version))
                return (version.Major * 100) + version.Minor;

            return float.TryParse(InstallVersion, NumberStyles.Float, CultureInfo.InvariantCulture, out float number)
                ? (int)MathF.Round(number * 100f)
                : UnrecordedInstallVersion;
        }
    }

    public void AddPlayerMetaData(string key, string val) => (PlayerMetaData ??= [])[key] = val;

    public void RemovePlayerMetaData(string key) => PlayerMetaData?.Remove(key);

    public string? GetPlayerMetaData(string key) => PlayerMetaData?.GetValueOrDefault(key);

    /// <summary>Makes a fresh record, which must already be the state in use, into a new player's.</summary>
    public void LoadDefaults()
    {
        var settings = GameSettingsManager.Instance;
        CurrentLocationId = SeasonLocationState.FirstLocationId;
        mFreeGems = settings.Defaults.StartingGems;
        SessionCount = 1;
        Options = new OptionsState();
        InventoryState = [];

        // As configured, even below zero; only records made later are raised to zero.
        foreach (var boat in settings.Settings?.Boats ?? [])
            FindOrCreateBoatState(boat.Key)?.Level = boat.StartLevel;
        foreach (var captain in settings.Settings?.Captains ?? [])
            FindOrCreateCaptainState(captain.Key)?.Level = captain.StartLevel;

        CurrentLocationState.IsUnlocked = true;
        TimerManager.Instance.SetTimeLeft(FreeCrateTimerId, CrateSettingsQuery.NextFreeCrateSchedule.CooldownTime);
        TimerManager.Instance.SetTimeLeft(FreeEventCrateTimerId, settings.Defaults.EventFreeChestCooldown);
    }
}
