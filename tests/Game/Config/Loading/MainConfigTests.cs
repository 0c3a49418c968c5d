/*
 * Checks how the main configuration document is fetched, unpacked, judged and kept. Most tests
 * serve a document or a raw reply, boot, and read the ID of the settings in force: "built-in"
 * means the download was refused. Requests and Reloads show whether a resume or restart fetched or
 * announced anything more.
 */
using System.IO.Compression;

namespace Harborline.Game.Tests.Config.Loading;

public sealed class MainConfigTests : ConfigTest
{
    private static string? CurrentId => Lookups.Settings?.SettingID;

    [Fact]
    public void A_resume_fetches_the_file_only_when_it_has_changed()
    {
        Serve(MainPath, MainFile(id: "first"));
        Boot();
        Assert.Equal("first", CurrentId);

        Resume();
        Assert.Equal([$"HEAD {MainPath}"], Requests.Where(request => request.EndsWith(MainPath)));
        Assert.Equal(1, Reloads);

        // Serving again gives the file a later time, which the next resume's HEAD reveals. The
        // label is stored as "Hello" but found as "hello", so lookup ignores case.
        Serve(MainPath, MainFile("'labels':[{'k':'Hello','en':'Ahoy'}]", id: "second"));
        Assert.Empty(Lookups.FindLabels("hello"));
        Resume();
        Assert.Equal([$"HEAD {MainPath}", $"GET {MainPath}"], Requests.Where(request => request.EndsWith(MainPath)));
        Assert.Equal("Ahoy", Assert.Single(Lookups.FindLabels("hello")).Body_En);

        Network.IsCut = true;
        // With the network cut this can only read the saved copy, and reading it announces no
        // further reload.
        Assert.Equal("second", GameConfigData.Reload()?.Settings?.SettingID);
        Assert.Equal(2, Reloads);
    }

    /// <summary>
    /// From empty text through a missing defaults table and a value of the wrong type to a document
    /// cut off midway, each must be refused as a whole.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("{'Settings':{'settingID':'no defaults'}}")]
    [InlineData("{'Settings':{'defaults':{'startingGems':'many'}}}")]
    [InlineData("{'Settings':{'defa")]
    public void An_unusable_document_is_neither_taken_from_the_store_nor_from_the_preferences(string document)
    {
        // The same text is planted as the saved copy too, so neither source can supply settings
        // and the built-in document has to.
        Host.Preferences.SetString(GameConfigData.DataKey, document.Replace('\'', '"'));
        Serve(MainPath, document);
        Boot();

        Assert.Equal("built-in", CurrentId);
        Assert.Equal("", GameConfigData.ModifiedTimeLastParsedConfig);
        Assert.Equal(0, Reloads);
        Assert.True(GameConfigLoadManager.FinishedInitialConfigCheck);
    }

    /// <summary>
    /// Header names are matched without regard to case, and x-gzip means gzip. The "br" body is
    /// really gzip, but the header decides, so it is not unpacked and the built-in document stays.
    /// </summary>
    [Theory]
    [InlineData("GZIP", "packed")]
    [InlineData("deflate", "packed")]
    [InlineData("x-gzip", "packed")]
    [InlineData("br", "built-in")]
    public void A_body_is_unpacked_by_its_header_and_may_begin_with_a_byte_order_mark(string encoding, string expected)
    {
        using var body = new MemoryStream();
        var mode = CompressionMode.Compress;
        // The packer is disposed before the body is read, because compression streams write their
        // last block only on closing.
        using (Stream packer = encoding == "deflate" ? new DeflateStream(body, mode) : new GZipStream(body, mode))
            packer.Write(Bytes('\uFEFF' + MainFile(id: "packed")));
        Network.Answer(MainPath, new HttpReply { Status = 200, ContentEncoding = encoding, Body = body.ToArray() });

        Boot();

        Assert.Equal(expected, CurrentId);
    }

    [Fact]
    public void A_restart_drops_the_downloads_in_flight_and_checks_afresh()
    {
        Serve(MainPath, MainFile(id: "served"));
        // Matches the main document and the season files alike, so both kinds of download are in
        // flight when the restart comes.
        Network.Delay("harborline/Config", TimeSpan.FromSeconds(5));
        Boot();
        Resume();
        Assert.True(GameConfigLoadManager.IsDownloadingConfig && SeasonBalanceManager.IsDownloadingConfig("1"));

        // Lifts the delay for new requests, so the restarted game gets its answers at once while
        // the old ones are still pending.
        Network.Heal();
        GameRestart.Run();
        Settle();
        Assert.Equal("served", CurrentId);
        Assert.True(SeasonBalanceManager.FinishedInitialConfigCheck);

        Serve(MainPath, MainFile(id: "too late"));
        // Now the old replies fall due; neither the settings nor the reload count may change.
        Time.Advance(TimeSpan.FromSeconds(5));
        Settle();
        Assert.Equal("served", CurrentId);
        Assert.Equal(1, Reloads);
    }

    /// <summary>
    /// The number is major times 100 plus minor: 1.12.3 gives 100 + 12 = 112, with the third part
    /// ignored, and a one-digit minor is padded, as in 105.
    /// </summary>
    [Theory]
    [InlineData("1.5", "105")]
    [InlineData("1.12.3", "112")]
    [InlineData("10.3", "1003")]
    public void The_folder_is_named_for_the_major_and_minor_version(string version, string folder) =>
        Assert.Equal($"harborline/Config/{folder}.android", ConfigAddress.Folder(Version.Parse(version)));
}
