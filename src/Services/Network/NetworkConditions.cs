namespace Harborline.Services.Network;

/// <summary>The troubles that a stepped game's network is made to have. A rule holds for every address that contains its text.</summary>
public sealed class NetworkConditions
{
    private readonly Dictionary<string, TimeSpan> delays = [];
    private readonly Dictionary<string, HttpReply> answers = [];
    private readonly HashSet<string> droppedReplies = [];

    /// <summary>A request is about to be answered, by the server or by a rule.</summary>
    public event Action<HttpCall>? Requested;

    /// <summary>The device reports no connection, and every request fails.</summary>
    public bool IsCut { get; set; }

    /// <summary>Holds back the requests that start from now on, for a span of the game's time.</summary>
    public void Delay(string urlPart, TimeSpan delay) => delays[urlPart] = delay;

    /// <summary>Fails requests as a broken connection does, while the device still reports one.</summary>
    public void Fail(string urlPart) => Answer(urlPart, HttpReply.Failure("Connection reset"));

    /// <summary>Answers requests in the server's place.</summary>
    public void Answer(string urlPart, HttpReply reply) => answers[urlPart] = reply;

    /// <summary>Lets the server carry requests out, and then loses its answers on the way back, as a dropped connection does.</summary>
    public void DropReplies(string urlPart) => droppedReplies.Add(urlPart);

    public void Heal()
    {
        IsCut = false;
        delays.Clear();
        answers.Clear();
        droppedReplies.Clear();
    }

    internal TimeSpan DelayOf(string url) => delays.FirstOrDefault(rule => url.Contains(rule.Key)).Value;

    internal HttpReply Deliver(HttpCall call, HttpReply reply) =>
        droppedReplies.Any(call.Url.Contains) ? HttpReply.Failure("Connection reset after the request was sent") : reply;

    internal HttpReply? Intercept(HttpCall call)
    {
        Requested?.Invoke(call);
        return IsCut ? HttpReply.Failure("Cannot connect") : answers.FirstOrDefault(rule => call.Url.Contains(rule.Key)).Value;
    }
}
