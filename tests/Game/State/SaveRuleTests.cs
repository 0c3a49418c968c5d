/*
 * Runs SaveCheck.Repair on small private records whose properties carry rule attributes, and
 * checks both the values left in the record and the repair lines returned. The first test damages
 * a Crate all over, repairs it, and repairs it again to show that nothing is left to mend. The
 * theory passes records whose declarations contradict themselves and expects an exception that
 * names the culprit.
 */
namespace Harborline.Game.Tests.State;

/// <summary>A record of the save is guarded by the rules declared on it, with no word of it anywhere else.</summary>
public sealed class SaveRuleTests
{
    [Fact]
    public void ANewRecordKeepsTheRulesDeclaredOnItsMembers()
    {
        var crate = new Crate
        {
            Count = -4,
            Minted = -9,
            Gold = double.NaN,
            Earned = 12,
            Level = -2,
            Timer = -30,
            Multiplier = double.PositiveInfinity,
            Counts = new() { ["reef"] = -1, ["kelp"] = 3 },
            Queue = [-2, 4],
            Loose = new Loose { Drift = -8, Speed = double.NaN, Weights = [double.NaN, -1] },
        };

        // The record is mended in place; the returned lines name a member by its JSON key, with a
        // dot before each nested key or index, as in "o.w.0".
        var repairs = SaveCheck.Repair(crate);

        // Gold is NaN and becomes the Fortune; Earned held a valid 12 but is raised too, because
        // Gold names it in Feeds.
        Assert.Equal((0, 0L, SaveCheck.Fortune, SaveCheck.Fortune), (crate.Count, crate.Minted, crate.Gold, crate.Earned));
        // MayBeNegative outranks the rule on the class, so Timer keeps -30. The infinite
        // Multiplier falls back to its initial 2, not to zero.
        Assert.Equal((1, -30.0, 2.0), (crate.Level, crate.Timer, crate.Multiplier));
        Assert.Equal([0, 3], [crate.Counts["reef"], crate.Counts["kelp"]]);
        Assert.Equal([0, 4], crate.Queue);
        // The rule on Crate does not reach into the nested record: Drift stays at -8, while the
        // NaN in Speed gives way to its initial 0.5.
        Assert.Equal((-8.0, 0.5), (crate.Loose.Drift, crate.Loose.Speed));
        // An element has no initial value to return to, so its NaN becomes 0.
        Assert.Equal([0, -1], crate.Loose.Weights);
        Assert.Equal(
            [
                "n -4 is now 0", "m -9 is now 0", "g NaN is now 3.4028234663852886E+38", "e 12 is now 3.4028234663852886E+38, with g",
                "l -2 is now 1", "x Infinity is now 2", "c.reef -1 is now 0", "q.0 -2 is now 0", "o.s NaN is now 0.5", "o.w.0 NaN is now 0",
            ],
            repairs);
        Assert.Empty(SaveCheck.Repair(crate));

        // Only an amount that is not a number takes what grows with it along; one that ran to infinity leaves it be.
        var spent = new Crate { Gold = double.PositiveInfinity, Earned = 12 };
        Assert.Equal(["g Infinity is now 3.4028234663852886E+38"], SaveCheck.Repair(spent));
        Assert.Equal(12, spent.Earned);
    }

    /// <summary>
    /// The records are created with their defaults, so it is the declaration that is refused, not a
    /// value.
    /// </summary>
    [Theory]
    [InlineData(typeof(Untabled), "lv")]
    [InlineData(typeof(FeedingNothing), "Missing")]
    [InlineData(typeof(FeedingACount), "Count")]
    public void ARuleThatItsRecordCannotKeepIsRefused(Type record, string named)
    {
        var error = Assert.Throws<InvalidOperationException>(() => SaveCheck.Repair(Activator.CreateInstance(record, nonPublic: true)!));
        Assert.Contains(named, error.Message);
    }

    [NeverNegative]
    private sealed class Crate
    {
        [JsonKey("n")] public int Count { get; set; }
        [JsonKey("m")] public long Minted { get; set; }
        [JsonKey("g"), Accrues(Feeds = nameof(Earned))] public double Gold { get; set; }
        [JsonKey("e")] public double Earned { get; set; }
        [JsonKey("l"), AtLeast(1)] public int Level { get; set; } = 1;
        [JsonKey("t"), MayBeNegative] public double Timer { get; set; }
        [JsonKey("x")] public double Multiplier { get; set; } = 2;
        [JsonKey("c")] public Dictionary<string, int> Counts { get; set; } = [];
        [JsonKey("q")] public List<int> Queue { get; set; } = [];
        [JsonKey("o")] public Loose Loose { get; set; } = new();
    }

    /// <summary>A record that says nothing of itself: its numbers may be anything finite.</summary>
    private sealed class Loose
    {
        [JsonKey("d")] public double Drift { get; set; }
        [JsonKey("s")] public double Speed { get; set; } = 0.5;
        [JsonKey("w")] public double[] Weights { get; set; } = [];
    }

    private sealed class Untabled
    {
        [JsonKey("lv"), CutToTable] public int Level { get; set; } = 1;
    }

    private sealed class FeedingNothing
    {
        [JsonKey("g"), Accrues(Feeds = "Missing")] public double Gold { get; set; }
    }

    /// <summary>
    /// Feeds names a member that exists, but an int; the pair accepted on Crate is double to
    /// double.
    /// </summary>
    private sealed class FeedingACount
    {
        [JsonKey("g"), Accrues(Feeds = nameof(Count))] public double Gold { get; set; }
        [JsonKey("n")] public int Count { get; set; }
    }
}
