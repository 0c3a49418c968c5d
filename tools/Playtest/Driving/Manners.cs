namespace Harborline.Playtest.Driving;

/// <summary>What a player does on the screens that concern other people: the settings, their name, their friends.</summary>
public static class Manners
{
    extension(GameDriver game)
    {
        /// <summary>Opens the settings, unless they are open, and presses one of their buttons.</summary>
        public void TapInSettings(string button)
        {
            if (!PopupSettings.Instance.IsVisible)
                game.Tap(nameof(HUDSettingsButton));
            game.Tap($"PopupSettings > {button}");
        }

        /// <summary>Names a player who has no name yet, which leads on to the friends screen.</summary>
        public void ChooseName(string name)
        {
            game.Tap(nameof(SocialButtonController));
            game.Type(name);
            game.Tap("PopupChooseName > Choose");
            game.WaitFor("Own Code");
        }

        /// <summary>Waits until the server knows the player, and their notices can reach them.</summary>
        public void WaitForSignIn() => game.WaitUntil(() => FirebaseManager.AuthToken is not null && FirebaseManager.UserId != "");
    }
}
