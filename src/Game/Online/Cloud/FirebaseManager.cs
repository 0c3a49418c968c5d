/*
 * Checks the backend at creation, then waits in OnUpdate until it is ready and a game state
 * exists. It then announces readiness and signs in: the game server supplies a custom token, the
 * cloud accepts it, and the resulting id token is kept in the player's metadata. Cloud callbacks
 * pass through HandOver to the main thread, and success is announced by OnUpdate through a flag.
 * The pending call and the time of the last attempt are static, so they outlive this object.
 */
namespace Harborline.Game.Online.Cloud;

/// <summary>Finds out whether the cloud backend can be used, and keeps the player signed in to it.</summary>
public sealed class FirebaseManager : BaseGameManager<FirebaseManager>
{
    public const int MaxEventProperties = 25;

    private const string TokenKey = "fire_auth";
    private const int QuietSeconds = 59;
    private const float SignedOutRetrySeconds = 30;
    private const float HastyRetrySeconds = 600;

    /// <summary>
    /// While it is set, Authenticate returns at once, so a restart must clear it through DropLogin
    /// or the new manager could not sign in.
    /// </summary>
    private static ApiRequest? tokenApiCall;

    private bool hasInitialized;
    private bool triggerAuthSuccess;

    public static event Action? OnFirebaseReady;

    public static event Action<CloudUser?>? OnFirebaseAuthenticated;

    public static bool Ready { get; set; }

    public static string? AuthToken => GameStateManager.StateIfLoaded?.GetPlayerMetaData(TokenKey);

    public static string UserId => (Ready && Existing is not null ? Host.Cloud.CurrentUser?.UserId : null) ?? "";

    /// <summary>It outlasts a restart, so that a game that keeps restarting does not keep signing in.</summary>
    internal static long LastLoginAttempt { get; set; }

    private static bool IsSignedIn => Host.Cloud.CurrentUser is { UserId.Length: > 0 };

    public void Authenticate()
    {
        if (tokenApiCall is not null)
            return;

        // Both are needed: a stored token alone may be left from an earlier run.
        if (!string.IsNullOrEmpty(AuthToken) && IsSignedIn)
        {
            triggerAuthSuccess = true;
            return;
        }

        // Sign-ins closer together than a minute are put off for ten: 59 seconds after the last
        // attempt still waits, 60 goes ahead.
        if (LastLoginAttempt > 0 && TimeManager.TimeSince(LastLoginAttempt) <= QuietSeconds)
        {
            RetryIn(HastyRetrySeconds);
            return;
        }

        // Removed before it is added, so repeated calls leave a single subscription.
        Host.Cloud.SignInStateChanged -= OnSignInStateChanged;
        Host.Cloud.SignInStateChanged += OnSignInStateChanged;
        LastLoginAttempt = TimeManager.Time;
        if (IsSignedIn)
            return;

        tokenApiCall = new ApiRequest(GameCalls.SignIn) { Callback = OnLoginReply };
        tokenApiCall.Send();
    }

    /// <summary>Forgets the login that a restart has cut short.</summary>
    internal static void DropLogin() => tokenApiCall = null;

    protected override void OnCreate()
    {
        base.OnCreate();
        Ready = false;
        Host.Cloud.CheckDependencies(isAvailable => Ready = isAvailable);
    }

    protected override void OnUpdate()
    {
        if (!GameStateManager.HasState)
            return;

        if (!hasInitialized && Ready)
        {
            hasInitialized = true;
            OnFirebaseReady?.Invoke();
            // Ends any session left over, so that Authenticate asks for a fresh token. It comes
            // before Authenticate subscribes to sign-in changes.
            Host.Cloud.SignOut();
            Authenticate();
        }

        // One sign-in can set the flag twice, through the token callback and the state change;
        // settings that fall before the same update give one announcement.
        if (triggerAuthSuccess)
        {
            triggerAuthSuccess = false;
            OnFirebaseAuthenticated?.Invoke(Host.Cloud.CurrentUser);
        }
    }

    protected override void OnDestroy()
    {
        Host.Cloud.SignInStateChanged -= OnSignInStateChanged;
        base.OnDestroy();
    }

    private void RetryIn(float seconds)
    {
        // Replaces a retry that is already waiting, so they do not pile up.
        CancelInvoke(Authenticate);
        Invoke(Authenticate, seconds);
    }

    private void OnLoginReply(ApiResponse response)
    {
        // Cleared whatever the reply holds, or later calls to Authenticate would be turned away.
        tokenApiCall = null;
        if (response.Get("token") is not { } token)
            return;

        Host.Cloud.SignInWithCustomToken(token, succeeded =>
        {
            if (succeeded && IsSignedIn)
                HandOver(AcceptSignIn);
        });
    }

    private void OnSignInStateChanged() => HandOver(() =>
    {
        if (IsSignedIn)
        {
            AcceptSignIn();
            return;
        }

        // Without the stored token, the retry cannot take the shortcut for a player who is already
        // signed in.
        GameState.RemovePlayerMetaData(TokenKey);
        RetryIn(SignedOutRetrySeconds);
    });

    private void AcceptSignIn()
    {
        triggerAuthSuccess = true;
        Host.Cloud.GetIdToken(token =>
        {
            if (!string.IsNullOrEmpty(token))
                HandOver(() => GameState.AddPlayerMetaData(TokenKey, token));
        });
    }

    /// <summary>An answer that comes after a restart may belong to another account, and is dropped.</summary>
    private void HandOver(Action work) => CoroutineManager.ExecuteOnMainThread(() =>
    {
        if (this.IsAlive)
            work();
    });
}
