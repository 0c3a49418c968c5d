using Harborline.Server.Coupons;
using Harborline.Server.Operations;

namespace Harborline.Playtest.Driving;

/// <summary>Steps that every trip to the store repeats.</summary>
public static class Shopping
{
    extension(GameDriver game)
    {
        /// <summary>Opens the store from the bottom bar, and goes to a section by its tab.</summary>
        public void VisitStore(PopupStoreTabs tab)
        {
            if (!StoreScreens.Current.IsVisible)
                game.Tap("StoreButtonController");
            game.Tap($"{tab} Tab");
        }

        /// <summary>Taps something that is sold for money, and agrees on the purchase sheet.</summary>
        public void PayFor(Target ware)
        {
            game.Tap(ware);
            game.Tap("PurchaseSheet > Buy");
            game.Step();
        }

        public void CreateCoupon(string code, params IEnumerable<(string Type, string Value)> rewards) =>
            (game.Session.Server ?? throw new PlaytestException("The game has no server of its own.")).Operator
                .CreateCoupon(new Coupon(code, [.. rewards.Select(reward => new Reward(reward.Type, reward.Value))]));
    }
}
