namespace Harborline.Game.Online.Links;

/// <summary>Turns links into work that waits, across restarts too, until it can be done without disturbing the player.</summary>
public sealed class LinkActionManager : BaseGameManager<LinkActionManager>
{
    private const int FramesBetweenWalks = 10;

    private static readonly List<PendingLinkProcess> Pending = [];

    public static IReadOnlyList<BaseLinkAction> ActionProcessors { get; private set; } = [];

    public static IReadOnlyList<PendingLinkProcess> PendingLinkActions => Pending;

    /// <param name="source">One of <see cref="LinkSources"/>.</param>
    public static void ProcessUrl(string? url, string source)
    {
        if (string.IsNullOrEmpty(url) || Pending.Exists(entry => entry.Url == url))
            return;

        var parameters = QueryStringParser.ParseUrlParams(url);
        Pending.AddRange(ActionProcessors
            .Where(action => action.ShouldProcess(parameters) && (source == LinkSources.Notice || action.SupportDynamicLinkSource))
            .Select(action => new PendingLinkProcess(url, source, action, parameters)));
    }

    /// <summary>Queues a notice that has been kept, in this run or an earlier one.</summary>
    public static void ProcessNotice(string url) => ProcessUrl(url, LinkSources.Notice);

    public override void OnBootupStarted()
    {
        ActionProcessors =
        [
            new RefByLinkAction(), new AlertLinkAction(), new RefreshFriendsAction(), new InviteClaimedAction(), new AdminRewardAction(),
            new TestGroupLinkAction(), new TournamentBanLinkAction(), new CouponClaimLinkAction(), new RestoreAccountLinkAction(),
            new ViewLiveEventsLinkAction(),
        ];
        KeptNotices.Waiting.ForEach(ProcessNotice);
    }

    internal static void Forget()
    {
        Pending.Clear();
        ActionProcessors = [];
    }

    protected override void OnUpdate()
    {
        if (Clock.Frame % FramesBetweenWalks == 0 && Pending.Count > 0)
            Walk();
    }

    /// <summary>An action may restart the game or fail; its link is done with all the same, or it would run for ever.</summary>
    private static void Walk()
    {
        HashSet<string> done = [];
        foreach (var (url, source, action, parameters) in Pending.ToArray())
        {
            if (!GameStateManager.HasState || !action.ReadyToProcess)
                continue;

            done.Add(url);
            if (source == LinkSources.Notice)
                KeptNotices.Done(url);
            Log.Guard(() => action.Process(url, parameters, source), action.GetType().Name);
        }

        Pending.RemoveAll(entry => done.Contains(entry.Url));

        // One save records what the actions did and that their notices are done.
        if (done.Count > 0 && GameStateManager.HasState)
            GameStateSaveManager.Existing?.Save();
    }

    /// <summary>One action that one link has asked for.</summary>
    public sealed record PendingLinkProcess(string Url, string Source, BaseLinkAction Processor,
        IReadOnlyDictionary<string, string> UrlParams)
    {
        // A restore's link holds a whole saved game, secrets and all.
        public override string ToString() => $"{Processor.GetType().Name} from {Source}";
    }
}
