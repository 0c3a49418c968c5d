using System.Net;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Harborline.Server.Operations;
using Harborline.Server.Tests.Support;

namespace Harborline.Server.Tests;

public sealed class HostingTests : ServerTest
{
    [Fact]
    public async Task An_answered_save_survives_the_server_being_killed()
    {
        var data = StorePath("../killed");
        string[] serve = ["serve", "--data-dir", data, "--store", Options.StoreFolder, "--urls", "http://127.0.0.1:0"];
        var start = new ProcessStartInfo("dotnet", [typeof(GameServer).Assembly.Location, .. serve]) { RedirectStandardOutput = true };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var player = NewPlayer();
        try
        {
            var listening = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            using var before = ClientOf(Assert.IsType<string>(listening).Split(' ')[^1]);
            await (player with { Http = before }).Save(player.Document(77));
        }
        finally
        {
            process.Kill();
            await process.WaitForExitAsync();
        }

        using var restarted = GameServer.Start(Options with { DataFolder = data });
        using var after = ClientOf(restarted.Address);
        Assert.Equal(player.Document(77), await (player with { Http = after }).FindSave());
    }

    [Fact]
    public async Task Calls_that_are_committed_together_keep_their_own_work_when_others_fail_or_are_refused()
    {
        var players = Enumerable.Range(0, 90).Select(_ => NewPlayer()).ToArray();
        var answers = await Task.WhenAll(players.Select(async (player, i) => (i % 3) switch
        {
            0 => (await player.Save(player.Document(i))).Count == 0,
            1 => (await player.Save("{}")).ContainsKey("error"),
            _ => (await player.Node(HttpMethod.Get, player.Id, "forged")).StatusCode == HttpStatusCode.Unauthorized,
        }));

        Assert.All(answers, Assert.True);
        foreach (var (player, i) in players.Select((player, i) => (player, i)))
            Assert.Equal(i % 3 == 0 ? player.Document(i) : null, await player.FindSave());
    }

    [Fact]
    public async Task The_data_is_for_its_owner_alone()
    {
        await KnownPlayer();

        foreach (var path in Directory.GetFiles(Options.DataFolder).Append(Options.DataFolder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.False(File.GetUnixFileMode(path).HasFlag(UnixFileMode.OtherRead), path);
        }
    }

    [Theory]
    [InlineData("http://0.0.0.0:0")]
    [InlineData("http://harbour.example:0")]
    [InlineData("https://127.0.0.1:0")]
    public void It_will_not_listen_beyond_loopback_without_https_nor_on_https_without_a_certificate(string url) =>
        Assert.Throws<OperatorException>(() => GameServer.Start(Options with { Urls = [new(url)] }));

    [Fact]
    public async Task With_a_certificate_it_answers_over_https()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var certificate = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        using var server = GameServer.Start(Options with { Urls = [new("https://127.0.0.1:0")], Certificate = certificate });
        var handler = new SocketsHttpHandler { UseProxy = false };
        handler.SslOptions.RemoteCertificateValidationCallback = (_, offered, _, _) => certificate.Equals(offered);
        using var http = new HttpClient(handler) { BaseAddress = new(server.Address) };

        Assert.StartsWith("https://", server.Address);
        Assert.NotEmpty(await new Player(http).InviteCode());
    }
}
