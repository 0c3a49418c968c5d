using System.Globalization;
using System.Text.Json;

namespace Harborline.Game.Core.Api;

public delegate void ApiCallback(ApiResponse response);

/// <summary>
/// One signed POST to the game server. Each send ends in exactly one <see cref="ApiResponse"/>. A server that is busy for a moment
/// is waited for, and the time-out counts only from the moment that the server took the request in.
/// </summary>
public sealed class ApiRequest(string path) : BaseNonComponent
{
    private const float PollSeconds = 0.1f;

    private readonly string method = path.StartsWith('/') ? path[1..] : path;
    private readonly OrderedDictionary<string, string> fields = [];
    private IHttpTransfer? transfer;
    private double attemptStartTime;

    public static string ApiBaseUrl => Host.Server.ApiBaseUrl;

    /// <summary>Seconds to wait for the answer.</summary>
    public int RequestTimeout { get; set; } = HttpCall.DefaultTimeoutSeconds;

    public ApiCallback? Callback { private get; set; }
    public string RequestUrl => $"{ApiBaseUrl}/{method}";
    public double RequestStartTime { get; private set; }
    public double RequestDuration => Clock.RealTime - RequestStartTime;

    /// <summary>200 when the transfer ended without an error, else 500; not the HTTP status.</summary>
    public int ResponseCode { get; private set; }

    public byte[]? ResponseBody { get; private set; }

    /// <summary>How the transfer ended, or null while it has not or after it was abandoned.</summary>
    public HttpReply? Reply => transfer?.Reply;
    public bool WasError => transfer == null || transfer.Reply is { IsSuccess: false };
    public bool DidFinish => transfer is { IsDone: true };
    public bool DidTimeOut => !DidFinish && Clock.RealTime - attemptStartTime > RequestTimeout;
    public bool IsDone => transfer == null || DidFinish || DidTimeOut;
    public string Error => transfer == null ? "aborted" : $"{transfer.Reply?.Error}, body: {SecretMask.Apply(transfer.Reply?.Text)}";

    public void AddField(string name, string? data)
    {
        RemoveField(name);
        fields.Add(name, data ?? "");
    }

    public bool HasField(string name) => fields.ContainsKey(name);

    public string? FieldOf(string name) => fields.GetValueOrDefault(name);

    public void RemoveField(string name) => fields.Remove(name);

    public void Send() => CoroutineManager.Spawn(SendAndWait());

    public IEnumerator<Wait> SendAndWait()
    {
        var started = transfer = Host.Http.Send(PrepareCall());
        while (!IsDone)
        {
            if (started.IsWaitingTurn)
                attemptStartTime = Clock.RealTime;
            yield return Wait.Seconds(PollSeconds);
        }

        ProcessResult();
    }

    /// <summary>Holds the whole game up until the answer is there.</summary>
    public void SendSync()
    {
        transfer = new EndedTransfer(Host.Http.Fetch(PrepareCall()));
        ProcessResult();
    }

    /// <summary>Abandons the transfer. A callback that is still set hears of a <see cref="ApiError.WwwError"/>.</summary>
    public void Cancel()
    {
        transfer?.Abort();
        transfer = null;
    }

    public void ExecuteCallback(ApiResponse response) => Callback?.Invoke(response);

    private HttpCall PrepareCall()
    {
        StampAutomaticFields();
        RequestStartTime = attemptStartTime = Clock.RealTime;

        var data = JsonSerializer.Serialize(fields);
        var envelope = JsonSerializer.Serialize(new { signature = CryptoHelper.Sha256(Host.Server.Salt + data), data });
        return HttpCall.PostJson(RequestUrl, envelope, RequestTimeout);
    }

    private void StampAutomaticFields()
    {
        var state = GameStateManager.HasState ? GameState : null;
        if (state != null)
            fields.TryAdd("playerId", state.PlayerID ?? "");
        fields["clientTs"] = TimeManager.Time.ToString(CultureInfo.InvariantCulture);
        fields["platform"] = BuildInfoManager.Platform;
        fields.TryAdd("playGamesId", GooglePlayGamesManager.UserId ?? "");
        if (FirebaseManager.AuthToken is { Length: > 0 } token)
            fields["fireAuth"] = token;
        fields["appVersion"] = BuildInfoManager.VersionString;

        // Other players can see the player id, so it is the save id that proves who is calling.
        if (state != null)
            fields["saveId"] = state.SaveID ?? "";
    }

    private void ProcessResult()
    {
        ResponseBody = transfer?.Reply is { IsSuccess: true } reply ? reply.Body : null;
        ResponseCode = ResponseBody == null ? 500 : 200;

        var response = new ApiResponse(this);
        if (!DidFinish)
            Cancel();
        ExecuteCallback(response);
    }

    private sealed record EndedTransfer(HttpReply Reply) : IHttpTransfer
    {
        public float Progress => 1;

        public void Abort() { }
    }
}
