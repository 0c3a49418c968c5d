/*
 * Shows the rail's button for the tournament popup while the player is at an event, a leaderboard
 * has been reported and no popup is open. Build makes the button and puts the controller on the
 * column around it. LeaderboardStateChanged only stores a flag; OnUpdate joins it with the polled
 * conditions and applies the result.
 */
namespace Harborline.Game.Events.Tournaments.Screens;

/// <summary>The rail's way to the leaderboard, there once the player has a seat in the event's tournament.</summary>
public sealed class LeaderboardButtonController : BaseComponent
{
    private bool inEvent;
    private bool leaderboardReady;

    public required Node Root { get; init; }

    public static SceneObject Build()
    {
        var button = HudKit.RailButton(Tone.Blue, Kit.Icon("Trophy3", 38), Kit.Outlined("tournament-ranks-button", "Ranks", 12));
        var controller = new LeaderboardButtonController { Root = button.Named("Leaderboard").Inactive().Node };
        button.Clicked += controller.OnClicked;
        return Kit.Column(button).Hugging().Named("Tournament").With(controller).In(HudSlot.Rail);
    }

    public void OnClicked() => PopupTournament.Instance.Show();

    public void SetButtonAvailable(bool isAvailable)
    {
        Root.SetActive(isAvailable);
        // The column stays active when the button is hidden, so it must also leave the layout.
        Node.IgnoresLayout = !isAvailable;
    }

    public void LeaderboardStateChanged(LeaderboardStateChangeEvent change) => leaderboardReady = change.IsLeaderboardAvailable;

    protected override void OnStart() => LeaderboardStateChangeEvent.RegisterListener(LeaderboardStateChanged);

    protected override void OnUpdate()
    {
        (var wasInEvent, inEvent) = (inEvent, EventManager.IsCurrentLocationEvent);
        // Leaving an event drops the flag, so the next event's button waits for a new report.
        if (wasInEvent && !inEvent)
            leaderboardReady = false;
        SetButtonAvailable(inEvent && leaderboardReady && PopupController.Existing is { IsPopupVisible: false });
    }

    protected override void OnDestroy() => LeaderboardStateChangeEvent.UnregisterListener(LeaderboardStateChanged);
}
