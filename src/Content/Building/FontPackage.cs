/*
 * Puts the typeface and its licence into the built-in folder. Write looks in a scratch folder that
 * outlives the run, and only if the font is missing there does Download have npm fetch the archive
 * and Unpack extract it. When npm is absent, fails or takes too long, a message is printed and the
 * build goes on without the font.
 */
using System.ComponentModel;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;

namespace Harborline.Content.Building;

/// <summary>Fetches the game's typeface, once, from its npm package. Without it the game falls back on a system font.</summary>
public static class FontPackage
{
    /// <summary>
    /// A new version is fetched only once the font file is gone from the scratch folder. Remove the
    /// old archive with it, because Write expects exactly one .tgz there and Single throws
    /// otherwise.
    /// </summary>
    private const string Package = "@expo-google-fonts/paytone-one@0.4.2";
    private const string FontFile = "PaytoneOne.ttf";
    private const string LicenceFile = "PaytoneOne-Licence.txt";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static void Write(ContentBuild build)
    {
        var folder = Directory.CreateDirectory(Path.Combine(build.Scratch, "font")).FullName;
        if (!File.Exists(Path.Combine(folder, FontFile)) && Download(folder))
            Unpack(Directory.GetFiles(folder, "*.tgz").Single(), folder);

        if (!File.Exists(Path.Combine(folder, FontFile)))
        {
            Console.WriteLine($"'npm pack {Package}' did not succeed; the game will use a system font.");
            return;
        }

        foreach (var name in new[] { FontFile, LicenceFile }.Where(name => File.Exists(Path.Combine(folder, name))))
            build.BuiltIn.Copy(Path.Combine(folder, name), $"fonts/{name}");
    }

    private static bool Download(string folder)
    {
        string[] arguments = ["pack", Package, "--silent", "--prefer-offline", "--fetch-retries=0"];
        // Without a shell, Windows does not find a .cmd script by its bare name, so the extension
        // is spelt out.
        var start = new ProcessStartInfo(OperatingSystem.IsWindows() ? "npm.cmd" : "npm", arguments)
        {
            WorkingDirectory = folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };

        try
        {
            using var npm = Process.Start(start);
            if (npm is null)
                return false;
            if (npm.WaitForExit(Patience))
                return npm.ExitCode == 0;

            npm.Kill(entireProcessTree: true);
            return false;
        }
        catch (Win32Exception)
        {
            // npm is not installed.
            return false;
        }
    }

    private static void Unpack(string archive, string folder)
    {
        using var reader = new TarReader(new GZipStream(File.OpenRead(archive), CompressionMode.Decompress));
        while (reader.GetNextEntry() is { } entry)
        {
            // Entries are matched by the end of their names and saved under fixed ones, so the
            // folders inside the archive do not matter.
            if (entry.Name.EndsWith(".ttf"))
                entry.ExtractToFile(Path.Combine(folder, FontFile), overwrite: true);
            else if (entry.Name.EndsWith("LICENSE_FONT"))
                entry.ExtractToFile(Path.Combine(folder, LicenceFile), overwrite: true);
        }
    }
}
