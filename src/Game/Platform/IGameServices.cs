namespace Harborline.Game.Platform;

/// <summary>The sign-in that links a player's cloud saves across machines.</summary>
public interface IGameServices
{
    /// <summary>Null while nobody is signed in. It unlocks the player's account, so it is never logged or shown.</summary>
    string? UserId { get; }

    void Activate(bool debugLog);

    /// <summary>Answers whether the player is now signed in.</summary>
    void Authenticate(Action<bool> answer);

    void SignOut();
}

public static partial class Host
{
    public static IGameServices GameServices => Get<IGameServices>();
}
