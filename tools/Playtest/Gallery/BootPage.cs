/*
 * Boots once past the tutorials, then relaunches for each further picture and arranges one fault
 * before letting the game run on. The faults are a cut connection, a slow or refusing server and a
 * broken save.
 */
namespace Harborline.Playtest.Gallery;

/// <summary>The loading screen, and what the player sees when the server is busy, or the connection or the save fails.</summary>
sealed class BootPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Network.IsCut = true;
        game.WaitFor("offline-body");
        studio.Shot("boot-must-be-online");

        game.Relaunch();
        // The minute's delay far outlasts the half second waited, so loading is still under way.
        game.Network.Delay("Config.json", TimeSpan.FromMinutes(1));
        game.Wait(0.5);
        studio.Shot("boot-loading");

        game.Relaunch();
        game.Network.Answer("session/time", new HttpReply { Status = 429, Error = "HTTP 429 Too Many Requests", RetryAfter = TimeSpan.FromSeconds(30) });
        game.Wait(0.5);
        studio.Shot("boot-busy");

        game.Relaunch();
        // An hour to wait instead of 30 seconds, and here the shot waits for the retry choice.
        game.Network.Answer("players/", new HttpReply { Status = 429, Error = "HTTP 429 Too Many Requests", RetryAfter = TimeSpan.FromHours(1) });
        game.WaitFor("boot-retry");
        studio.Shot("boot-busy-choice");

        game.Relaunch();
        game.Network.IsCut = true;
        game.WaitFor("boot-retry");
        studio.Shot("boot-offline");

        game.Relaunch();
        // The expected error is announced before the save is replaced by an unclosed brace, which
        // can't be parsed as JSON.
        game.Tolerate("Failed to parse GameState");
        Host.Preferences.SetString(GameStateSaveManager.GameDataPrefsKey, "{");
        game.WaitFor("boot-retry");
        studio.Shot("boot-save-unreadable");
    }
}
