/*
 * Follows the captain slots of the harbour's stations, from the hire to the boost. The tests
 * change levels, hires and timers directly in the state and then wait for the slot's view to
 * follow: Sunburst while the station is the bottleneck, Lightning while a boost runs, grey once it
 * is over.
 */
using Harborline.Content.Cards;

namespace Harborline.Journeys.Tests.Captains;

public sealed class CaptainSlotJourneys
{
    private const string TransportSlot = "TransportController > Captain Slot";
    private const string ShippingSlot = "ShippingController > Captain Slot";

    [Fact]
    public void A_station_s_slot_shines_while_it_holds_the_chain_up_and_opens_its_captain()
    {
        // The slot marks a station whose own captain has a boost left to try, and only season 5 brings one for each station.
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 5, lines: 3);
            state.Deal(Roster.Kofi.Key, level: 1);
        });
        var harbour = game.State.CurrentLocationState;
        var slot = game.Find(TransportSlot).Require<RoomManagerController>();
        // Levels for the Dispensary alone leave the transport holding the chain up. The 100 levels
        // for the ProcessingRoom further down end that, and the mark must go.
        harbour.Dispensary.AddLevels(60);
        harbour.AddCash(1);
        game.WaitUntil(() => slot.GetIsBottleneck());
        game.WaitFor($"{TransportSlot} > Sunburst");
        Assert.False(game.Sees($"{ShippingSlot} > Sunburst"));
        harbour.ProcessingRoom.AddLevels(100);
        harbour.AddCash(1);
        game.WaitUntilGone($"{TransportSlot} > Sunburst");

        game.Tap(TransportSlot);
        game.WaitUntil(() => PopupCaptainDetails.Instance.IsVisible);
        Assert.Equal(game.State.CurrentLocationState.LocationSetting?.TransportCaptainKey, PopupCaptainDetails.Instance.CaptainSetting?.Key);
    }

    [Fact]
    public void Before_a_hire_each_post_has_one_way_to_hire_and_a_boost_that_runs_or_cools_down_shows_on_the_slot()
    {
        using var game = GameDriver.Boot(Voyages.SkipTutorials);
        // With nobody hired the slots take no tap, which leaves the three Hire buttons as the way
        // in.
        Assert.False(game.CanTap(ShippingSlot) || game.CanTap(TransportSlot));
        Assert.Equal(3, Scenes.FindAll<Button>().Count(button => button.Node.Name == "Hire" && game.CanTap(button)));
        game.Tap("ShippingController > Hire");
        game.WaitUntil(() => PopupCaptainAutomateShipping.Instance.IsVisible);
        game.Tap("Close");

        // Nothing in the harbour starts a boost, so the test does.
        var harbour = game.State.CurrentLocationState;
        Harbours.Automate(harbour);
        harbour.Dispensary.CaptainState?.ActivateBoost();
        game.WaitFor($"{ShippingSlot} > Lightning");
        // Running the timer down to zero ends the boost without waiting it out. The shipping slot
        // follows the Dispensary's captain, so that captain's timer is the one to set.
        TimerManager.Instance.SetTimeLeft(harbour.Dispensary.CaptainState?.ActiveTimerId ?? "", 0);
        game.WaitUntilGone($"{ShippingSlot} > Lightning");
        Assert.Equal(Material.Greyscale, game.Find(ShippingSlot).Require<RoomManagerController>().View.ButtonBackground.Material);
    }
}
