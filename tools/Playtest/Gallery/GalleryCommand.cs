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

    /// <summary>
    /// Takes the pictures of every page whose name has that in it, each with its text file, or without a folder only reads their
    /// texts. A page that fails is told to <paramref name="fail"/>, and the others go on.
    /// </summary>
    public static List<Proof> Shoot(string? folder, string? only, DriverOptions options, Action<string> fail)
    {
        var proofs = new List<Proof>();
        foreach (var page in Discover<IGalleryPage>(only))
        {
            try
            {
                using var studio = new Studio(folder, options, proofs, page.IsForReference);
                page.Shoot(studio);
            }
            catch (Exception error)
            {
                fail($"{page.GetType().Name}: {(error is PlaytestException ? error.Message : error)}");
            }
        }

        return proofs;
    }

    protected override void Run(ParseResult given, DriverOptions options, FaultLog faults)
    {
        var proofs = Shoot(given.GetRequiredValue(folder), given.GetValue(only), options, faults.Add);
        var screens = proofs.Where(proof => !proof.IsForReference).ToList();
        var passes = screens.SelectMany(proof => proof.Passes.Select(text => $"{proof.Name}: \"{text.Text}\" for a moment, {string.Join("; ", text.Passes)}")).ToList();
        var findings = screens.SelectMany(proof => proof.Findings.Select(text => $"{proof.Name}: \"{text.Text}\" {string.Join("; ", text.Faults)}")).ToList();
        foreach (var line in passes.Concat(findings))
            Console.WriteLine(line);
        Console.WriteLine($"{passes.Count} texts are covered for a moment by what passes over the harbour or by a lesson that speaks.");
        Console.WriteLine($"{findings.Count} texts are cut, shrunk or covered, on the screens that a player can open.");
    }
}
