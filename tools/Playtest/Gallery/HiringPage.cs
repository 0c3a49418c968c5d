/*
 * Pictures the hire popups of a line, the transport and the shipping in one game, closing each
 * before the next is opened.
 */
namespace Harborline.Playtest.Gallery;

sealed class HiringPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        var harbour = game.State.CurrentLocationState;
        var line = BoatsController.Instance.AllBoats[0].GeneratorSetting;
        game.Tap("Line#1 > Hire");
        studio.Shot("hire-line-locked");

        // The captain and the cost are given while the popup is open, so the same popup goes from
        // locked to ready to hire.
        game.State.Deal(line.CaptainKey, line.CaptainLevelReq);
        harbour.AddCash(line.AutomationCost);
        studio.Shot("hire-line", settle: 2.4);
        game.Tap("Close");

        game.Tap("TransportController > Hire");
        studio.Shot("hire-transport");
        game.Tap("Close");

        game.State.Deal(harbour.Dispensary.CurrentTerms?.CaptainKey ?? "", level: 1);
        game.Tap("ShippingController > Hire");
        studio.Shot("hire-shipping");
    }
}
