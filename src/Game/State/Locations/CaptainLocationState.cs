/*
 * Ties a captain's shared card to one season and runs the boost there as two named countdowns.
 * ActivateBoost starts the active timer, StartCooldown swaps it for the cooldown, and the captain
 * is ready again once neither runs. Durations and boosts are read from the card, while the timers
 * belong to this season.
 */
namespace Harborline.Game.State.Locations;

/// <summary>A captain at one location: whether hired there, and the timed boost with its cooldown.</summary>
[NeverNegative]
public sealed class CaptainLocationState : BaseNonComponent
{
    public CaptainLocationState()
    {
    }

    public CaptainLocationState(string season, string key)
    {
        Season = season;
        CaptainKey = key;
    }

    [JsonKey("l")] public string Season { get; set; } = "";
    [JsonKey("ck")] public string CaptainKey { get; set; } = "";
    [JsonKey("c")] public int CountValue { get; set; }
    [JsonKey("wh")] public bool WasHired { get; set; }

    public override SeasonLocationState LocationState => GameState.FindOrCreateLocationState(Season);

    public CaptainSetting? Setting
    {
        get
        {
            var setting = GameSettingsManager.FindCaptain(CaptainKey);
            if (setting is null)
                Log.Warning("Unable to find setting for Manager: " + CaptainKey);
            return setting;
        }
    }

    /// <summary>The captain's card, which every location shares.</summary>
    public CaptainState GlobalCaptain =>
        GameState.FindOrCreateCaptainState(CaptainKey) ?? throw new InvalidOperationException("A placed captain has no key.");

    /// <summary>
    /// Looks the card up without creating one, as GlobalCaptain would, and is false while no state
    /// is loaded.
    /// </summary>
    public bool IsUnlocked => GameStateManager.State?.FindCaptainState(CaptainKey) is { IsUnlocked: true };

    public int Duration => GlobalCaptain.Duration;
    public int Cooldown => GlobalCaptain.Cooldown;
    public int NextDuration => GlobalCaptain.NextDuration;
    public int NextCooldown => GlobalCaptain.NextCooldown;
    public Booster? Boost => GlobalCaptain.Boost;
    public Booster? Boost2 => GlobalCaptain.Boost2;
    public Booster? NextBoost => GlobalCaptain.NextBoost;
    public Booster? NextBoost2 => GlobalCaptain.NextBoost2;
    public IReadOnlyList<Booster> AllBoosts => GlobalCaptain.AllBoosts;

    /// <summary>
    /// Built on first read and then kept, so Season and CaptainKey must be set by then; "2" and
    /// "ann" give l2.mgr_ann_act.
    /// </summary>
    public string ActiveTimerId => field ??= $"l{Season}.mgr_{CaptainKey}_act";
    public string CooldownTimerId => field ??= $"l{Season}.mgr_{CaptainKey}_cool";

    public bool IsBoostActive => !TimerManager.HasFinished(ActiveTimerId, true);
    public bool IsCooldownActive => !TimerManager.HasFinished(CooldownTimerId, true);
    public bool IsReady => !IsBoostActive && !IsCooldownActive;
    /// <summary>
    /// A finished timer runs on below zero, so it is read only while active.
    /// </summary>
    public double ActiveTimeLeft => IsBoostActive ? TimerManager.GetTimeLeft(ActiveTimerId, 0) : 0;
    public double CooldownTimeLeft => IsCooldownActive ? TimerManager.GetTimeLeft(CooldownTimerId, 0) : 0;

    /// <summary>The share of the boost still to run: from 1 down to 0.</summary>
    public float ActivePercentCompleted => IsBoostActive ? (float)(ActiveTimeLeft / (float)Duration) : 0;
    /// <summary>
    /// With a cooldown of 200 and 50 left this is 0.75.
    /// </summary>
    public float CooldownPercentFilled => IsCooldownActive ? (float)(1 - CooldownTimeLeft / (float)Cooldown) : 1;

    public void ActivateBoost()
    {
        // A second call neither restarts the boost nor counts twice. Only a running boost stops
        // it: a cooldown is dropped below.
        if (IsBoostActive)
            return;

        TimerManager.RemoveTimer(CooldownTimerId);
        TimerManager.SetTimeLeft(ActiveTimerId, Duration);
        Sound.Play("PowerupActivated");
        GlobalCaptain.ActivatedCount++;
        GameEvents.Trigger_ManagerActivated(this);
    }

    public void StartCooldown()
    {
        // Raised first, so handlers run before the timers change.
        GameEvents.Trigger_ManagerDeactivated(this);
        EndBoost(Cooldown);
    }

    /// <summary>
    /// Ends a running boost too, and raises no event.
    /// </summary>
    public void ResetCooldown() => EndBoost(0);

    private void EndBoost(double cooldown)
    {
        TimerManager.RemoveTimer(ActiveTimerId);
        TimerManager.SetTimeLeft(CooldownTimerId, cooldown);
    }
}
