/*
 * Fills a welcome dialog with the current location's banner, the current season's name, and one
 * item for each unlock of the season numbered one below. It reads the current game state, so it
 * has to be shown after the location has changed. The items are made afresh from a template at
 * each showing, and SeasonDropItem sets their picture and caption.
 */
namespace Harborline.Game.Economy.Travel;

/// <summary>Greets the player at a new harbour with the boats and captains that the season before unlocked.</summary>
public sealed class PopupSeasonUnlocks : BasePopup<PopupSeasonUnlocks>
{
    public required Template<SeasonDropItem> DropItem { get; init; }
    public required UILabel LevelLabel { get; init; }
    public required Image Postcard { get; init; }
    public required Node UnlockedRoot { get; init; }

    protected override void OnShow()
    {
        // Clearing comes before the early return, so items from an earlier showing go even when
        // there is no completed season to list.
        UnlockedRoot.DestroyChildren();
        Postcard.Sprite = LocationSkinManager.CurrentLocationSkin?.SceneBanner;
        if (GameSettingsManager.FindSeasonSetting(GameState.SeasonNumber - 1) is not { } completed)
            return;
        LevelLabel.Text = GameSettingsManager.CurrentSeasonSettings?.Name ?? "";
        foreach (var unlock in completed.SeasonUnlocks)
        {
            var item = DropItem.Instantiate(UnlockedRoot);
            // A captain or boat that cannot be found still gets its caption, with a null picture.
            if (unlock.IsCaptain)
                item.Show(GameSettingsManager.FindCaptain(unlock.Value)?.FullBodySprite, Language.Lookup("new-captain", "New Captain"));
            else if (unlock.IsBoat)
                item.Show(GameSettingsManager.FindBoat(unlock.Value)?.BoatSprite, Language.Lookup("new-boat", "New Boat"));
        }
    }
}

/// <summary>One unlocked boat or captain.</summary>
public sealed class SeasonDropItem : Component
{
    public required Image DropItemIcon { get; init; }
    public required UILabel BannerLabel { get; init; }

    public void Show(Sprite? picture, string banner) => (DropItemIcon.Sprite, BannerLabel.Text) = (picture, banner);
}
