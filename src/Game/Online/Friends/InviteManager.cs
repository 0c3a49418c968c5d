namespace Harborline.Game.Online.Friends;

/// <summary>Fetches and shares the player's own invite, and claims other players' codes.</summary>
public sealed class InviteManager : BaseGameManager<InviteManager>
{
    private const string InviteUrlMetaKey = "invite_url";
    private const string InviteCodeMetaKey = "invite_code";
    private const string ReferrerMetaKey = "refby";
    private const string ClaimPurposePrefix = "invite:";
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

    /// <summary>
    /// A claim whose answer was lost waits, and goes again under the same request id when the code is claimed again or the game
    /// starts, so that the friend and the referral that the server granted arrive all the same.
    /// </summary>
    /// <param name="claimSource">Who asked; it goes to analytics only.</param>
    public void ClaimInviteCode(string inviteCode, string claimSource, Action<InviteClaimResult> callback)
    {
        InviteCode = inviteCode.ToUpperInvariant();
        string purpose = ClaimPurposePrefix + InviteCode;
        var request = OnceCall.Create("/players/invite/claim", purpose, Answered, Answered);
        request.AddField("refBy", InviteCode);
        request.AddField("source", "code");
        request.AddField("state", GameStateSaveManager.Instance.Save());
        request.Send();

        void Answered(ApiResponse response)
        {
            var result = ProcessInviteClaimApiResponse(response, purpose);
            Report(result, inviteCode, claimSource);
            callback(result);
        }
    }

    protected override void OnStart()
    {
        if (GameStateManager.StateIfLoaded is { HasCompletedTutorial: true } && CachedInviteUrl.Length == 0)
            QueryForInviteUrl();
        StartRoutine(ResumeUnansweredClaims());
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

    /// <summary>The claims that an earlier run sent and never heard back from.</summary>
    private IEnumerator<Wait> ResumeUnansweredClaims()
    {
        yield return Wait.Until(static () => GameScene.Existing is not null && TimeManager.ServerTimeSetThisSession);
        foreach (string purpose in OnceCall.Waiting(ClaimPurposePrefix))
        {
            ClaimInviteCode(purpose[ClaimPurposePrefix.Length..], "resumed", static result =>
            {
                if (result.WasAdded)
                    result.Tell();
            });
        }
    }

    private InviteClaimResult ProcessInviteClaimApiResponse(ApiResponse response, string purpose)
    {
        if (response.Get("error") is { } refusal)
            return Ended(new InviteClaimResult(refusal));

        if (response.Get("friend") is not { } json || GameJson.Read<FriendState>(json) is not { } friend)
            return Ended(new InviteClaimResult("Error adding Friend, please try again"));

        bool wasReferral = response.Get("refSuccess") == "1";
        if (wasReferral)
            GameState.AddPlayerMetaData(ReferrerMetaKey, purpose[ClaimPurposePrefix.Length..]);

        FriendStateManager.Existing?.QueryForFriendState();
        string message = Language.Lookup("friend_added_description", "You are now friends with {0}!").Replace("{0}", friend.Name);
        return Ended(new InviteClaimResult(message, friend, wasReferral));

        // Whatever the server answered it would answer again, so only a lost answer leaves the claim waiting. The one save
        // records the end of the claim together with the referral.
        InviteClaimResult Ended(InviteClaimResult result)
        {
            if (response.Success)
            {
                OnceCall.End(purpose);
                GameStateSaveManager.Instance.Save();
            }

            return result;
        }
    }
}
