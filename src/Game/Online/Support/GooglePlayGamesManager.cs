namespace Harborline.Game.Online.Support;

/// <summary>Signs the player in to the game services, whose id ties their cloud saves together across machines.</summary>
public sealed class GooglePlayGamesManager : BaseGameManager<GooglePlayGamesManager>
{
    /// <summary>What the player knows the sign-in by: the settings' row where it is connected and its cloud save is loaded.</summary>
    public static string ServiceName => Language.Lookup("cloud-save-title", "Cloud Save");

    public const string IdKey = "playgames_id";

    public static bool IsLoggedIn => Host.GameServices.UserId is not null;

    /// <summary>The signed-in player's id, or else the one that the save remembers. It is a secret.</summary>
    public static string? UserId => GameStateManager.HasState ? Host.GameServices.UserId ?? GameState.GetPlayerMetaData(IdKey) : "";

    public static void Login(Action? successCallback = null, Action? failCallback = null) =>
        Host.GameServices.Authenticate(succeeded => CoroutineManager.ExecuteOnMainThread(() =>
        {
            if (!succeeded || UserId is not { Length: > 0 } id)
            {
                failCallback?.Invoke();
                return;
            }

            GameState.AddPlayerMetaData(IdKey, id);
            GameState.Options.UseGooglePlayGames = true;
            GameStateSaveManager.Instance.SaveRespectively(doLocalSave: true, doCloudSave: true);
            successCallback?.Invoke();
        }));

    public static void Unlink()
    {
        if (IsLoggedIn)
            Host.GameServices.SignOut();
        GameState.RemovePlayerMetaData(IdKey);
        GameState.Options.UseGooglePlayGames = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        StartRoutine(SignInAgain());
    }

    private static IEnumerator<Wait> SignInAgain()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => GameStateManager.HasState);
        Host.GameServices.Activate(debugLog: true);
        if (GameState.Options.UseGooglePlayGames && !IsLoggedIn)
            Login();
    }
}
