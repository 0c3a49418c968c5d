/*
 * Checks the way of a bundle from the store through the cache to the game, with the built-in copy
 * as the last resort. The constructor provides a "built-in" and a "served" edition, and
 * LoadEdition tells which of them a load ended up with. Tests change what is served, cut the
 * network or damage the cache between loads. The last test works on BundleCache alone, with a
 * clock that it moves by hand.
 */
using Harborline.Content.Bundles;
using Harborline.Services.Bundles;

namespace Harborline.Game.Tests.Services.Bundles;

public sealed class BundleStoreTests : BundleTest
{
    public BundleStoreTests()
    {
        BuiltIn(Edition("built-in"));
        Serve(Edition("served"));
    }

    private IEnumerable<string> Downloads => Requests.Where(request => request.EndsWith(".zip")).Select(request => request.Split('/')[^1]);

    [Fact]
    public void A_bundle_is_downloaded_once_after_its_dependencies_and_then_serves_without_the_store()
    {
        Boot();
        // This load is still under way when LoadEdition asks for the same bundle, so the list of
        // downloads below shows that both share one transfer.
        RemoteAssetManager.LoadBundle(Place, _ => { });
        Assert.Equal(0, RemoteAssetManager.PendingDownloadProgress);
        Assert.Equal("served", LoadEdition());
        Assert.Equal(["shared.zip", "place1.zip"], Downloads);
        Assert.Equal(1, RemoteAssetManager.PendingDownloadProgress);

        Network.IsCut = true;
        Host.Provide<IBundleStore>(NewBundleStore());
        Boot();
        Assert.Equal("served", LoadEdition());

        RemoteAssetManager.ClearLocalAssets();
        Assert.Equal(0, RemoteAssetManager.BundleCacheKiloBytesUsed);
        // With the cache empty and the network cut, the built-in copy is all that is left.
        Assert.Equal("built-in", LoadEdition());
    }

    [Theory]
    [InlineData("manifest.json")]
    [InlineData("locations/place1.zip")]
    public void The_built_in_bundle_stands_in_when_a_download_is_not_what_it_should_be(string file)
    {
        // The forged file is a sound zip of another edition, so as place1.zip it can be told only
        // by its content not matching the manifest, and as manifest.json it is no manifest at all.
        Serve($"{RemoteAssetManager.BaseAssetUrl}{file}", Edition("forged").Files.First(packed => packed.Key == Place + ".zip").Value);
        Boot();

        Assert.Equal("built-in", LoadEdition());
        Assert.False(RemoteAssetManager.HasBundleCached(Place));
    }

    [Fact]
    public void A_damaged_cache_is_filled_again()
    {
        Boot();
        LoadEdition();
        Array.ForEach(Directory.GetFiles(CacheFolder, "*.zip"), file => File.WriteAllText(file, "damaged"));

        Assert.Equal("served", LoadEdition());
    }

    [Fact]
    public void A_new_assets_version_and_sensible_cache_limits_apply_on_a_reload()
    {
        BuiltIn(MainResource, MainFile(defaults: "'assetsVersion':'1','bundleExpiration':48,'bundleMaxSize':101"));
        Boot();
        Assert.Equal("served", LoadEdition());

        Serve(Edition("newer"), "12");
        Serve(MainPath, MainFile(defaults: "'assetsVersion':'12','bundleExpiration':24,'bundleMaxSize':100"));
        Resume();

        Assert.Equal("newer", LoadEdition());
        // The newer edition changes the icon in place1 but not the shared pictures, so these are
        // not fetched again.
        Assert.Equal(["place1.zip"], Downloads);
        // 48 hours are 172,800 seconds and 101 megabytes are 105,906,176 bytes: the reloaded 24
        // and 100 are not taken over.
        Assert.Equal((172_800, 105_906_176), (Host.Bundles.CacheExpirySeconds, Host.Bundles.CacheMaxBytes));
    }

    [Theory]
    [InlineData("1", "../escape", null)]
    [InlineData("1/../2", Place, "built-in")]
    [InlineData("1/%2E%2E/2", Place, "built-in")]
    public void A_name_cannot_lead_out_of_its_folder(string version, string bundleId, string? expected)
    {
        // The same bundles are served under versions 1 and 2, so a version that was resolved to
        // "2" would yield "outside".
        var hostile = Edition("outside").Add("../escape", [("[skin].json", Bytes("{'icon':'outside'}"))]);
        Serve(hostile);
        Serve(hostile, "2");
        BuiltIn(MainResource, MainFile(defaults: $"'assetsVersion':'{version}'"));
        Boot();

        Assert.Equal(expected, LoadEdition(bundleId));
    }

    [Fact]
    public void Bundles_that_depend_on_each_other_still_load()
    {
        // Each bundle names the other as its dependency, so a load that waited for all
        // dependencies first would never end.
        Serve(new BundlePacker().Add("a", [("[skin].json", Bytes("{'icon':'a'}"))], "b").Add("b", [], "a"));
        Boot();
        Assert.Equal("a", LoadEdition("a"));
    }

    [Fact]
    public void The_cache_drops_what_has_expired_and_then_what_was_used_longest_ago()
    {
        // Each entry is one byte, so two fit. They are written at 10 and 20 seconds, the first is
        // read at 30, and the third, at 40, pushes out the second. At 135 the first was last used
        // 105 seconds ago and has expired; the third, at 95, stays. Has does not count as a use,
        // or the first would stay too.
        var cache = new BundleCache(CacheFolder, Time) { MaxBytes = 2, ExpirySeconds = 100 };
        string[] hashes = [.. Enumerable.Range(0, 3).Select(n => BundleManifest.HashOf([(byte)n]))];
        Action[] steps = [() => cache.Write([0]), () => cache.Write([1]), () => cache.Read(hashes[0]), () => cache.Write([2])];
        foreach (var step in steps)
        {
            Time.Advance(TimeSpan.FromSeconds(10));
            step();
        }

        Assert.Equal([true, false, true], hashes.Select(cache.Has));
        Time.Advance(TimeSpan.FromSeconds(95));
        Assert.Equal([false, false, true], hashes.Select(cache.Has));
    }

    private string? LoadEdition(string bundleId = Place)
    {
        List<AssetBundle?> answers = [];
        RemoteAssetManager.LoadBundle(bundleId, answers.Add);
        Settle();
        var edition = Assert.Single(answers)?.LoadMarkedAsset<LocationSkin>("[skin]")?.IconName;
        // Unloading everything makes the next call go back to the cache, the store or the built-in
        // copy instead of finding the bundle in memory.
        RemoteAssetManager.Unload(bundleId, unloadAllLoadedObjects: true);
        return edition;
    }
}
