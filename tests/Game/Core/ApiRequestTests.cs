/*
 * Checks how an ApiRequest signs its body, reads its answer and ends when no usable answer comes.
 * The constructor puts a scripted transport, a device and server settings in the Host and collects
 * the callback's responses in a list. The tests of an outcome send the request, set a reply,
 * cancel or stay silent, then play frames, since the result is delivered while the game loop runs.
 * The list shows both the outcome and that the callback ran once.
 */
using System.Text.Json;
using Harborline.Services.Machine;

namespace Harborline.Game.Tests.Core;

public sealed class ApiRequestTests : EmptySceneTest
{
    private const string Salt = "!#$%";

    private readonly ScriptedHttp http = new();
    private readonly List<ApiResponse> responses = [];
    private readonly ApiRequest request = new("/players/coupon/claim") { RequestTimeout = 2 };

    public ApiRequestTests()
    {
        Host.Provide<IHttp>(http);
        Host.Provide<IDevice>(new DesktopDevice("", DesktopDevice.DefaultLocale, () => true));
        Host.Provide(new ServerSettings("https://harbour.test", "https://harbour.test", Salt));
        Scenes.Add(new CoroutineManager());
        request.Callback = responses.Add;
    }

    /// <summary>
    /// Fields keep the order in which they were added, so the platform stays second although
    /// "Toaster" gives way to "Android". The data travels as a JSON string inside the envelope, and
    /// the signature is the SHA-256 of the salt followed by that exact text.
    /// </summary>
    [Fact]
    public void TheFieldsAreSignedAndTheClientsOwnCannotBeForged()
    {
        request.AddField("code", null);
        request.AddField("platform", "Toaster");
        request.Send();

        var envelope = JsonElement.Parse(http.Call?.Body);
        var data = envelope.GetProperty("data").GetString();
        Assert.Equal("https://harbour.test/players/coupon/claim", http.Call?.Url);
        Assert.Equal("""{"code":"","platform":"Android","clientTs":"1492646400","playGamesId":"","appVersion":"2.0.0"}""", data);
        Assert.Equal(CryptoHelper.Sha256(Salt + data), envelope.GetProperty("signature").GetString());
    }

    /// <summary>
    /// The time is read apart from the data: 9 survives a refused array, the string "7" counts as
    /// 7, and "noon" gives 0 without failing the response.
    /// </summary>
    [Theory]
    [InlineData("""{"data":{"a":[1]},"time":5.5}""", ApiError.None, 5.5, "[1]")]
    [InlineData("""{"data":"{\"a\":\"b\"}","time":"7"}""", ApiError.None, 7, "b")]
    [InlineData("""{"data":{},"time":"noon"}""", ApiError.None, 0, null)]
    [InlineData("""{"data":[],"time":9}""", ApiError.InvalidResponse, 9, null)]
    [InlineData("""{"data":{"a":""", ApiError.InvalidResponse, 0, null)]
    [InlineData("<html>", ApiError.InvalidResponse, 0, null)]
    public void OnlyADataObjectIsASuccess(string body, ApiError error, double time, string? member)
    {
        request.Send();
        // The transfer handed out by Send is this same object, so a reply set afterwards is found
        // on a later frame.
        http.Reply = new HttpReply { Status = 200, Body = CryptoHelper.GetBytes(body) };
        Play(30);

        var response = Assert.Single(responses);
        Assert.Equal((error == ApiError.None, error, time), (response.Success, response.Error, response.ResponseServerTime));
        Assert.Equal(member, response.Get("a"));
    }

    [Fact]
    public void ASilentServerTimesOutOnceAndTheTransferIsAborted()
    {
        request.Send();
        // Five seconds outlast the two-second RequestTimeout and leave time for a second callback
        // to show up.
        Play(5 * Clock.UpdatesPerSecond);

        Assert.Equal("[ApiResponse success=False error=Timeout body='(none)']", Assert.Single(responses).ToString());
        Assert.True(http.IsAborted);
    }

    [Fact]
    public void ACancelledRequestReportsATransferError()
    {
        request.Send();
        request.Cancel();
        Play(30);

        Assert.Equal((ApiError.WwwError, 500, true), (Assert.Single(responses).Error, request.ResponseCode, http.IsAborted));
    }

    private sealed class ScriptedHttp : IHttp, IHttpTransfer
    {
        public HttpCall? Call { get; private set; }
        public HttpReply? Reply { get; set; }
        public bool IsAborted { get; private set; }
        public float Progress => 0;

        public IHttpTransfer Send(HttpCall call)
        {
            Call = call;
            return this;
        }

        public void Abort() => IsAborted = true;

        public void StartWorker(string url, Action work) => throw new NotSupportedException();

        public HttpReply Fetch(HttpCall call) => throw new NotSupportedException();
    }
}
