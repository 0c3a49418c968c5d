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
            Gold = double.NaN,
            Level = -2,
            Timer = -30,
            Multiplier = double.PositiveInfinity,
            Counts = new() { ["reef"] = -1, ["kelp"] = 3 },
            Loose = new Loose { Drift = -8, Speed = double.NaN },
        };

        var repairs = SaveCheck.Repair(crate);

        Assert.Equal((0, SaveCheck.Fortune, 1, -30.0, 2.0), (crate.Count, crate.Gold, crate.Level, crate.Timer, crate.Multiplier));
        Assert.Equal([0, 3], [crate.Counts["reef"], crate.Counts["kelp"]]);
        Assert.Equal((-8.0, 0.5), (crate.Loose.Drift, crate.Loose.Speed));
        Assert.Equal(
            [
                "n -4 is now 0", "g NaN is now 3.4028234663852886E+38", "l -2 is now 1", "x Infinity is now 2", "c.reef -1 is now 0",
                "o.s NaN is now 0.5",
            ],
            repairs);
        Assert.Empty(SaveCheck.Repair(crate));
    }

    [Fact]
    public void ALevelCutToATableItsRecordDoesNotHaveIsRefused()
    {
        var error = Assert.Throws<InvalidOperationException>(() => SaveCheck.Repair(new Untabled()));
        Assert.Contains("lv", error.Message);
    }

    [NeverNegative]
    private sealed class Crate
    {
        [JsonKey("n")] public int Count { get; set; }
        [JsonKey("g"), Accrues] public double Gold { get; set; }
        [JsonKey("l"), AtLeast(1)] public int Level { get; set; } = 1;
        [JsonKey("t"), MayBeNegative] public double Timer { get; set; }
        [JsonKey("x")] public double Multiplier { get; set; } = 2;
        [JsonKey("c")] public Dictionary<string, int> Counts { get; set; } = [];
        [JsonKey("o")] public Loose Loose { get; set; } = new();
    }

    /// <summary>A record that says nothing of itself: its numbers may be anything finite.</summary>
    private sealed class Loose
    {
        [JsonKey("d")] public double Drift { get; set; }
        [JsonKey("s")] public double Speed { get; set; } = 0.5;
    }

    private sealed class Untabled
    {
        [JsonKey("lv"), CutToTable] public int Level { get; set; } = 1;
    }
}
