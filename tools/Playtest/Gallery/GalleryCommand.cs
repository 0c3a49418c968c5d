using System.CommandLine;

namespace Harborline.Playtest.Gallery;

/// <summary>Takes the pictures of every <see cref="IGalleryPage"/>. A page that fails is reported, and the others go on.</summary>
public sealed class GalleryCommand : PlaytestCommand
{
    private readonly Argument<string> folder = new("folder") { Description = "Where the pictures go." };
    private readonly Option<string?> only = new("--only") { Description = "Only the pages whose class name contains this." };

    public GalleryCommand()
        : base("gallery", "Writes a PNG of every screen, and contact sheets of the art.")
    {
        Add(folder);
        Add(only);
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        foreach (var page in Discover<IGalleryPage>(given.GetValue(only)))
        {
            try
            {
                using var studio = new Studio(given.GetRequiredValue(folder), options);
                page.Shoot(studio);
            }
            catch (Exception error)
            {
                faults.Add($"{page.GetType().Name}: {(error is PlaytestException ? error.Message : error)}");
            }
        }
    }
}
