namespace Harborline.Game.Config.Seasons;

/// <summary>One location of the main game, or the record that an event makes for its own.</summary>
public sealed class SeasonSetting : HarborSetting
{
    private List<GeneratorSetting>? allLines;
    private List<GeneratorSetting> ownLines = [];

    [JsonKey("id")] public string LocationId { get; set; } = "";
    [JsonKey("sn")] public int SeasonNumber { get; set; }
    [JsonKey("sk")] public string LocationSkin { get; set; } = "";
    [JsonKey("sna")] public string Name { get; set; } = "";
    [JsonKey("gg")] public string GoalsGroup { get; set; } = "";
    [JsonKey("gs")] public int GoalSlots { get; set; }
    [JsonKey("gn")] public int GoalsRequired { get; set; }
    [JsonKey("sc")] public string SeasonChest { get; set; } = "";
    [JsonKey("ico")] public string IconName { get; set; } = "";
    [JsonKey("spm")] public float SeasonProfitMultiplier { get; set; }
    [JsonKey("ss")] public string SeasonSponsor { get; set; } = "";
    [JsonKey("uo")] public string? UnlockOne { get; set; }
    [JsonKey("ut")] public string? UnlockTwo { get; set; }
    [JsonKey("uth")] public string? UnlockThree { get; set; }

    public bool IsEvent => EventManager.IsEventId(LocationId);
    public Sprite? CashIconSprite => CurrencySkin.Coin;
    public Sprite? CashStackIconSprite => CurrencySkin.Coin;
    public Sprite? PearlIconSprite => CurrencySkin.Pearl;

    /// <summary>The location's lines in play order. The list is shared: screens ask for it every frame.</summary>
    public List<GeneratorSetting> Generators
    {
        get
        {
            if (IsEvent)
                return EventManager.BalanceSettingFor(LocationId)?.Generators ?? [];

            var lines = SeasonBalanceManager.GetSeasonBalance?.Generators;
            if (!ReferenceEquals(lines, allLines))
                (allLines, ownLines) = (lines, OwnLinesAmong(lines));
            return ownLines;
        }
    }

    /// <summary>The boats and captains to show on arrival at the next season.</summary>
    public List<SeasonUnlockItem> SeasonUnlocks =>
        [.. new[] { UnlockOne, UnlockTwo, UnlockThree }.OfType<string>().Where(key => key != "").Select(key => new SeasonUnlockItem(key))];

    private List<GeneratorSetting> OwnLinesAmong(List<GeneratorSetting>? lines)
    {
        var season = SeasonId.Of(SeasonNumber);
        return lines?.FindAll(line => line.Season == season) ?? [];
    }
}
