/*
 * Registers the tournament's manager, rail button and two popups, handing over the Build methods
 * uncalled so that the scene parts can run them.
 */
namespace Harborline.Game.Events.Tournaments;

/// <summary>The events' tournaments and their leaderboard.</summary>
public sealed class TournamentsFeature : Feature
{
    private const int RailOrder = 12;

    public override void Register(SceneParts parts)
    {
        parts.Manager<EventLeaderboardManager>();
        parts.Hud(LeaderboardButtonController.Build, RailOrder);
        parts.Popup(PopupTournamentLayout.Build);
        parts.Popup(PopupTournamentRewardsLayout.Build);
    }
}
