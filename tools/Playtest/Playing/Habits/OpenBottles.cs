namespace Harborline.Playtest.Playing.Habits;

/// <summary>Picks up the bottles that drift into view, and takes what they give without a video.</summary>
public sealed class OpenBottles(Bot bot) : Habit(bot)
{
    public override void Act()
    {
        if (FreeOfferEmitter.Instance.ActiveOffer is { IsAlive: true } bottle)
            Finger.TapIfInReach(bottle);
    }

    public override bool React()
    {
        if (TopPopup is not PopupFreeOffer || !Finger.Tap("PopupFreeOffer > flotsam-collect"))
            return false;

        Bot.Pace.Gained();
        return true;
    }
}
