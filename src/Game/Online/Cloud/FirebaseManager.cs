namespace Harborline.Game.Online.Cloud;

// TODO(online): the dependency check, the ready notice and the sign-in.
public sealed class FirebaseManager : BaseGameManager<FirebaseManager>
{
    public const int MaxEventProperties = 25;

    public static event Action? OnFirebaseReady;

    public static bool Ready { get; set; }

    public static string? AuthToken => GameStateManager.HasState ? GameState.GetPlayerMetaData("fire_auth") : null;

    public static void AnnounceReady() => OnFirebaseReady?.Invoke();
}
