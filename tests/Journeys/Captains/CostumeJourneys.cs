/*
 * Plays the life of a captain's costume through the interface and holds the popups against the
 * game's own figures. Each test boots its own game. OpenCostume walks from the collection button
 * through the captain's card to the costume's popup, and the popups are then read through their
 * static instances, so those checks depend on the taps before them. Boot supplies just enough
 * cards for one upgrade, which lets a single test see both a success and a refusal.
 */
namespace Harborline.Journeys.Tests.Captains;

public sealed class CostumeJourneys
{
    private const string Barnaby = "CaptainC-1", Beach = "CaptainC-1-Beach";

    [Fact]
    public void A_costume_is_worn_everywhere_outlasts_a_restart_and_comes_off_again()
    {
        using var game = Boot();
        // Read before anything is worn, so the last check shows that wearing, restarting and
        // taking off leave the boat's permanent multiplier as it was.
        var multiplier = Multiplier();
        OpenCostume(game);
        game.Tap("Equip");
        game.WaitFor("PoofEffect");
        // The hat is compared only after the effect has come and gone, so the check reads the
        // finished change.
        game.WaitUntilGone("PoofEffect");
        Assert.Equal($"{Beach}-Hat", HatOf(PopupCaptainDetails.Instance.CaptainChar));
        Assert.Equal(CostumeOption.OptionState.Equipped, Assert.Single(PopupCaptainDetails.Instance.CostumeOptions).State);
        game.Tap("Close");
        Assert.Equal($"{Beach}-Hat", HatOf(game.Find($"PopupCollection > {Barnaby}").GetBelow<CaptainCharacter>()));

        game.Restart();
        OpenCostume(game);
        Assert.Equal($"{Beach}-Hat", HatOf(PopupCaptainDetails.Instance.CaptainChar));
        // The costume is still worn after the restart, so the same button now takes it off and the
        // captain's own hat returns.
        game.Tap("Equip");
        Assert.Equal($"{Barnaby}-Hat", HatOf(PopupCaptainDetails.Instance.CaptainChar));
        Assert.Equal(multiplier, Multiplier());
    }

    [Fact]
    public void A_costumes_level_raises_the_very_next_catch_and_is_refused_without_the_cards()
    {
        using var game = Boot();
        var catchBefore = CatchValue(game);
        OpenCostume(game);
        game.Tap("PopupCaptainCostumeDetails > Upgrade");
        // Nothing is waited for between the tap and this reading, so the higher level must already
        // count in the generator's figure.
        Assert.True(CatchValue(game) > catchBefore);

        game.Wait(1);
        var popup = PopupCaptainCostumeDetails.Instance;
        // Dealt at level 1 and upgraded once, the costume gives +2 now and offers +3.
        Assert.Equal(("+2", "+3"), (popup.CostumeBonus.Current.Text, popup.CostumeBonus.Upgraded.Text));

        // The total is the captain's whole boost, as the captain's card behind reads it, and the next level adds one more.
        var captainsFigure = PopupCaptainDetails.Instance.Boost1CurrentValue.Text;
        Assert.Equal(captainsFigure, popup.TotalBonus.Current.Text);
        Assert.Equal(Number(captainsFigure) + 1, Number(popup.TotalBonus.Upgraded.Text));
        Assert.Equal(PopupCaptainCostumeDetails.PopupState.NeedFunds, popup.State);
        Assert.False(popup.UpgradeBtn.IsInteractable);

        // Short only of cards, an unlocked costume is not locked: the button names its action, the red count what is missing.
        Assert.True(game.State.FindCostumeState(Beach) is { HasPearlsForLevelUp: true, HasCardsForLevelUp: false });
        Assert.Equal("Upgrade", popup.UpgradeBtnTextRenderer.Renderer.PlainText);
        Assert.Equal(Theme.Lacking, popup.CardTotalRenderer.Color);
    }

    [Fact]
    public void Only_an_unlocked_costume_says_that_all_costume_bonuses_are_active()
    {
        using var game = GameDriver.Boot(state =>
        {
            Voyages.StartInSeason(state, 1);
            state.Deal(Beach, level: 1);
            // The captain is dealt without a costume, so the one opened below is still locked and
            // adds +0.
            state.Deal("CaptainC-4", level: 1);
        });
        OpenCostume(game);
        var popup = PopupCaptainCostumeDetails.Instance;
        Assert.True(popup.AllBonusesActive.Node.IsActiveInHierarchy);
        // One Close for the costume's popup and one for the captain's beneath it, which leaves the
        // collection free to tap.
        game.Tap("Close");
        game.Tap("Close");

        game.Tap("PopupCollection > CaptainC-4");
        game.Tap("CaptainC-4-Racer");
        Assert.Equal((PopupCaptainCostumeDetails.PopupState.Locked, "+0"), (popup.State, popup.CostumeBonus.Current.Text));
        Assert.Equal(PopupCaptainDetails.Instance.Boost1CurrentValue.Text, popup.TotalBonus.Current.Text);
        Assert.False(popup.AllBonusesActive.Node.IsActiveInHierarchy);
    }

    [Fact]
    public void Every_figure_and_costume_of_the_configuration_has_been_drawn()
    {
        using var game = GameDriver.Boot();
        // The key is passed as the message, so a failure names the captain that lacks its art.
        Assert.All(CaptainStateQuery.AllCaptainSettings, captain =>
            Assert.True(captain is { CharacterPrefab: not null, FullBodySprite: not null }, captain.Key));
        Assert.All(GameSettingsManager.Instance.Settings?.CostumesSettings ?? [], costume =>
            Assert.True(costume.CaptainCharacterSkin is { TorsoSprite: not null, HatSprite: not null }, costume.CostumeId));
    }

    private static GameDriver Boot() => GameDriver.Boot(state =>
    {
        Voyages.StartInSeason(state, 1);
        state.AddPearls(1000, "Test");
        // After the step to level 2 these cards no longer reach for level 3 while the pearls still
        // do, which is the shortage the upgrade test checks.
        state.Deal(Beach, level: 1, cards: 5);
    });

    private static void OpenCostume(GameDriver game)
    {
        game.Tap("CaptainCollectionButtonController");
        game.Tap($"PopupCollection > {Barnaby}");
        game.Tap(Beach);
    }

    /// <summary>
    /// Strips the "x" so that a label can be compared as a number: "x12" becomes 12.
    /// </summary>
    private static double Number(string multiplier) =>
        double.Parse(multiplier.Replace("x", "", StringComparison.Ordinal), System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing figure, renderer or sprite gives null, which matches no expected hat name and so
    /// fails the comparison.
    /// </summary>
    private static string? HatOf(CaptainCharacter? figure) => figure?.SpriteRendererHat?.Sprite?.Name;

    private static double Multiplier() => GameStateQuery.Instance.GetBoatPermanentProfitMultiplier("BoatC-1", "1");

    private static double CatchValue(GameDriver game) =>
        game.State.CurrentLocationState.FindOrCreateGenerator("1-line1").BaseProfitPerSecond;
}
