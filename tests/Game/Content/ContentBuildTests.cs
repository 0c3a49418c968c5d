/*
 * Runs the content build in a temporary folder and reads back what it leaves under out/store. A
 * test calls Build several times on one root, so a later run sees what the earlier ones left on
 * disk. xUnit makes a new instance per test, which gives each test its own root, and Dispose
 * deletes it.
 */
using Harborline.Content.Building;

namespace Harborline.Game.Tests.Content;

public sealed class ContentBuildTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("harborline-content-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void ARebuildKeepsTheDatesOfUnchangedFilesAndDropsThoseNoLongerWritten()
    {
        var longAgo = new DateTime(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        Build(build => Array.ForEach(["same", "changed", "gone"], name => build.Store.Write(name, "1")));
        // An old date shows a rewrite plainly, since a file written again would carry the present
        // time.
        File.SetLastWriteTimeUtc(Served("same"), longAgo);

        Build(build => build.Store.Write("same", "1"), build => build.Store.Write("changed", "2"));

        Assert.Equal(longAgo, File.GetLastWriteTimeUtc(Served("same")));
        Assert.Equal("2", File.ReadAllText(Served("changed")));
        Assert.False(File.Exists(Served("gone")));
    }

    [Fact]
    public void CachedWorkRunsAgainOnlyWhenItsSourceChangesOrItsResultIsGone()
    {
        var source = Path.Combine(Directory.CreateDirectory(Path.Combine(root, "recipes")).FullName, "tune");
        var runs = 0;
        void Step(ContentBuild build) => build.Cached("tunes", ["recipes"], () => build.Store.Write("tune", $"run {++runs}"));

        File.WriteAllText(source, "C E G");
        Build(Step);
        Build(Step);
        Assert.Equal("run 1", File.ReadAllText(Served("tune")));

        File.WriteAllText(source, "C F A");
        Build(Step);
        // The source is unchanged here, so only the missing result can make the fourth run write
        // "run 3".
        File.Delete(Served("tune"));
        Build(Step);
        Assert.Equal("run 3", File.ReadAllText(Served("tune")));
    }

    private void Build(params Action<ContentBuild>[] steps) => ContentBuild.Run(root, Path.Combine(root, "out"), steps);

    private string Served(string name) => Path.Combine(root, "out", "store", name);
}
