using Harborline.Services.Pages;

namespace Harborline.Playtest.Playing.Habits;

/// <summary>Backs out of a page of the platform's own, such as the news, which lies in front of every popup and hint.</summary>
public sealed class ClosePages(Bot bot) : Habit(bot)
{
    public override bool React()
    {
        // A page is a root of its own, which spares a search of the whole scene at every turn.
        if (!Scenes.Roots.Any(root => root.Get<ServiceScreen>() is not null))
            return false;

        Game.Press(Key.Escape);
        return true;
    }
}
