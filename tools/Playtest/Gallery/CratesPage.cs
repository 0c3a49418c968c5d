/*
 * Opens a large crate bought from the store, then a small one, and finally shows a lone captain's
 * card in a fresh game. The large crate gets one picture per kind of drop, so how many pictures it
 * yields depends on what it deals.
 */
namespace Harborline.Playtest.Gallery;

sealed class CratesPage : IGalleryPage
{
    private const string Stage = "PopupCrateOpen > Frame";

    public void Shoot(Studio studio)
    {
        var game = studio.Boot(state => Voyages.StartInSeason(state, 8));
        var crate = PopupCrateOpen.Instance;

        if (GameSettingsManager.Instance.Settings?.StoreChests?.Find(chest => chest.CrateType == CrateSkinType.Crate5) is { } chest)
        {
            // The chest's whole price is added, so the Buy tap below can be paid.
            game.State.AddGems(chest.GemCost, false, "gallery");
            PopupChestInfo.Instance.ShowLootBoxInfo(chest);
        }

        studio.Shot("crates-chest-info");
        game.Tap("PopupChestInfo > Buy");
        studio.Shot("crates-closed", settle: 1);
        game.Tap(Stage);
        studio.Shot("crates-opening", settle: 0.85);

        var seen = new HashSet<string>();
        // Ends when no card is current; each card must be in place before it is shot or tapped
        // away.
        while (crate.CurrentCard is { DropSetting: var drop } card)
        {
            game.WaitUntil(() => card.IsInPlace);
            // Two captains unlocked at the same rarity share one picture.
            var kind = drop.LootDropType + (drop.DidUnlockCaptain ? $"-new-{drop.Rarity}" : "");
            if (seen.Add(kind))
                studio.Shot($"crates-card-{kind.ToLowerInvariant()}", settle: 1.6);
            game.Tap(Stage);
        }

        studio.Shot("crates-summary-large", settle: 1.4);
        game.Tap(Stage);

        crate.OpenLootBox(CrateSkinType.Crate1);
        while (!crate.TapToContinueRoot.IsActive)
            game.Tap(Stage);
        studio.Shot("crates-summary-small", settle: 1);

        studio.Boot(Voyages.SkipTutorials);
        var captain = new LootDropData("gallery");
        captain.AssignFromLootTable("CaptainC-1");
        captain.Award();
        PopupCrateCardDrop.Instance.ShowForLootDrop(captain);
        studio.Shot("crates-single-card", settle: 1.2);
    }
}
