/*
 * Reads captains' figures off the labels that the player sees and compares them from popup to
 * popup. Each test deals its captains into the state before the boot, so the harbour opens with
 * them in place. The first two carry the card's current and next multiplier over to the
 * celebration of the upgrade, and the last two check which boats a mate's card names. Number turns
 * a label into a figure that can be compared.
 */
using System.Globalization;

namespace Harborline.Journeys.Tests.Captains;

/// <summary>A captain's multiplier is one figure: the hire, the card and the celebration all read it the same.</summary>
public sealed class CaptainFigureJourneys
{
    private const string Barnaby = "CaptainC-1", Beach = "CaptainC-1-Beach", Minnow = "BoatC-1";

    [Fact]
    public void A_captain_in_costume_on_a_levelled_boat_reads_one_multiplier_when_hired_on_the_card_and_over_the_boat()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.SkipTutorials(state);
            state.AddPearls(1000, "Test");
            // Level 2 with 50 cards, beside the 1,000 pearls, lets the upgrade further down go
            // through without an offer to buy what is missing.
            state.Deal(Barnaby, level: 2, cards: 50);
            state.Deal(Beach, level: 1);
            state.DealBoat(Minnow, level: 3);
        });
        var card = game.State.FindOrCreateCaptainState(Barnaby);
        var line = BoatsController.Instance.AllBoats[0];
        // These two checks guard the set-up. With a costume that adds nothing, or a boat whose
        // multiplier is no larger than the captain's, the equal figures below could hide a popup
        // that left the costume out or read the boat instead.
        Assert.True(card.CostumeEffect > 0);
        Assert.True(BoatLevelUp.MultiplierOf(Minnow) > card.Boost!.BoosterEffect + card.CostumeEffect);

        game.State.CurrentLocationState.AddCash(line.GeneratorSetting.AutomationCost);
        game.Tap("Line#1 > Hire");
        game.Wait(0.5);
        var hired = Number(PopupCaptainAutomate.Instance.Controls.CaptainMultiplierLabel);
        game.Tap("PopupCaptainAutomate > Hire");
        Assert.True(line.IsAutomated);

        game.Tap("CaptainCollectionButtonController");
        game.Tap($"PopupCollection > {Barnaby}");
        var details = PopupCaptainDetails.Instance;
        // Both figures are read before the upgrade, since the card moves on with the level. The
        // celebration must then show them as its left and right values.
        var (now, next) = (Number(details.Boost1CurrentValue), Number(details.Boost1NextValue));
        Assert.Equal(hired, now);
        Assert.True(next > now);

        game.Tap("PopupCaptainDetails > upgrade");
        game.WaitUntil(() => PopupBoatUpgradedInScene.Instance.IsVisible);
        var banner = PopupBoatUpgradedInScene.Instance.View;
        game.Wait(0.5);
        Assert.Equal("Barnaby", banner.NameLabel.Text);
        Assert.Equal((now, next), (Number(banner.LeftValueLabel), Number(banner.RightValueLabel)));
    }

    [Fact]
    public void A_station_captains_celebration_counts_the_costume_as_the_card_does()
    {
        const string Tamsin = "CaptainC-4", Racer = "CaptainC-4-Racer";
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            state.AddPearls(1000, "Test");
            state.Deal(Tamsin, level: 2, cards: 50);
            state.Deal(Racer, level: 1);
        });
        game.Tap("CaptainCollectionButtonController");
        game.Tap($"PopupCollection > {Tamsin}");
        var details = PopupCaptainDetails.Instance;
        var (now, next) = (Number(details.Boost1CurrentValue), Number(details.Boost1NextValue));

        game.Tap("PopupCaptainDetails > upgrade");
        // A station's captain is celebrated in this popup, while the captain of a boat, as in the
        // test above, gets PopupBoatUpgradedInScene.
        game.WaitUntil(() => PopupCaptainUpgradedInScene.Instance.IsVisible);
        game.Wait(0.5);
        var banner = PopupCaptainUpgradedInScene.Instance.View;
        Assert.Equal((now, next), (Number(banner.LeftValueLabel), Number(banner.RightValueLabel)));
    }

    [Fact]
    public void A_mate_reads_every_boat_whose_profit_they_raise_and_runs_no_line()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 2);
            state.Deal("CaptainC-7", level: 1);
        });
        game.Tap("CaptainCollectionButtonController");
        game.Tap("PopupCollection > CaptainC-7");
        var details = PopupCaptainDetails.Instance;
        Assert.Equal("Profit of 2 Boats", details.Boost1Label.Renderer.PlainText);
        Assert.Equal("Minnow, Old Puffer", details.CrewLabel.Renderer.PlainText);
        Assert.False(details.AutomateRoot.IsActiveInHierarchy);
        game.Tap("Close");

        // The details popup is one instance used for each captain in turn, so what the mate's card
        // showed and hid must be turned round again for the captain of a single boat.
        game.Tap("PopupCollection > CaptainC-1");
        Assert.Equal("Minnow Profit", details.Boost1Label.Renderer.PlainText);
        Assert.True(details.AutomateRoot.IsActiveInHierarchy);
        Assert.False(details.CrewRoot.IsActiveInHierarchy);
    }

    [Fact]
    public void The_events_mate_sails_with_all_five_boats_as_its_tip_says()
    {
        using var game = GameDriver.Boot(state =>
        {
            LiveEvents.StartInEvent(state);
            state.Deal("Captain-pirate-8", level: 1);
        }, new DriverOptions().InWeekOf("pirate"));
        PopupCaptainDetails.Instance.ShowCaptainDetails(GameSettingsManager.Instance.FindCaptain("Captain-pirate-8")!);
        game.Wait(0.5);
        var details = PopupCaptainDetails.Instance;
        Assert.Equal("Plank", details.CaptainNameLabel.Renderer.PlainText);
        Assert.Equal("Profit of 5 Boats", details.Boost1Label.Renderer.PlainText);
        Assert.Equal(5, details.CrewLabel.Renderer.PlainText.Split(", ").Length);
    }

    /// <summary>The figure, whichever side of it the language writes the sign on.</summary>
    private static double Number(UILabel label)
    {
        // The sign goes from either side, so "x3.5" and "3.5 x" both give 3.5. Whatever else stays
        // in the text, such as the letter in "1.2K", fails the parse, and the test then reports
        // the label as it stood.
        var plain = label.Renderer.PlainText.Replace("x", "", StringComparison.Ordinal).Trim();
        Assert.True(double.TryParse(plain, CultureInfo.InvariantCulture, out var number), $"'{label.Renderer.PlainText}' is no multiplier");
        return number;
    }
}
