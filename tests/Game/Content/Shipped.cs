using System.Text.RegularExpressions;
using Harborline.Services;
using Harborline.Services.Storage;

namespace Harborline.Game.Tests.Content;

/// <summary>The documents that the build wrote, read as the game reads them.</summary>
public static class Shipped
{
    private static readonly BuiltInResources Resources = new(ContentPaths.BuiltIn);

    public static string Repository { get; } = Path.GetFullPath("../../..", ContentPaths.BuiltIn);

    public static GameSettings Main { get; } = Load<GameConfigData>(GameConfigData.BuiltInResource).Settings ?? new GameSettings();

    public static DefaultSettings Defaults => Main.Defaults ?? throw new InvalidOperationException("The main document has no defaults.");

    /// <summary>Every season, then one run of each kind of event.</summary>
    public static IReadOnlyList<ShippedPlace> Places { get; } =
    [
        .. Main.Seasons.Rows().Select(row => new ShippedPlace(row, Load<SeasonBalanceSetting>($"Config/{row.LocationId}"))),
        .. Main.Events.Rows().DistinctBy(row => row.BalanceKey)
            .Select(row => new ShippedPlace(row, Load<EventBalanceSetting>($"Event-Balance/{row.BalanceKey}"))),
    ];

    public static IEnumerable<ShippedPlace> Seasons => Places.Where(place => place.Event is null);
    public static IEnumerable<EventBalanceSetting> Events => Places.Select(place => place.Event).OfType<EventBalanceSetting>();

    public static TheoryData<string> PlaceIds => [.. Places.Select(place => place.Id)];

    public static ShippedPlace Place(string id) => Places.Single(place => place.Id == id);

    public static List<T> Rows<T>(this List<T>? table) => table ?? [];

    /// <summary>What the group "name" of the pattern matches anywhere in the game's code.</summary>
    public static HashSet<string> NamesInSource(Regex pattern) =>
    [
        .. Directory.EnumerateFiles(Path.Combine(Repository, "src/Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => pattern.Matches(File.ReadAllText(file)))
            .SelectMany(match => match.Groups["name"].Captures, (_, name) => name.Value),
    ];

    /// <summary>Lists every fault, where an assertion on a collection would show the first few.</summary>
    public static void AssertNone(IEnumerable<string> faults)
    {
        var all = string.Join('\n', faults.Order());
        Assert.True(all == "", all);
    }

    private static T Load<T>(string name) => GameJson.Parse<T>(Resources.LoadText(name) ?? throw new FileNotFoundException(name));
}
