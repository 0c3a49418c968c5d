namespace Harborline.Game.Online.Friends;

/// <summary>Fetches and shares the player's own invite, and claims other players' codes.</summary>
public sealed class InviteManager : BaseGameManager<InviteManager>
{
    private const string InviteUrlMetaKey = "invite_url";
    private const string InviteCodeMetaKey = "invite_code";
    private const string ReferrerMetaKey = "refby";
    private const double LinkPatience = 10;
    private const double LinkPollSeconds = 0.2;

    /// <summary>The code of the latest claim.</summary>
    public string InviteCode { get; private set; } = "";

    public bool IsQueryingForInviteUrl { get; private set; }

    public string CachedInviteUrl
    {
        get => GameState.GetPlayerMetaData(InviteUrlMetaKey) ?? "";
        set => GameState.AddPlayerMetaData(InviteUrlMetaKey, value);
    }

    public string CachedInviteCode
    {
        get => GameState.GetPlayerMetaData(InviteCodeMetaKey) ?? "";
        set => GameState.AddPlayerMetaData(InviteCodeMetaKey, value);
    }

    public void QueryForInviteUrl()
    {
        IsQueryingForInviteUrl = true;
        new ApiRequest("players/invite/getUrl") { Callback = OnInviteUrlResponse }.Send();
    }

    /// <summary>Answers at once with a known link; else when the server has, or with an empty one after ten seconds.</summary>
    public void GetInviteUrl(Action<string> callback)
    {
        if (CachedInviteUrl.Length > 0)
        {
            callback(CachedInviteUrl);
            return;
        }

        QueryForInviteUrl();
        StartRoutine(WaitForInviteUrl_Then(callback));
    }

    public void StartInviteFlow()
    {
        AnalyticsManager.Send("invite_share_clicked");
        GetInviteUrl(static url =>
        {
            if (url.Length == 0)
            {
                OverlayMessage.Show(Language.Lookup("invite-url-error", "Error creating Invite URL."));
                return;
            }

            AnalyticsManager.Send("share_invite_url", new() { ["url"] = url });
            Host.Shell.Share($"{Language.Lookup("share-text", "Play Harborline with me and grow your harbour business")}: {url}");
        });
    }

    /// <param name="claimSource">Who asked; it goes to analytics only.</param>
    public void ClaimInviteCode(string inviteCode, string claimSource, Action<InviteClaimResult> callback)
    {
        InviteCode = inviteCode.ToUpperInvariant();
        var request = new ApiRequest("/players/invite/claim");
        request.AddField("refBy", InviteCode);
        request.AddField("source", "code");
        request.AddField("state", GameStateSaveManager.Instance.Save());
        request.Callback = response =>
        {
            var result = ProcessInviteClaimApiResponse(response);
            Report(result, inviteCode, claimSource);
            callback(result);
        };
        request.Send();
    }

    protected override void OnStart()
    {
        if (GameStateManager.StateIfLoaded is { HasCompletedTutorial: true } && CachedInviteUrl.Length == 0)
            QueryForInviteUrl();
    }

    private static void Report(InviteClaimResult result, string code, string source)
    {
        var parameters = new Dictionary<string, object?> { ["invite_code"] = code, ["source"] = source };
        if (result.WasAdded)
            parameters["was_referral"] = result.WasReferral ? 1 : 0;
        else
            parameters["message"] = result.Message;

        AnalyticsManager.Send(result.WasAdded ? "invite_claim_success" : "invite_claim_fail", parameters);
        if (result.WasReferral)
            AnalyticsManager.SetUserProperty("referrer", code);
    }

    private void OnInviteUrlResponse(ApiResponse response)
    {
        IsQueryingForInviteUrl = false;
        if (response.Get("url") is not { } url)
            return;

        if (url.Length > 0)
            CachedInviteUrl = url;
        if (response.Get("code") is { Length: > 0 } code)
            CachedInviteCode = code;
    }

    private IEnumerator<Wait> WaitForInviteUrl_Then(Action<string> callback)
    {
        yield return Wait.NextFrame;
        for (double left = LinkPatience; left > 0 && CachedInviteUrl.Length == 0; left -= LinkPollSeconds)
            yield return Wait.Seconds(LinkPollSeconds);
        callback(CachedInviteUrl);
    }

    private InviteClaimResult ProcessInviteClaimApiResponse(ApiResponse response)
    {
        if (response.Get("error") is { } refusal)
            return new InviteClaimResult(refusal);

        if (response.Get("friend") is not { } json || GameJson.Read<FriendState>(json) is not { } friend)
            return new InviteClaimResult("Error adding Friend, please try again");

        bool wasReferral = response.Get("refSuccess") == "1";
        if (wasReferral)
        {
            GameState.AddPlayerMetaData(ReferrerMetaKey, InviteCode);
            GameStateSaveManager.Instance.Save();
        }

        FriendStateManager.Existing?.QueryForFriendState();
        string message = Language.Lookup("friend_added_description", "You are now friends with {0}!").Replace("{0}", friend.Name);
        return new InviteClaimResult(message, friend, wasReferral);
    }
}
