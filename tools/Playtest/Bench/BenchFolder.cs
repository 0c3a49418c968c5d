namespace Harborline.Playtest.Bench;

/// <summary>Where a benchmark plays: the folder that it was given, which is kept, or else a temporary one.</summary>
public sealed class BenchFolder : IDisposable
{
    private readonly bool isKept;

    public BenchFolder(DriverOptions options)
    {
        isKept = options.DataDirectory is not null;
        Path = Directory.CreateDirectory(options.DataDirectory ?? Directory.CreateTempSubdirectory("harborline-bench-").FullName).FullName;
    }

    public string Path { get; }

    public void Dispose()
    {
        if (!isKept)
            Directory.Delete(Path, recursive: true);
    }
}
