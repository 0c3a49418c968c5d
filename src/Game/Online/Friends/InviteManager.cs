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

    /// <summary>Who asked for each claim on its way in this run, by code.</summary>
    private readonly Dictionary<string, (string Source, Action<InviteClaimResult> Callback)> asking = [];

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
        new ApiRequest(GameCalls.InviteLink) { Callback = OnInviteUrlResponse }.Send();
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
            Host.Shell.Share(Language.Lookup("share-text-link", "{target}: {url}")
                .Replace("{target}", Language.Lookup("share-text", "Play Harborline with me and grow your harbour business")).Replace("{url}", url));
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
        asking[InviteCode] = (claimSource, callback);
        Outbox.Instance.Send(ClaimPurposePrefix + InviteCode);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Outbox.Instance.Register(new OnceCallKind
        {
            Path = GameCalls.InviteClaim,
            Purpose = ClaimPurposePrefix,
            Fill = static (code, request) =>
            {
                request.AddField("refBy", code);
                request.AddField("source", "code");
                request.AddField("state", GameStateSaveManager.Instance.Save());
                return true;
            },
            Apply = (code, response) =>
            {
                Answer(code, ProcessInviteClaimApiResponse(response, code));
                return true;
            },
            Lost = (code, _) => Answer(code, new InviteClaimResult("Error adding Friend, please try again")),
        });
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

    /// <summary>Tells whoever asked for the claim; a claim that an earlier run made tells the player when it added a friend.</summary>
    private void Answer(string code, InviteClaimResult result)
    {
        if (!asking.Remove(code, out var asker))
            asker = ("resumed", static result => { if (result.WasAdded) result.Tell(); });

        Report(result, code, asker.Source);
        asker.Callback(result);
    }

    /// <summary>Whatever the server answered it would answer again, so the claim ends with any answer, in the save of the referral.</summary>
    private static InviteClaimResult ProcessInviteClaimApiResponse(ApiResponse response, string code)
    {
        if (response.Get("error") is { } refusal)
            return new InviteClaimResult(refusal);

        if (response.Get("friend") is not { } json || GameJson.Read<FriendState>(json) is not { } friend)
            return new InviteClaimResult("Error adding Friend, please try again");

        bool wasReferral = response.Get("refSuccess") == "1";
        if (wasReferral)
            GameState.AddPlayerMetaData(ReferrerMetaKey, code);

        FriendStateManager.Existing?.QueryForFriendState();
        string message = Language.Lookup("friend_added_description", "You are now friends with {0}!").Replace("{0}", friend.Name);
        return new InviteClaimResult(message, friend, wasReferral);
    }
}
