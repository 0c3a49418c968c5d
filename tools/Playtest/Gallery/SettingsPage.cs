namespace Harborline.Playtest.Gallery;

sealed class SettingsPage : IGalleryPage
{
    public void Shoot(Studio studio)
    {
        var game = studio.Boot(Voyages.SkipTutorials);
        game.Wait(1);
        game.Tap("HUDSettingsButton");
        studio.Shot("settings");

        game.Tap("settings-language");
        studio.Shot("settings-languages");
        game.Tap("Close");

        foreach (var page in (string[])["news", "help", "privacy"])
            ShootPage(studio, game, page, () => game.Tap($"settings-{page}"));

        // The settings leave these to the system's browser, and the privacy page links to the terms; here the game draws them.
        foreach (var page in (string[])["terms", "tips", "voyage", "community", "about", "update", "offers"])
            ShootPage(studio, game, page, () => Host.Browser.Open($"pages/{page}.html"));

        game.Network.Fail("pages/");
        game.Tap("settings-help");
        studio.Shot("settings-page-failed");
        game.Tap("Browser > Close");

        game.Tap("settings-support");
        game.Type("My truck drove into the sea. I expected it to stop at the market, as it usually does.");
        studio.Shot("settings-support");
        game.Tap("support-keep");
        studio.Shot("settings-support-kept");
        game.Tap("Support Request > Close");

        game.Tap("settings-music");
        game.Tap("NotConnected");
        studio.Shot("settings-connected", settle: 4);

        // The popup hides these itself on every frame.
        var popup = PopupSettings.Instance;
        popup.Enabled = false;
        foreach (var unused in (Node[])[popup.RestorePurchasesRoot, popup.SettingsBadgeRoot, popup.TicketBadgeRoot, popup.ConsentButton])
            unused.SetActive(true);
        studio.Shot("settings-every-row");
    }

    /// <summary>A page that is longer than the sheet is also shown scrolled to its end.</summary>
    private static void ShootPage(Studio studio, GameDriver game, string page, Action open)
    {
        open();
        studio.Shot($"settings-page-{page}");
        if (game.Find("Browser").GetBelow<ScrollView>() is { MaxOffset: > 0 } scroll)
        {
            scroll.Offset = scroll.MaxOffset;
            studio.Shot($"settings-page-{page}-end");
        }

        game.Tap("Browser > Close");
    }
}
