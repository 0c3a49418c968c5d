/*
 * Checks the player's gems, pearls and cards: who pays, in what order, and what is left alone when
 * a payment is refused. Each test works on the state of a freshly booted game and first brings the
 * balances to known figures. Many of the results are read twice, from the state and from the
 * analytics events that were sent.
 */
namespace Harborline.Game.Tests.State;

public sealed class WalletTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot();

    private GameState State => game.State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FreeGemsAreSpentFirstAndAShortageChangesNothing()
    {
        // Adds the difference to whatever the new game starts with, so that the total is exactly 3
        // before the paid gems come.
        State.AddGems(3 - State.Gems, arePaid: false, "test");
        State.AddGems(10, arePaid: true, "test");

        Assert.False(State.DeductGems(14, "crate", "Store"));
        Assert.False(State.DeductGems(-1, "crate", "Store"));
        Assert.True(State.DeductGems(5, "crate", "Store"));

        // The 5 gems take all 3 free ones and 2 of the 10 paid ones, which leaves 8; the paid
        // total stays at 10.
        Assert.Contains("\"fGems\":0,\"pGems\":8,\"sGems\":5,\"tpGems\":10", GameJson.Write(State));
        Assert.Equal(5, State.CurrentLocationState.LocationGemsSpent);
        Assert.Equal(5, (int?)Assert.Single(game.Sent("spend_gems"))["value"]);
        // Comes from the attempt to spend -1; the shortage of 14 against 13 sends no such event.
        Assert.Single(game.Sent("negative_gem_spend"));
    }

    [Fact]
    public void AnEventHasItsOwnPearlsAndBoatsButSharesTheGems()
    {
        const string eventId = "event-regatta";
        State.AddPearls(7 - State.Pearls, "test");
        State.AddGems(20, arePaid: false, "test");
        int gems = State.Gems;

        // From here State.Pearls and the boats are those of the event, until the location is set
        // back to "1".
        State.CurrentLocationId = eventId;
        State.AddPearls(10, "test");
        // The event holds 10; the 7 pearls at home do not help out.
        Assert.False(State.DeductPearls(11, "card"));
        State.DeductGems(4, "crate", "Store");
        State.FindOrCreateBoatState("dinghy");
        State.CurrentLocationId = "1";

        var inEvent = State.FindOrCreateEventState(eventId);
        Assert.Equal((7, 10), (State.Pearls, inEvent.Pearls));
        Assert.Equal((gems - 4, 4), (State.Gems, inEvent.GemsSpentInEvent));
        Assert.Null(State.FindBoatState("dinghy"));
        Assert.NotNull(State.FindBoatState("dinghy", eventId));
    }

    [Theory]
    [InlineData("boat")]
    [InlineData("captain")]
    [InlineData("costume")]
    public void TheFirstCardUnlocksAndALevelCostsBothCardsAndPearls(string kind)
    {
        CardState card = kind switch
        {
            "boat" => State.AllBoats.Values.First(boat => !boat.IsUnlocked),
            "captain" => State.AllManagers.Values.First(captain => !captain.IsUnlocked),
            _ => State.FindCostumeState(GameSettingsManager.Instance.Settings?.CostumesSettings?[0].CostumeId ?? ""),
        };
        State.Pearls = 0;
        // Still locked, with neither cards nor pearls.
        Assert.False(card.LevelUp());

        (card as BoatState)?.AwardCards(1000, "test");
        (card as CaptainState)?.AwardCards(1000, "test");
        (card as CostumeState)?.AwardCards(1000);
        int cardsNeeded = card.CardsRequiredForNextLevel;
        Assert.False(card.LevelUp());
        // The refusal for want of pearls keeps all the cards, and unlocking used none of them
        // either.
        Assert.Equal((1, 1000), (card.Level, InventoryManager.Instance.CountItem(card.Key)));

        State.Pearls = 1_000_000;
        Assert.True(card.LevelUp());
        Assert.Equal((2, 1000 - cardsNeeded), (card.Level, InventoryManager.Instance.CountItem(card.Key)));
        // One event for two refusals and one success, worth exactly the pearls that went.
        Assert.Equal(1_000_000 - State.Pearls, (int?)Assert.Single(game.Sent("spend_pearls"))["value"]);
        Assert.True(card.CardsRequiredForNextLevel > cardsNeeded);
        Assert.Equal(2, (int?)Assert.Single(game.Sent(kind + "_level_up"))["level"]);
    }
}
