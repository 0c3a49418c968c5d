using Harborline.Content.Building;
using Harborline.Content.People;

namespace Harborline.Content.Bundles;

/// <summary>The art that travels as bundles: one for each place, the costumes, and the map. Each is both built in and served.</summary>
public static class ArtBundles
{
    private const string Locations = "content/art/locations";
    private const string SkinFile = "skin.json";

    /// <summary>A folder beside those of the places, for pictures that several of them use. Every place depends on it.</summary>
    private const string SharedFolder = "shared";

    public static void Write(ContentBuild build)
    {
        var packer = new BundlePacker()
            .Add("costumes", FigureArt.CostumeFiles(build))
            .Add("mapcontainer", FilesOf(build, "content/art/map"));

        var folders = build.FilesIn(Locations).Where(file => file.Contains('/')).Select(file => file.Split('/')[0]).Distinct().ToList();
        foreach (var folder in folders)
        {
            var needsShared = folder != SharedFolder && folders.Contains(SharedFolder);
            packer.Add(
                LocationSkinManager.BundlePrefix + folder,
                FilesOf(build, $"{Locations}/{folder}").Select(file => (PackedName(folder, file.Name), file.Content)),
                needsShared ? [LocationSkinManager.BundlePrefix + SharedFolder] : []);
        }

        foreach (var (path, bytes) in packer.Files)
        {
            build.BuiltIn.Write($"{BundleManifest.Folder}/{path}", bytes);
            build.Store.Write($"{RemoteAssetManager.DefaultAssetsUrl}{RemoteAssetManager.DefaultAssetsVersion}/{path}", bytes);
        }
    }

    private static string PackedName(string skin, string file) => file == SkinFile ? $"{LocationSkinManager.SkinMarker} {skin}.json" : file;

    private static IEnumerable<(string Name, byte[] Content)> FilesOf(ContentBuild build, string folder) =>
        build.FilesIn(folder, "*.json").Concat(build.FilesIn(folder, "*.svg"))
            .Select(file => (file, File.ReadAllBytes(build.Source($"{folder}/{file}"))));
}
