/*
 * Gives bundle tests their art and the two places to put it: Serve lays an edition under a version
 * of the store's address, BuiltIn among the files that come with the game. Call them before the
 * load that should find the files.
 */
using Harborline.Content.Bundles;
using Harborline.Game.Tests.Config;

namespace Harborline.Game.Tests.Services.Bundles;

/// <summary>Two places that share a bundle of pictures. Each skin's "icon" says which edition of the art it came from.</summary>
public abstract class BundleTest : ConfigTest
{
    protected const string Place = "locations/place1";
    protected const string Shared = "locations/shared";

    /// <summary>
    /// Only place1 carries the name. The skin markers differ in case because lookups for "[skin]"
    /// must ignore it, and place3 has no skin, for loads that fail.
    /// </summary>
    protected static BundlePacker Edition(string name) => new BundlePacker()
        .Add(Shared, [("Gull.svg", Bytes("<svg viewBox='0 0 8 4'/>"))])
        .Add(Place, [("[Skin] one.json", Bytes($"{{'icon':'{name}','colors':{{'topHud':'#ff0000'}}}}"))], Shared)
        .Add("locations/place2", [("[SKIN] two.json", Bytes("{'locationId':'2'}"))], Shared)
        .Add("locations/place3", [("notes.json", Bytes("{}"))], Shared);

    protected void Serve(BundlePacker packer, string version = "1")
    {
        foreach (var (path, bytes) in packer.Files)
            Serve($"{RemoteAssetManager.DefaultAssetsUrl}{version}/{path}", bytes);
    }

    protected void BuiltIn(BundlePacker packer)
    {
        foreach (var (path, bytes) in packer.Files)
            BuiltInFiles[$"{BundleManifest.Folder}/{path}"] = bytes;
    }
}
