/*
 * Compares the texts that code assembles with what each language expects: plural forms, word
 * order, capitals inside a sentence, spacing, dates and numbers. Those tests boot a game and pass
 * a delegate to In, which runs it while a language is selected and then puts the old one back.
 * French spacing is tested on plain strings without a game. One more test reads a popup that opens
 * soon after boot.
 */
namespace Harborline.Game.Tests.Core;

/// <summary>Texts that the code puts together read as each language writes them.</summary>
public sealed class WordingTests
{
    /// <summary>
    /// Zero is where the languages part: French treats it as singular, "0 carte", while English and
    /// Spanish use the plural. The looked-up phrase already holds the number, and {target} is
    /// filled in afterwards, so a language can put the boat's name before or after its word for
    /// card.
    /// </summary>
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
            ("German", 1, "1 Karte für Minnow"),
            ("German", 20, "20 Karten für Minnow"),
            ("Spanish", 0, "0 cartas de Minnow"),
            ("Spanish", 1, "1 carta de Minnow"),
        ];

        // Assert.All goes through the whole table and reports the failing rows together, so one
        // wrong language does not hide another.
        Assert.All(cases, test => Assert.Equal(test.Text, In(test.Language,
            () => Language.LookupCount("trade-cards", test.Count, "", "").Replace("{target}", "Minnow"))));
    }

    /// <summary>
    /// The noun has to agree with the count beside it: Spanish Bait gives "25 cebos" but "1 cebo".
    /// Two classes that build such labels are checked, as they take the count in different types.
    /// </summary>
    [Fact]
    public void APrizesWordTakesTheNumberOfItsCount()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        (string Language, string Type, int Count, string Text)[] cases =
        [
            ("Spanish", RewardDropTypes.Bait, 25, "25 cebos"),
            ("Spanish", RewardDropTypes.Bait, 1, "1 cebo"),
            ("Italian", RewardDropTypes.Bait, 25, "25 esche"),
            ("French", RewardDropTypes.Gems, 1, "1 gemme"),
            ("German", RewardDropTypes.Gems, 50, "50 Edelsteine"),
            ("English", RewardDropTypes.Pearls, 1, "1 Pearl"),
            ("Italian", RewardDropTypes.Pearls, 400, "400 perle"),
        ];

        // The prize is built inside the delegate, so the language is in force both when it is
        // constructed and when Label is read. Built earlier, the result could depend on which of
        // the two moments picks the word.
        Assert.All(cases, test => Assert.Equal(test.Text, In(test.Language,
            () => new DailyPrize(new DailyRewardSetting { RewardType = test.Type, Quantity = test.Count }).Label)));
        // This class takes its count as text, so the singular has to be chosen from the string
        // "1".
        Assert.Equal("1 esca", In("Italian", () => new EventRewardDrop(RewardDropTypes.Bait, "1").Label));
    }

    /// <summary>
    /// A row has a language, a Shape that serves only to name the case in a failure message, a
    /// delegate that builds the text, and the exact text expected. Rows with the same Shape show
    /// one kind of text under several languages, so a change made for one language should be
    /// checked against the others.
    /// </summary>
    [Fact]
    public void APhraseThatTheCodeBuildsReadsAsItsLanguageWritesIt()
    {
        // Some numbers used below: 143,940 seconds are 86,400 + 54,000 + 3,540, or one day, 15
        // hours and 59 minutes. A crate with 280 common cards and a legendary that is a chance
        // holds 280 or 281, so its text is a range. UpgradeText.Stat shows the old value and the
        // gain: from 573 to 630.9 the gain is 57.9.
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // The currency is fetched once, before any row selects its language, yet CoinPlural is
        // read inside the delegates and gives "Pièces", "Monete" or "Münzen". The name must
        // therefore be worked out when the property is read; fixing it when the object is created
        // would break these rows.
        var main = CurrencyLookup.MainCurrency;
        // WithCurrency fits the first letter of a name to its place. Within a French, Italian or
        // Spanish sentence it turns to lower case, so this becomes "boules de gomme"; at the start
        // of the text, after an opening "¡" or after a full stop it keeps its capital, as in
        // "Ecco. Monete e monete". The German and English rows keep the capital in mid-sentence.
        // The plain space before "!" comes through unchanged, so French spacing is not part of
        // this step.
        const string Gumballs = "Boules de gomme";
        (string Language, string Shape, Func<string> Text, string Expected)[] cases =
        [
            ("French", "a currency as a label", () => main.CoinPlural, "Pièces"),
            ("Italian", "a currency as a label", () => main.CoinPlural, "Monete"),
            ("German", "a currency as a label", () => main.CoinPlural, "Münzen"),
            ("Spanish", "a currency as a label", () => main.CoinPlural, "Monedas"),
            ("English", "a currency as a label", () => main.CoinPlural, "Coins"),
            ("French", "a currency in a sentence", () => Language.WithCurrency("Il te manque des {currency}", main.CoinPlural),
                "Il te manque des pièces"),
            ("French", "a currency in a sentence", () => Language.WithCurrency("Amasse des {currency} !", Gumballs),
                "Amasse des boules de gomme !"),
            ("Italian", "a currency in a sentence", () => Language.WithCurrency("per guadagnare {currency}", main.CoinPlural),
                "per guadagnare monete"),
            ("Spanish", "a currency in a sentence", () => Language.WithCurrency("Gasta {currency}", main.PearlPlural), "Gasta perlas"),
            ("German", "a currency in a sentence", () => Language.WithCurrency("Nicht genug {currency}", main.CoinPlural),
                "Nicht genug Münzen"),
            ("English", "a currency in a sentence", () => Language.WithCurrency("Not Enough {currency}", main.CoinPlural),
                "Not Enough Coins"),
            ("French", "a sentence that begins with a currency", () => Language.WithCurrency("{currency} x2 ici", Gumballs), "Boules de gomme x2 ici"),
            ("Spanish", "a sentence that begins with a currency", () => Language.WithCurrency("¡{currency} x2!", "Chicles"), "¡Chicles x2!"),
            ("Italian", "a second sentence that begins with a currency", () => Language.WithCurrency("Ecco. {currency} e {currency}", "Monete"),
                "Ecco. Monete e monete"),
            ("French", "a counted currency", () => RewardCounts.Bait(15), "15 appâts"),
            ("Italian", "a counted currency", () => RewardCounts.Pearls(10, main), "10 perle"),
            ("German", "a counted currency", () => RewardCounts.Pearls(10, main), "10 Perlen"),
            ("French", "a toast of a currency", () => StoreWords.Gained(6, StoreWords.Gems), "+6 gemmes\u202f!"),
            ("Italian", "a toast of a currency", () => StoreWords.Gained(10, main.PearlPlural), "+10 perle!"),
            ("Spanish", "a toast of a currency", () => StoreWords.Gained(6, StoreWords.Gems), "¡+6 gemas!"),
            ("German", "a toast of a currency", () => StoreWords.Gained(6, StoreWords.Gems), "+6 Edelsteine!"),
            ("English", "a toast of a currency", () => StoreWords.Gained(6, StoreWords.Gems), "+6 Gems!"),
            ("French", "a colon in a code-built text", () => Language.Lookup("catch-boat-level-count", "").Replace("{count}", "3"),
                "Niv. 3\u00a0:"),
            ("English", "a colon in a code-built text", () => Language.Lookup("catch-boat-level-count", "").Replace("{count}", "3"), "Lvl 3:"),
            ("French", "a missing count of a currency", () => ShortfallText.Buy(1, (main.PearlSingular, main.PearlPlural)),
                "Il manque <color=green>1</color> perle\u00a0: l'acheter\u202f?"),
            ("French", "a missing count of a currency", () => ShortfallText.Buy(48, (main.PearlSingular, main.PearlPlural)),
                "Acheter les <color=green>48</color> perles qui manquent\u202f?"),
            ("German", "a missing count of a currency", () => ShortfallText.Buy(1, (main.PearlSingular, main.PearlPlural)),
                "Es fehlt <color=green>1</color> Perle. Kaufen?"),
            ("Spanish", "a missing count of a currency", () => ShortfallText.Buy(1, (main.PearlSingular, main.PearlPlural)),
                "¿Comprar <color=green>1</color> perla más?"),
            ("English", "a missing count of a currency", () => ShortfallText.Buy(1, (main.PearlSingular, main.PearlPlural)),
                "Buy <color=green>1</color> missing Pearls?"),
            ("Italian", "a missing count of a currency", () => ShortfallText.Buy(9000, (main.PearlSingular, main.PearlPlural)),
                "Ti mancano <color=green>9000</color> perle: vuoi comprare la differenza?"),
            ("Italian", "a numbered harbour in a sentence", () => DealTile<DailyDealSlotState>.UnlockInSeason(4), "Si sblocca al porto 4"),
            ("English", "a numbered harbour in a sentence", () => DealTile<DailyDealSlotState>.UnlockInSeason(4), "Unlock in Harbour 4"),
            ("Spanish", "a numbered harbour in a sentence", () => DealTile<DailyDealSlotState>.UnlockInSeason(4), "Se desbloquea en el puerto 4"),
            ("English", "the levels that a purchase buys", () => UpgradeText.Purchase(2), "Upgrade <color=yellow>x2</color>"),
            ("French", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "10:cards-common").Label, "10 cartes communes"),
            ("French", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "1:BoatC-1").Label, "1 carte Minnow"),
            ("French", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Common, 280),
                "<color=green> x280</color>\n Communes"),
            ("French", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Legendary, 1),
                "<color=green> x1</color>\n Légendaire"),
            ("French", "the levels that a purchase buys", () => UpgradeText.Purchase(1), "Améliorer de <color=yellow>1 niveau</color>"),
            ("French", "the levels that a purchase buys", () => UpgradeText.Purchase(2), "Améliorer de <color=yellow>2 niveaux</color>"),
            ("Italian", "the levels that a purchase buys", () => UpgradeText.Purchase(2), "Potenzia di <color=yellow>2 livelli</color>"),
            ("German", "the levels that a purchase buys", () => UpgradeText.Purchase(2), "Um <color=yellow>2 Stufen</color> verbessern"),
            ("Spanish", "the levels that a purchase buys", () => UpgradeText.Purchase(1), "Mejorar <color=yellow>1 nivel</color>"),
            ("German", "a counted rarity of cards", () => new EventRewardDrop(RewardDropTypes.Cards, "8:cards-common").Label,
                "8 normale Karten"),
            ("English", "a counted rarity of cards", () => new EventRewardDrop(RewardDropTypes.Cards, "8:cards-common").Label,
                "8 Common Cards"),
            ("German", "a counted boat's cards", () => new EventRewardDrop(RewardDropTypes.Cards, "5:BoatC-1").Label,
                "5 Karten für Minnow"),
            ("German", "a missing boat card", () => Language.LookupCount("boat-need-cards", 1, "", "").Replace("{target}", "Minnow"),
                "Dir fehlt noch 1 Bootskarte für Minnow"),
            ("German", "missing boat cards", () => Language.LookupCount("boat-need-cards", 3, "", "").Replace("{target}", "Minnow"),
                "Dir fehlen noch 3 Bootskarten für Minnow"),
            ("English", "a captain's requirement", () => CaptainWords.Requirement((1, true, "Barnaby")),
                "Requires Barnaby at Level <color=green>1</color>"),
            ("French", "a captain's requirement", () => CaptainWords.Requirement((1, true, "Barnaby")),
                "Barnaby au niveau <color=green>1</color> requis"),
            ("French", "a short duration", () => TimeSpan.FromSeconds(143_940).ToReadableString(3), "1j 15h 59min"),
            ("English", "a short duration", () => TimeSpan.FromSeconds(143_940).ToReadableString(3), "1d 15h 59m"),
            ("French", "a short amount", () => 1.1e9.Readable(1), "1,1 B"),
            ("Italian", "a short amount", () => 1.1e9.Readable(1), "1,1 B"),
            ("Italian", "a short duration", () => TimeSpan.FromSeconds(143_940).ToReadableString(3), "1g 15h 59m"),
            ("French", "a crate's cards when its legendary is a chance",
                () => new LootSummary { CommonCards = 280, LegendaryCards = 1, LegendaryChance = 60 }.CardCountText, "280 à 281"),
            ("English", "a crate's cards when its legendary is a chance",
                () => new LootSummary { CommonCards = 280, LegendaryCards = 1, LegendaryChance = 60 }.CardCountText, "280\u2013281"),
            ("English", "a short amount", () => 1.1e9.Readable(1), "1.1 B"),
            ("Spanish", "a short duration", () => TimeSpan.FromSeconds(143_940).ToReadableString(3), "1d 15h 59min"),
            ("Spanish", "a short amount", () => 1.1e9.Readable(1), "1,1 B"),
            ("Spanish", "a crate's cards when its legendary is a chance",
                () => new LootSummary { CommonCards = 280, LegendaryCards = 1, LegendaryChance = 60 }.CardCountText, "280–281"),
            ("French", "a share with a decimal", () => Language.Percent(2.5), "2,5\u202f%"),
            ("French", "a gain below a hundred", () => UpgradeText.Stat(1000, 1040), "1000 <color=green>(+40,0)</color>"),
            ("Italian", "a captain's requirement", () => CaptainWords.Requirement((3, false, "Barnaby")),
                "Serve Barnaby al livello <color=red>3</color>"),
            ("German", "a captain's requirement", () => CaptainWords.Requirement((1, true, "Barnaby")),
                "Nötig: Barnaby auf Stufe\u00a0<color=green>1</color>"),
            ("Spanish", "a captain's requirement", () => CaptainWords.Requirement((1, true, "Barnaby")),
                "Requiere a Barnaby de nivel <color=green>1</color>"),
            ("English", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Common, 280),
                "<color=green> x280</color>\n Common"),
            ("Italian", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Common, 280),
                "<color=green> 280 carte</color>\n comuni"),
            ("Italian", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Legendary, 1),
                "<color=green> 1 carta</color>\n leggendaria"),
            ("Italian", "a chest's count of a rarity", () => PopupChestInfo.RarityCount(RarityLevels.Epic, 0),
                "<color=red> 0 carte</color>\n epiche"),
            ("Italian", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "10:cards-common").Label, "10 carte comuni"),
            ("Italian", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "5:BoatC-1").Label, "5 carte di Minnow"),
            ("English", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "5:BoatC-1").Label, "5 Minnow Cards"),
            ("English", "a counted card reward", () => new EventRewardDrop(RewardDropTypes.Cards, "10:cards-common").Label, "10 Common Cards"),
            ("Italian", "a chest's count of boosts", () => PopupChestDropItemUI.Boosts(2, RarityLevels.Rare), "2 bonus rari"),
            ("English", "a chest's count of boosts", () => PopupChestDropItemUI.Boosts(2, RarityLevels.Rare), "2 Rare Boost"),
            ("German", "a short amount", () => 31_500d.Readable(1), "31,5 K"),
            ("German", "a small gain", () => UpgradeText.Stat(573, 630.9), "573 <color=green>(+57,9)</color>"),
            ("German", "a multiplier with a fraction", () => Multiplier.Text(1.5), "1,5x"),
            ("German", "a crate's cards when its legendary is a chance",
                () => new LootSummary { CommonCards = 280, LegendaryCards = 1, LegendaryChance = 60 }.CardCountText, "280\u2013281"),
            ("German", "a short duration", () => TimeSpan.FromSeconds(143_940).ToReadableString(3), "1T 15h 59m"),
            ("German", "a captain's rarity before the word for captain", () => CaptainWords.CaptainRarity(RarityLevels.Common), "Normaler"),
            ("English", "a captain's rarity before the word for captain", () => CaptainWords.CaptainRarity(RarityLevels.Epic), "Epic"),
        ];

        Assert.All(cases, test => Assert.True(test.Expected == In(test.Language, test.Text),
            $"{test.Language}, {test.Shape}: \"{In(test.Language, test.Text)}\", not \"{test.Expected}\""));
    }

    [Theory]
    [InlineData("Prêt ? Touche-le !", "Prêt\u202f? Touche-le\u202f!")]
    [InlineData("Astuce : maintiens ; et voilà", "Astuce\u00a0: maintiens\u202f; et voilà")]
    [InlineData("Quoi ?!", "Quoi\u202f?!")]
    [InlineData("sous « Jeux » ici", "sous «\u00a0Jeux\u00a0» ici")]
    [InlineData("Reste 158:59:59 sur https://example.org/a?b", "Reste 158:59:59 sur https://example.org/a?b")]
    [InlineData("Déjà\u202f! Une autre machine\u00a0? Oui\u202f:", "Déjà\u202f! Une autre machine\u202f? Oui\u00a0:")]
    public void FrenchSetsItsSpaceThatNeverBreaksBeforeTheTallSigns(string written, string read) =>
        Assert.Equal(read, FrenchSpacing.Apply(written));

    /// <summary>
    /// English writes /sec where German and Spanish write /s. The anchors make the pattern cover
    /// the whole label, while \d+ leaves the amount open, since it comes from the state of the game
    /// and not from the language.
    /// </summary>
    [Fact]
    public void EnglishGermanAndSpanishWriteTheHarboursRateAsTheBoatCardsDo()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // RateOnTheHud runs inside In, so its frames are played while the language is selected and
        // the label can change before it is read.
        Assert.Matches(@"^\d+/sec away$", In("English", () => RateOnTheHud(game)));
        Assert.Matches(@"^\d+/s ohne dich$", In("German", () => RateOnTheHud(game)));
        Assert.Matches(@"^\d+/s sin ti$", In("Spanish", () => RateOnTheHud(game)));
    }

    [Fact]
    public void ThePercentSignIsSpacedAsTheLanguageWritesIt()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        Assert.Equal("60%", In("English", () => Language.Percent(60)));
        Assert.Equal("2%", In("Italian", () => Language.Percent(2)));
        Assert.All(["French", "German", "Spanish"], language => Assert.Equal("60\u202f%", In(language, () => Language.Percent(60))));
    }

    // A date with the month first reads as another day outside English, and a rank of 10000 is hard to read ungrouped.
    [Theory]
    [InlineData("English", "01/04/27 09:30", "10,000")]
    [InlineData("French", "04/01/27 09:30", "10\u202f000")]
    [InlineData("Italian", "04/01/27 09:30", "10.000")]
    [InlineData("German", "04.01.27 09:30", "10.000")]
    [InlineData("Spanish", "04/01/27 09:30", "10.000")]
    public void DatesAndLargeNumbersAreWrittenAsTheLanguageWritesThem(string language, string date, string rank)
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        Assert.Equal((date, rank, "26"),
            In(language, () => (Language.DateAndTime(new DateTime(2027, 1, 4, 9, 30, 0)), Language.Whole(10_000), Language.Whole(26))));
    }

    /// <summary>
    /// With the fb_id entry in its state, the game has a message open after one step. The looked-up
    /// title is expected twice, as the popup's own title and inside the message, so the name the
    /// player is sent to look for matches the text under that key.
    /// </summary>
    [Fact]
    public void TheNoticeOfAMovedSaveHasATitleAndSendsThePlayerToTheSettingsRowThatHoldsItNow()
    {
        // Both changes are made in the boot callback, so the entry is in the state before the step
        // is played.
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.AddPlayerMetaData("fb_id", "1");
        });
        game.Step();

        var popup = PopupMessage.Instance;
        string title = Language.Lookup("cloud-save-title", "");
        Assert.True(popup.IsVisible);
        // Any string contains an empty one, so with an empty title the Contains check below would
        // pass without proving anything.
        Assert.NotEqual("", title);
        Assert.Equal(title, popup.TitleLabel.Text);
        Assert.Contains(title, popup.MessageLabel.Text);
        Assert.DoesNotContain("{0}", popup.MessageLabel.Text);
    }

    /// <summary>
    /// Plays two frames before it reads the income label. The amount may therefore differ from one
    /// call to the next, and the callers match digits instead of a fixed number.
    /// </summary>
    private static string RateOnTheHud(GameDriver game)
    {
        game.Step(2);
        return game.TextOf("IdleIncomeHUD > Income");
    }

    /// <summary>
    /// SelectedLanguage is static and shared with the running game, so whatever depends on it has
    /// to happen inside the delegate. The result must be a finished value: a lazy sequence returned
    /// from here would be evaluated under the old language.
    /// </summary>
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
            // Restoring in finally matters when the delegate throws: without it, later rows would
            // start in the wrong language and could fail for no reason of their own.
            Language.SelectedLanguage = before;
        }
    }
}
