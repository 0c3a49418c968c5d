using System.Text.RegularExpressions;

namespace Harborline.Game.Core.Device;

/// <summary>Files in the player's data folder, by paths that begin with "/". File errors reach the caller.</summary>
public static class FileHelper
{
    public static string DataPath => Host.Device.DataPath;

    public static bool Exists(string relativePath) => File.Exists(DataPath + relativePath);

    public static string ReadAllText(string relativePath) => File.ReadAllText(DataPath + relativePath);

    public static void WriteAllText(string relativePath, string contents) => File.WriteAllText(DataPath + relativePath, contents);

    public static void AppendAllText(string relativePath, string contents) => File.AppendAllText(DataPath + relativePath, contents);

    public static void Copy(string relativePath, string destinationPath) =>
        File.Copy(DataPath + relativePath, DataPath + destinationPath, overwrite: true);

    public static void Delete(string relativePath) => File.Delete(DataPath + relativePath);

    public static void CreatePath(string relativePath) => Directory.CreateDirectory(DataPath + relativePath);

    /// <summary>Replaces every match of a regular expression in the file at a full path.</summary>
    public static void ReplaceInFile(string filePath, string searchText, string replaceText) =>
        File.WriteAllText(filePath, Regex.Replace(File.ReadAllText(filePath), searchText, replaceText));

    /// <summary>Copies everything below one full path to another, overwriting.</summary>
    public static void DirectoryCopy(string sourceDirName, string destDirName)
    {
        Directory.CreateDirectory(destDirName);
        foreach (var folder in Directory.GetDirectories(sourceDirName, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Destination(folder));
        foreach (var file in GetAllFilesFiltered(sourceDirName))
            File.Copy(file, Destination(file), overwrite: true);

        string Destination(string path) => Path.Combine(destDirName, Path.GetRelativePath(sourceDirName, path));
    }

    public static List<string> GetAllFilesFiltered(string directoryPath, Func<string, bool>? filterFunc = null) =>
        [.. Directory.EnumerateFiles(directoryPath, "*.*", SearchOption.AllDirectories).Where(filterFunc ?? (_ => true))];

    /// <summary>The built-in text at a path, which loses "/Resources/" and everything from its first "." on; null when missing.</summary>
    public static string? LoadResource(string relativePath) =>
        Host.Resources.LoadText(relativePath.Replace("/Resources/", "").Split('.')[0]);
}
