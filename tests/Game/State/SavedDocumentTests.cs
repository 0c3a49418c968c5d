/*
 * Checks the saved document as text: what GameJson reads from it, what it writes back, and which
 * copies GameStateSaveManager.ReadCopy turns away. A game is launched or booted first wherever a
 * document is read. Reading can also change the stored player id, so the tests watch
 * PlayerIdentity along with the state.
 */
namespace Harborline.Game.Tests.State;

public sealed class SavedDocumentTests
{
    [Fact]
    public void ADocumentWithEveryMemberLoadsAndIsWrittenBackLetterForLetter()
    {
        using var game = GameDriver.Launch();

        var state = GameJson.Parse<GameState>(SavedGames.EveryMember);

        Assert.Equal((13, 40, 1250d), (state.Gems, state.Pearls, state.CurrentLocationState.Cash));
        Assert.Equal(3, state.CratesOpenedByType[CrateSkinType.Crate1]);
        Assert.Equal("oilskin", state.FindCaptainState("otto")?.EquippedCostumeKey);
        Assert.Equal(3, state.FindBoatState("yawl", "event-regatta")?.Level);
        // The yawl belongs to the event alone; a lookup without the event's id must not find it.
        Assert.Null(state.FindBoatState("yawl"));
        // Assert.Equal compares with Equals, for which NaN equals NaN; the == operator would say
        // otherwise.
        Assert.Equal(double.NaN, state.TotalTournamentPointsEarned);
        Assert.Equal("a1b2c-3d4e5-f6a7b", PlayerIdentity.Stored);
        Assert.Equal(SavedGames.EveryMember, GameJson.Write(state));
    }

    [Fact]
    public void MissingMembersKeepTheirDefaultsAndUnknownOnesAreDropped()
    {
        using var game = GameDriver.Launch();

        // "FGEMS" differs from "fGems" only in case and still counts as unknown, so the 9 is lost
        // and fGems is written as 0.
        var state = GameJson.Parse<GameState>("""{"clid":"1","gs":{"1":{"i":"1"}},"rcic":null,"FGEMS":9,"later":{"a":[1]}}""");
        string written = GameJson.Write(state);

        Assert.True(state.CurrentLocationState.IsUnlocked);
        Assert.All(
            ["\"cso\":\"lth\"", "\"opt\":null", "\"bts\":null", "\"rcic\":[]", "\"fGems\":0", "\"gt\":0.0"],
            member => Assert.Contains(member, written));
        Assert.DoesNotContain("later", written);
        // The document had no id, so one was made up; the pattern also holds it to the last place
        // in the text.
        Assert.Matches("""\"pid":"[0-9a-f]{5}-[0-9a-f]{5}-[0-9a-f]{5}"}$""", written);
        Assert.Equal(written, GameJson.Write(state));
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"clid":"1","gs":{},"opt":{},"pid":"other" """)]
    [InlineData("""{"clid":"1","gs":{},"opt":null,"pid":"other"}""")]
    [InlineData("""{"clid":"1","opt":{},"pid":"other"}""")]
    [InlineData("""{"gs":{},"opt":{},"pid":"other"}""")]
    [InlineData("""{"pid":"other","clid":"1","gs":{},"opt":{},"fGems":"many"}""")]
    public void ACopyThatCannotBootIsRefusedAndLeavesThePlayerIdAlone(string document)
    {
        using var game = GameDriver.Launch();
        string id = PlayerIdentity.Id;

        // In the last row the id stands before the number that cannot be read, so a reader that
        // stored it on the way would be caught here.
        Assert.Null(GameStateSaveManager.ReadCopy(document));
        Assert.Equal(id, PlayerIdentity.Stored);
    }

    [Fact]
    public void APlayedGameReadsBackAsTheSameText()
    {
        using var game = GameDriver.Boot();
        game.Wait(3);

        string written = GameJson.Write(game.State);

        Assert.Equal(written, GameJson.Write(GameJson.Parse<GameState>(written)));
    }

    /// <summary>
    /// The first part counts hundreds and the second is added, so "2.3.1" gives 2 * 100 + 3 = 203
    /// and the third part is ignored. No version reads as 1.56.
    /// </summary>
    [Theory]
    [InlineData(null, 156)]
    [InlineData("1.56", 156)]
    [InlineData("2.3.1", 203)]
    [InlineData("3", 300)]
    public void TheInstallVersionReadsAsANumber(string? version, int expected) =>
        Assert.Equal(expected, new GameState { InstallVersion = version }.InstallVersionInt);
}
