/*
 * Raises toasts and an overlay message over a harbour with four lines, then compares their screen
 * boxes with the interface's controls and with the upgrade buttons in the harbour. Interface
 * controls must stay uncovered; harbour buttons may scroll beneath a notice, but a tap there has
 * to pass through. The short waits let the notices arrive before they are measured.
 */
namespace Harborline.Journeys.Tests.Interface;

/// <summary>Toasts and overlay messages come by themselves; they must never sit on a control of the interface, nor stop a tap.</summary>
public sealed class NoticeLaneJourneys
{
    [Fact]
    public void Two_toasts_and_a_message_stand_clear_of_every_button_of_the_interface()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 4, lines: 4));
        game.Wait(2);

        // The arrow that leads up to an affordable boat, and the whole rail, are out.
        var lines = BoatsController.Instance.AllBoats;
        game.State.CurrentLocationState.AddCash(lines[^1].GeneratorSetting.Cost);
        game.WaitFor("Top Arrow");
        ToastManager.Instance.CreateToast(null, "First");
        ToastManager.Instance.CreateToast(null, "Second");
        OverlayMessageManager.Instance.Show("A refusal that takes two lines of the message's width to say");
        game.Wait(0.8);

        // Single fails unless exactly one message is up, and with the two toasts that makes the
        // three pieces counted next.
        var pieces = ToastManager.Instance.ActiveToastObjects.Append(OverlayMessageManager.Instance.Node.Children.Single()).ToList();
        Assert.Equal(3, pieces.Count);
        // Pairs each piece with the controls beneath it, so a failure names all the collisions at
        // once.
        var overlaps = (from piece in pieces
                        from control in InterfaceControls.Under(ScreenSpace.BoxOf(piece.Children[0]))
                        select $"{piece.Name} covers {control}").ToList();
        Assert.True(overlaps.Count == 0, string.Join(Environment.NewLine, overlaps));
    }

    [Fact]
    public void A_tap_on_an_upgrade_button_that_the_harbour_has_scrolled_under_a_message_reaches_the_button()
    {
        using var game = GameDriver.Boot(state => Voyages.StartInSeason(state, 4, lines: 4));
        game.Wait(2);
        ToastManager.Instance.CreateToast(null, "Max Level Reached!");
        OverlayMessageManager.Instance.Show("You do not have enough Coins to complete this purchase!");
        game.Wait(0.8);

        var pieces = ToastManager.Instance.ActiveToastObjects.Append(OverlayMessageManager.Instance.Node.Children.Single().Children[0]);
        // Looks for a spot shared by a notice and an upgrade button. More than 4 units each way
        // keeps the tapped centre over 2 units inside both edges.
        var spots = from piece in pieces
                    from line in BoatsController.Instance.AllBoats
                    let spot = ScreenSpace.BoxOf(piece).Intersect(ScreenSpace.BoxOf(line.UpgradeButtonRoot.GetBelow<Button>()!.Node))
                    where spot.Width > 4 && spot.Height > 4
                    select spot;
        // With no such spot this gives an empty box, and the test stops instead of tapping
        // somewhere meaningless.
        var under = spots.FirstOrDefault();
        Assert.False(under.IsEmpty, "No upgrade button lies under a toast or the message, so this proves nothing.");

        game.TapAt(under.Center);
        // The details popup can come just from the upgrade button, so its arrival shows that the
        // notice let the tap through.
        game.WaitFor("PopupBoatUpgradeDetails");
    }
}
