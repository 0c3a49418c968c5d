namespace Harborline.Game.Events.Tournaments;

// TODO(events): the tournaments. Ban notices wait until this manager is in the scene.
public sealed class EventLeaderboardManager : BaseGameManager<EventLeaderboardManager>
{
    public void OnPlayerBanned() { }

    public void OnPlayerUnBanned() { }
}
