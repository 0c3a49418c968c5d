using System.Security.Cryptography;
using System.Text;

namespace Harborline.Content.Building;

/// <summary>One run of the content build: where its steps read, and the two folders that they fill.</summary>
public sealed class ContentBuild
{
    private readonly string repository;
    private readonly string output;
    private readonly List<string> written = [];

    private ContentBuild(string repository, string output)
    {
        this.repository = Path.GetFullPath(repository);
        this.output = Path.GetFullPath(output);
        BuiltIn = new OutputFolder(Path.Combine(this.output, "builtin"), written);
        Store = new OutputFolder(Path.Combine(this.output, "store"), written);
        Scratch = Directory.CreateDirectory(Path.Combine(this.output, "scratch")).FullName;
    }

    /// <summary>What ships with the game.</summary>
    public OutputFolder BuiltIn { get; }

    /// <summary>What the file store serves.</summary>
    public OutputFolder Store { get; }

    /// <summary>A folder in which steps keep things from one run to the next.</summary>
    public string Scratch { get; }

    /// <summary>Runs the steps, then deletes whatever an earlier run wrote and this one did not.</summary>
    public static void Run(string repository, string output, IEnumerable<Action<ContentBuild>> steps)
    {
        var build = new ContentBuild(repository, output);
        foreach (var step in steps)
            step(build);

        var current = build.written.ToHashSet();
        build.BuiltIn.DeleteAllBut(current);
        build.Store.DeleteAllBut(current);
    }

    /// <summary>The full path of a file or folder of the repository.</summary>
    public string Source(string path) => Path.GetFullPath(path, repository);

    /// <summary>The files below a folder of the repository, relative to that folder, with "/" and in a fixed order.</summary>
    public IReadOnlyList<string> FilesIn(string folder, string pattern = "*")
    {
        var root = Source(folder);
        if (!Directory.Exists(root))
            return [];

        return
        [
            .. Directory.EnumerateFiles(root, pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>Runs slow work only if a file in the source folders has changed since it last ran, or its results are gone.</summary>
    public void Cached(string name, IEnumerable<string> sourceFolders, Action work)
    {
        var receipt = Path.Combine(Scratch, name + ".receipt");
        var fingerprint = Fingerprint(sourceFolders);
        if (File.Exists(receipt) && File.ReadAllLines(receipt) is [var earlier, .. var names] && earlier == fingerprint)
        {
            var results = names.Select(result => Path.Combine(output, result)).ToList();
            if (results.All(File.Exists))
            {
                written.AddRange(results);
                return;
            }
        }

        File.Delete(receipt);
        var first = written.Count;
        work();
        File.WriteAllLines(receipt, [fingerprint, .. written.Skip(first).Select(result => Path.GetRelativePath(output, result))]);
    }

    private string Fingerprint(IEnumerable<string> folders)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var folder in folders)
        {
            foreach (var file in FilesIn(folder))
            {
                hash.AppendData(Encoding.UTF8.GetBytes(file));
                hash.AppendData(File.ReadAllBytes(Source(Path.Combine(folder, file))));
            }
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }
}
