namespace Harborline.Game.Tests.Core;

/// <summary>Texts that the code puts together read as each language writes them.</summary>
public sealed class WordingTests
{
    [Fact]
    public void ACountTakesTheFormOfItsLanguageAndItsOwnPlaceInThePhrase()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        (string Language, long Count, string Text)[] cases =
        [
            ("English", 1, "1 Minnow card"),
            ("English", 20, "20 Minnow cards"),
            ("English", 0, "0 Minnow cards"),
            ("French", 0, "0 carte Minnow"),
            ("French", 1, "1 carte Minnow"),
            ("French", 20, "20 cartes Minnow"),
            ("Italian", 20, "20 carte di Minnow"),
            ("German", 1, "1 Minnow-Karte"),
            ("German", 20, "20 Minnow-Karten"),
            ("Spanish", 0, "0 cartas de Minnow"),
            ("Spanish", 1, "1 carta de Minnow"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Text, In(test.Language,
            () => Language.LookupCount("trade-cards", test.Count, "", "").Replace("{target}", "Minnow"))));
    }

    [Fact]
    public void APrizesWordTakesTheNumberOfItsCount()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        (string Language, string Type, int Count, string Text)[] cases =
        [
            ("Spanish", RewardDropTypes.Bait, 25, "25 Cebos"),
            ("Spanish", RewardDropTypes.Bait, 1, "1 Cebo"),
            ("Italian", RewardDropTypes.Bait, 25, "25 Esche"),
            ("French", RewardDropTypes.Gems, 1, "1 Gemme"),
            ("German", RewardDropTypes.Gems, 50, "50 Edelsteine"),
            ("English", RewardDropTypes.Pearls, 1, "1 Pearl"),
            ("Italian", RewardDropTypes.Pearls, 400, "400 Perle"),
        ];

        Assert.All(cases, test => Assert.Equal(test.Text, In(test.Language,
            () => new DailyPrize(new DailyRewardSetting { RewardType = test.Type, Quantity = test.Count }).Label)));
        Assert.Equal("1 Esca", In("Italian", () => new EventRewardDrop(RewardDropTypes.Bait, "1").Label));
    }

    [Fact]
    public void ThePercentSignIsSpacedAsTheLanguageWritesIt()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        Assert.Equal("60%", In("English", () => Language.Percent(60)));
        Assert.Equal("2%", In("Italian", () => Language.Percent(2)));
        Assert.All(["French", "German", "Spanish"], language => Assert.Equal("60\u202f%", In(language, () => Language.Percent(60))));
    }

    [Fact]
    public void TheNoticeOfAMovedSaveHasATitleAndNamesTheSignInThatHoldsItNow()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.AddPlayerMetaData("fb_id", "1");
        });
        game.Step();

        var popup = PopupMessage.Instance;
        string title = Language.Lookup("cloud-save-title", "");
        Assert.True(popup.IsVisible);
        Assert.NotEqual("", title);
        Assert.Equal(title, popup.TitleLabel.Text);
        Assert.Contains(GooglePlayGamesManager.ServiceName, popup.MessageLabel.Text);
        Assert.DoesNotContain("{0}", popup.MessageLabel.Text);
    }

    private static T In<T>(string language, Func<T> text)
    {
        string before = Language.SelectedLanguage;
        Language.SelectedLanguage = language;
        try
        {
            return text();
        }
        finally
        {
            Language.SelectedLanguage = before;
        }
    }
}
