/*
 * OnShow looks up the current and next seasons and fills in the rewards, and DoLevelUp closes the
 * popup and starts the LevelUp routine. That routine hands out the season chest if it is still
 * due, prepares and unlocks the next location, and opens the sponsor popup. GameState.SeasonNumber
 * is read throughout but not changed here.
 */
namespace Harborline.Game.Economy.Travel;

/// <summary>Shows what moving on to the next season brings, and sets the move going.</summary>
public sealed class PopupLevelUp : BasePopup<PopupLevelUp>
{
    public required UILabel LevelLabel { get; init; }
    public required Image NextLocationIcon { get; init; }
    public required UILabel NextLocationDescription { get; init; }
    public required UILabel CurrentSeasonMultiplierLabel { get; init; }
    public required UILabel NextSeasonMultiplierLabel { get; init; }
    public required Image CrateIcon { get; init; }
    public required Node ChestRoot { get; init; }
    public required Node CardRoot { get; init; }

    public SeasonSetting? CurrentSeasonSetting { get; private set; }
    public SeasonSetting? NextSeasonSetting { get; private set; }
    public LootBoxSetting? LootBox { get; private set; }

    public void DoLevelUp()
    {
        Hide();
        StartRoutine(LevelUp());
    }

    protected override void OnShow()
    {
        CurrentSeasonSetting = GameSettingsManager.FindSeasonSetting(GameState.SeasonNumber);
        // A season without a chest key leaves this null, which hides the chest below.
        LootBox = CurrentSeasonSetting is { SeasonChest.Length: > 0 } season ? GameSettingsManager.FindLootBox(season.SeasonChest) : null;
        LevelLabel.ShowAmount(GameState.SeasonNumber + 1);
        if (LootBox is not null)
            CrateIcon.Sprite = CrateSkinsPrefab.Reference.GetSkinByType(LootBox.CrateSkinType)?.IconSprite;
        ChestRoot.SetActive(LootBox is not null);
        CardRoot.SetActive(CurrentSeasonSetting is { SeasonUnlocks.Count: > 0 });
        if (TutorialSeasonManager.Existing is { IsActiveAndEnabled: true } tutorial)
            tutorial.AdvanceTutorial();

        // Cleared so that DescribeNextSeason looks the season up afresh instead of keeping the one
        // from an earlier showing. The icon and multiplier below need its result.
        NextSeasonSetting = null;
        DescribeNextSeason();
        NextLocationIcon.Sprite = SettingArt.Find(NextSeasonSetting?.IconName);
        CurrentSeasonMultiplierLabel.Text = SeasonMultiplier.Of(CurrentSeasonSetting);
        NextSeasonMultiplierLabel.Text = SeasonMultiplier.Of(NextSeasonSetting);
    }

    protected override void OnUpdate()
    {
        if (IsVisible)
            DescribeNextSeason();
    }

    /// <summary>
    /// Runs at each update while visible, so a season not found at first is tried again. Once found
    /// it is kept, and until then the description is left as it was.
    /// </summary>
    private void DescribeNextSeason()
    {
        if ((NextSeasonSetting ??= GameSettingsManager.FindSeasonSetting(GameState.SeasonNumber + 1)) is not { } next)
            return;
        NextLocationDescription.Show(next.Name, static name => Language
            .Lookup("level-up-description", "Advance to {target} to collect these rewards!")
            .Replace("{target}", name, StringComparison.Ordinal));
    }

    private IEnumerator<Wait> LevelUp()
    {
        yield return Wait.NextFrame;
        // Both are fixed before the wait for the crate, so the steps after it work on the location
        // that the player levelled up from.
        var (location, nextId) = (LocationState, SeasonId.Of(GameState.SeasonNumber + 1));
        if (CurrentSeasonSetting is { SeasonChest.Length: > 0 } season && !location.HasCollectedSeasonChest)
        {
            // Marked before the crate opens and saved right after, so the chest is not given again
            // if the game closes during the opening.
            location.HasCollectedSeasonChest = true;
            PopupCrateOpen.Instance.OpenLootBox(season.SeasonChest);
            GameStateSaveManager.Instance.Save();
            // Gives the crate popup a frame to appear before waiting for it to close.
            yield return Wait.NextFrame;
            yield return Wait.Until(() => !PopupCrateOpen.Instance.IsVisible);
        }

        location.UncollectedCash = 0;
        var next = GameState.FindOrCreateLocationState(nextId);
        next.SetDefaults();
        next.IsUnlocked = true;
        // Comes after IsUnlocked is set, so the next query counts the new location.
        GameStateQuery.InvalidateHighestUnlockedLocation();
        // Must come before the sponsor popup is shown, or it would be hidden with the rest.
        PopupController.HideAll();
        PopupSeasonSponsor.Instance.Show();
    }
}
