using System.Text;

namespace Harborline.Content.Building;

/// <summary>A folder of built content. A file that would not change is left alone, so the file store's dates stay true.</summary>
public sealed class OutputFolder(string root, List<string> written)
{
    public string Root { get; } = Directory.CreateDirectory(root).FullName;

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public void Write(string path, byte[] bytes)
    {
        var file = Path.GetFullPath(path, Root);
        lock (written)
            written.Add(file);

        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;

        Directory.CreateDirectory(Path.GetDirectoryName(file) ?? Root);
        File.WriteAllBytes(file, bytes);
    }

    public void Copy(string sourceFile, string path) => Write(path, File.ReadAllBytes(sourceFile));

    internal void DeleteAllBut(HashSet<string> files)
    {
        foreach (var stale in Directory.GetFiles(Root, "*", SearchOption.AllDirectories).Where(file => !files.Contains(file)))
            File.Delete(stale);
    }
}
