/*
 * Loses the answer to a call that the server has already carried out, then crashes and restarts
 * the game to check that the reward arrives exactly once. Gifts travel with the session start and
 * coupons with a claim of their own. Each test notes the balance first, drops the replies for one
 * address, and compares the total after the relaunches.
 */
using Harborline.Server.Operations;

namespace Harborline.Journeys.Tests.Online;

/// <summary>The server carries out a call that hands something out, and its answer is lost on the way back.</summary>
public sealed class LostAnswerJourneys : IDisposable
{
    private readonly GameDriver game = GameDriver.Boot(state => Voyages.StartInSeason(state, 1));

    public LostAnswerJourneys() => game.WaitForSignIn();

    private OperatorDesk Desk => game.Session.Server?.Operator ?? throw new InvalidOperationException();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AGiftWhoseAnswerWasLostArrivesOnceAfterACrashAndTheNextGiftAfterIt()
    {
        var (gems, bait) = (game.State.Gems, game.State.Bait);
        Desk.Gift(game.State.PlayerID, [new Reward("Gems", "40")]);
        Desk.Gift(game.State.PlayerID, [new Reward("Bait", "3")]);
        game.Relaunch();
        // Set between the relaunch and the end of the boot, so that it catches the session start
        // of this very run.
        game.Network.DropReplies("session/start");
        game.WaitForBoot();
        game.Wait(2);
        Assert.False(game.Sees("gift-collect"));

        // Each run collects one gift: the 40 gems after a crash, then the 3 bait after an orderly
        // relaunch.
        for (int run = 0; run < 2; run++)
        {
            game.Relaunch(crash: run == 0);
            game.WaitForBoot();
            game.WaitFor("gift-collect");
            game.Tap("gift-collect");
            game.Wait(3);
        }

        game.Restart();
        game.Wait(3);
        Assert.False(game.Sees("gift-collect"));
        Assert.Equal((gems + 40, bait + 3), (game.State.Gems, game.State.Bait));
    }

    [Fact]
    public void ACouponWhoseAnswerWasLostIsPaidOnceAfterACrash()
    {
        int gems = game.State.Gems;
        game.CreateCoupon("AHOY", ("Gems", "50"));
        game.Network.DropReplies("coupon/claim");
        game.Link("harborline://open?coupon=1&code=ahoy");
        game.Wait(2);
        PopupController.Instance.HideAll();
        Assert.Equal(gems, game.State.Gems);

        game.Relaunch(crash: true);
        game.WaitForBoot();
        game.WaitUntil(() => PopupCouponClaim.Instance.IsVisible, 5);
        game.Tap("PopupCouponClaim > Collect");
        PopupController.Instance.HideAll();
        Assert.Equal(gems + 50, game.State.Gems);

        game.Restart();
        game.Wait(3);
        Assert.False(PopupCouponClaim.Instance.IsVisible);
        // The same coupon in capitals, after it was paid as "ahoy", must add nothing more.
        game.Link("harborline://open?coupon=1&code=AHOY");
        game.Wait(2);
        PopupController.Instance.HideAll();
        Assert.Equal(gems + 50, game.State.Gems);
    }
}
