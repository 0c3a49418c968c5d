/*
 * Checks that impossible numbers in a save are replaced by sound ones on load and before writing.
 * The main test damages one value in the file while the game is closed, relaunches, and then
 * follows the repair through the log, the live state, the stored document, the kept copy and the
 * screen. Values are addressed by dotted JSON paths such as gs.1.g.0.lv. The others cover a sound
 * save, which must pass untouched, and bad numbers arising in memory.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Harborline.Game.Tests.State;

/// <summary>Saves with numbers that no play can reach, as a damaged file or a hostile hand leaves them.</summary>
public sealed partial class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so this name and the next stand in the test data for
    /// values that are looked up after the boot.
    /// </summary>
    private const string Fortune = "fortune";
    private const string TopOfTable = "top";

    private readonly GameDriver game = GameDriver.Boot(state => Harbours.Automate(state.CurrentLocationState, lines: 2));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("gs.1.cb", "1e400", Fortune)]
    [InlineData("gs.1.cb", "-5e12", "0")]
    [InlineData("gs.1.cb", "\"-Infinity\"", "0")]
    [InlineData("gs.1.lte", "\"NaN\"", Fortune)]
    [InlineData("gs.1.c", "-1.5", "0")]
    [InlineData("fGems", "-1000000", "0")]
    [InlineData("pGems", "-3", "0")]
    [InlineData("buds", "-7", "0")]
    [InlineData("bt", "-2", "0")]
    [InlineData("mktc", "\"Infinity\"", Fortune)]
    [InlineData("gt", "\"Infinity\"", "0")]
    [InlineData("tts", "\"NaN\"", "0")]
    [InlineData("gs.1.lgt", "-60", "0")]
    [InlineData("gs.1.g.0.lv", "-5", "1")]
    [InlineData("gs.1.g.0.lv", "2147483647", TopOfTable)]
    [InlineData("gs.1.g.0.lv", "1000000000", TopOfTable)]
    [InlineData("gs.1.g.0.pm", "\"NaN\"", "1")]
    [InlineData("gs.1.g.0.pca", "\"Infinity\"", Fortune)]
    [InlineData("gs.1.g.0.fpt", "\"-Infinity\"", "0")]
    [InlineData("gs.1.sr.lvl", "-3", "1")]
    [InlineData("gs.1.sr.lvl", "2147483647", TopOfTable)]
    [InlineData("gs.1.sr.b", "-40", "0")]
    [InlineData("gs.1.d.lvl", "0", "1")]
    [InlineData("gs.1.d.ttm", "\"Infinity\"", "1")]
    public void ADamagedNumberLoadsSoundIsLoggedAndTheDamagedCopyIsKept(string path, string damage, string sound)
    {
        // The clock covers relaunch and boot, which must stay within 20 seconds even for a level
        // of 2147483647.
        var clock = Stopwatch.StartNew();
        game.Relaunch(meanwhile: folder => SavedGames.Damage(folder, path, damage));
        game.WaitForBoot();
        clock.Stop();

        // Boat lines are capped by their own milestone table, every other path by the one of the
        // processing room. Cutting int.MaxValue yields the highest level in the table.
        var top = path.Contains(".g.", StringComparison.Ordinal)
            ? Line.MilestoneSettings.Cut(int.MaxValue)
            : Harbour.ProcessingRoom.MilestoneSettings.Cut(int.MaxValue);
        string expected = sound switch
        {
            Fortune => SaveCheck.Fortune.ToString(CultureInfo.InvariantCulture),
            TopOfTable => top.ToString(CultureInfo.InvariantCulture),
            _ => sound,
        };
        // Other repairs may come first in the same message, separated by semicolons. The closing
        // word boundary keeps an expected 1 from matching the start of 10.
        Assert.Matches($"now repaired: (.*; )?{Regex.Escape(path)} \\S+ is now {Regex.Escape(expected)}\\b", game.LogText);
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(20));

        // The harbour has played on since; what matters is that the number is still sound, in play and on disk.
        foreach (string document in new[] { GameJson.Write(game.State), GameStateSaveManager.StoredDocument })
        {
            // A path that has vanished from the document reads as NaN and fails the next
            // assertion, so a repair cannot pass by dropping the value.
            double now = NumberAt(document, path);
            Assert.True(double.IsFinite(now) && now >= 0, $"{path} is {now}");
            Assert.False(SaveCheck.MayNeedRepair(document));
            if (path.EndsWith("lv", StringComparison.Ordinal) || path.EndsWith("lvl", StringComparison.Ordinal))
                Assert.InRange(now, 1, top);
        }

        // Exactly one copy may be kept, and it must still hold the damaged text as it was written.
        string kept = Assert.Single(Directory.GetFiles(game.Session.Folder.Root, "preferences.db.damaged-*"));
        Assert.Contains(damage, SavedGames.ReadDocument(kept));
        AssertHarbourShowsNoImpossibleAmount();
    }

    [Fact]
    public void ASoundSaveIsNeitherRepairedNorCopied()
    {
        // An ordinary quit and start is the control case: a repair logged here would mean that
        // normal values are taken for damage.
        game.Restart();

        Assert.DoesNotContain("now repaired", game.LogText);
        Assert.Empty(Directory.GetFiles(game.Session.Folder.Root, "*.damaged-*"));
    }

    [Fact]
    public void ANumberThatIsNotFiniteNeverReachesTheDisk()
    {
        // Cash that is not a number takes what its harbour has earned along, in any harbour; cash that ran to infinity does not.
        var elsewhere = GameStateManager.State!.FindOrCreateLocationState("elsewhere");
        (elsewhere.Cash, elsewhere.LifeTimeEarning) = (double.NaN, 40);
        (Harbour.Cash, Harbour.LifeTimeEarning) = (double.PositiveInfinity, 40);
        Line.ProfitMultiplier = double.NaN;

        // Saving repairs the live objects as well as the document, as the assertions on cash and
        // multiplier below show.
        GameStateSaveManager.Instance.Save();

        Assert.False(SaveCheck.MayNeedRepair(GameStateSaveManager.StoredDocument));
        Assert.Equal((SaveCheck.Fortune, 40, 1), (Harbour.Cash, Harbour.LifeTimeEarning, Line.ProfitMultiplier));
        Assert.Equal((SaveCheck.Fortune, SaveCheck.Fortune), (elsewhere.Cash, elsewhere.LifeTimeEarning));
        Assert.Contains("repaired before saving", game.LogText);
    }

    /// <summary>
    /// Looked up on every use, because a relaunch replaces the state; a stored reference would go
    /// on showing the old game.
    /// </summary>
    private static SeasonLocationState Harbour => GameStateManager.State!.CurrentLocationState;

    private static GeneratorState Line => Harbour.Generators[0];

    private static double NumberAt(string document, string path) =>
        SavedGames.At(JsonNode.Parse(document), path) is JsonValue value ? value.GetValue<double>() : double.NaN;

    private void AssertHarbourShowsNoImpossibleAmount()
    {
        // Let the game run for a second, so that the texts reflect the repaired state.
        game.Wait(1);
        var texts = QuotedText().Matches(game.Tree()).Select(match => match.Groups[1].Value).ToList();
        Assert.NotEmpty(texts);
        Assert.DoesNotContain(texts, text => text.Contains("NaN", StringComparison.Ordinal) || NegativeNumber().IsMatch(text));
    }

    /// <summary>
    /// The dot stops at a line end and the star is greedy, so each line of the tree gives one
    /// match, from its first quote to its last.
    /// </summary>
    [GeneratedRegex("\"(.*)\"")]
    private static partial Regex QuotedText();

    /// <summary>
    /// Accepts both the hyphen and the true minus sign, with optional space before the digit, so
    /// "-5" and "− 5" are both found.
    /// </summary>
    [GeneratedRegex(@"[-−]\s*\d")]
    private static partial Regex NegativeNumber();
}
