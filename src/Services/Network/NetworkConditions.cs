namespace Harborline.Services.Network;

/// <summary>The troubles that a stepped game's network is made to have. A rule holds for every address that contains its text.</summary>
public sealed class NetworkConditions
{
    private readonly Dictionary<string, TimeSpan> delays = [];
    private readonly Dictionary<string, HttpReply> answers = [];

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

    public void Heal()
    {
        IsCut = false;
        delays.Clear();
        answers.Clear();
    }

    internal TimeSpan DelayOf(string url) => delays.FirstOrDefault(rule => url.Contains(rule.Key)).Value;

    internal HttpReply? Intercept(HttpCall call)
    {
        Requested?.Invoke(call);
        return IsCut ? HttpReply.Failure("Cannot connect") : answers.FirstOrDefault(rule => call.Url.Contains(rule.Key)).Value;
    }
}
