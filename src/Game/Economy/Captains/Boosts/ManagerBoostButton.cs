/*
 * Shows whether one captain's boost is ready, running or cooling down, and starts it on a tap.
 * State looks the captain up by id on each read, so the flags built on it follow what the location
 * holds at that moment. OnUpdate turns them into colours, progress and text, while
 * CaptainStateController moves the timers on.
 */
namespace Harborline.Game.Economy.Captains.Boosts;

/// <summary>Starts a captain's timed boost and shows its timer. The game binds it to no captain, and unbound it does nothing.</summary>
public sealed class ManagerBoostButton : TouchableObject
{
    public string CaptainId { get; init; } = "";
    public ManagerRoles ManagerPosition { get; init; }
    /// <summary>
    /// The order is that of the Colors record: timer colours for active, ready and cooldown, then
    /// button colours in the same order. Swapped arguments would still compile, as all six have one
    /// type.
    /// </summary>
    public Colors ButtonColors { get; init; } =
        new(Color.White, Tone.Gold.Face, Tone.Grey.Face, Tone.Blue.Face, Tone.Go.Face, Tone.Grey.Face);
    public required UILabel TimerLabel { get; init; }
    public required Renderer ButtonImage { get; init; }
    public required Node ActivateBoostButton { get; init; }
    public required ProgressBar ProgressFilledImage { get; init; }

    /// <summary>
    /// An empty id gives null, which makes the three flags below false and ActivateBoost a call
    /// without effect.
    /// </summary>
    public CaptainLocationState? State => CaptainId.Length > 0 ? LocationState.FindSeasonCaptain(CaptainId) : null;
    public bool IsReady => State is { IsReady: true };
    public bool IsBoostActive => State is { IsBoostActive: true };
    public bool IsCooldownActive => State is { IsCooldownActive: true };

    public void ActivateBoost() => State?.ActivateBoost();

    public override void Tapped(Touch touch)
    {
        if (IsReady)
            ActivateBoost();
    }

    protected override void OnUpdate()
    {
        if (State is not { } placed)
            return;

        ActivateBoostButton.SetActive(IsReady);
        ProgressFilledImage.Value = IsReady ? 1 : placed.ActivePercentCompleted;
        (ButtonImage.Color, TimerLabel.Color) = IsBoostActive ? (ButtonColors.ActiveBoostButton, ButtonColors.ActiveTimer)
            : IsCooldownActive ? (ButtonColors.CooldownBoostButton, ButtonColors.CooldownTimer)
            : (ButtonColors.ReadyBoostButton, ButtonColors.ReadyTimer);
        // Seconds are rounded up, so 12.3 left shows as 13 and the text goes blank only when no
        // time is left.
        TimerLabel.Show(
            (IsReady, Seconds: Math.Ceiling(placed.ActiveTimeLeft)),
            static shown => shown.IsReady ? Language.Lookup("captain-boost-ready", "READY!") : shown.Seconds > 0 ? CaptainWords.Time(shown.Seconds) : "");
    }

    public sealed record Colors(
        Color ActiveTimer, Color ReadyTimer, Color CooldownTimer,
        Color ActiveBoostButton, Color ReadyBoostButton, Color CooldownBoostButton);
}
