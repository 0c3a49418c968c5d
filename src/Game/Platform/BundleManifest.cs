using System.Security.Cryptography;

namespace Harborline.Game.Platform;

/// <summary>The list of the bundles of one assets version. It lies beside them; a bundle's file is its id with ".zip".</summary>
public sealed class BundleManifest
{
    /// <summary>The folder of the bundles: among the built-in resources, and, with a folder for each version, on the file store.</summary>
    public const string Folder = "AssetBundles";

    public const string FileName = "manifest.json";

    [JsonKey("bundles")]
    public Dictionary<string, Entry> Bundles { get; set; } = [];

    public static string FileOf(string bundleId) => bundleId + ".zip";

    public static string HashOf(byte[] file) => Convert.ToHexStringLower(SHA256.HashData(file));

    public sealed class Entry
    {
        /// <summary>The SHA-256 of the bundle's file, which is also its version.</summary>
        [JsonKey("hash")]
        public string Hash { get; set; } = "";

        [JsonKey("dependencies")]
        public List<string> Dependencies { get; set; } = [];
    }
}
