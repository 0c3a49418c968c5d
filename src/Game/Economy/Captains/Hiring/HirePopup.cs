/*
 * Runs a hire from opening the popup to payment. OnShow asks the subclass for its terms, loads the
 * captain's shared card and local record, and has the subclass show the figure. Refresh then runs
 * on each fixed update while the popup is visible, so the buttons follow cash and level.
 * AutomateClicked checks the card, the level and the cash in that order, and Hire records the
 * result once the price is paid.
 */
namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>Hires the captain who automates one stage: once at each location, for its cash, and for good.</summary>
public abstract class HirePopup<T> : BasePopup<T> where T : Component
{
    protected HirePopup() => ShowCashHUD = true;

    public required HireControls Controls { get; init; }

    public AutomationTerms Terms { get; private set; }

    /// <summary>The captain's card, which all locations share.</summary>
    public CaptainState? CaptainState { get; private set; }

    public CaptainSetting? CaptainSetting { get; private set; }

    /// <summary>The captain's record at this location.</summary>
    public CaptainLocationState? SeasonCaptain { get; private set; }

    /// <summary>Used where the label sheet has no "you-hired".</summary>
    protected abstract string DefaultHiredMessage { get; }

    /// <summary>What it takes to automate the stage that the popup is opening for.</summary>
    protected abstract AutomationTerms? FindTerms();

    public void AutomateClicked()
    {
        if (CaptainState is not { IsUnlocked: true, IsAvailableInCurrentSeason: true } card || CaptainSetting is not { } captain)
        {
            NotReadyClicked();
        }
        else if (card.Level < Terms.RequiredLevel)
        {
            // The level is checked before the price, so no cash is taken for a captain who is
            // still too low: with level 3 required, a level 2 card ends here.
            OverlayMessage.Show(Language.Lookup("target-level-required", "{target} Level {count} required!")
                .Replace("{target}", captain.Name).Replace("{count}", $"{Terms.RequiredLevel}"));
            // The captain's details open only when the level-up can be paid for now; otherwise the
            // message is all the player gets.
            if (card.CanAffordLevelUp)
                PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
        }
        else if (LocationState.DeductCash(Terms.Cost))
        {
            // DeductCash has already taken the price at this point, so nothing from here on may
            // turn the hire down.
            Hire(captain);
        }
        else
        {
            PopupLazyPurchase.Instance.ShowLazyPurchase(CurrencyTypes.Cash, Terms.Cost, LocationState);
        }
    }

    public void NotReadyClicked() => OverlayMessage.Show(Language.Lookup("cap-not-ready", "Captain not available yet!"));

    public void CratesButtonClicked() => StoreScreens.Current.ShowSection(PopupStoreTabs.Crates);

    public void UpgradeCaptainButtonClicked()
    {
        Hide();
        if (CaptainSetting is { } captain)
            PopupCaptainDetails.Instance.ShowCaptainDetails(captain);
    }

    protected abstract void ShowFigure(CaptainSetting captain);

    protected virtual void OnHired() { }

    protected override void OnShow()
    {
        // Without terms, or with a null or empty captain key, this stops before any property
        // changes.
        if (FindTerms() is not { CaptainKey.Length: > 0 } terms)
            return;

        Terms = terms;
        CaptainState = GameState.FindOrCreateCaptainState(terms.CaptainKey);
        CaptainSetting = CaptainState.CaptainSetting;
        SeasonCaptain = LocationState.FindOrCreateCaptainByKey(terms.CaptainKey);
        if (CaptainSetting is not { } captain)
            return;

        // These texts depend only on the captain, so they are set once for each showing; what can
        // change while the popup is open belongs in Refresh.
        Controls.NameLabel.Text = captain.Name;
        Controls.UnavailableLabel.Text = WhereToFind(captain.SeasonNumber);
        ShowFigure(captain);
        Refresh();
    }

    protected override void OnFixedUpdate()
    {
        if (IsVisible)
            Refresh();
    }

    protected virtual string WhereToFind(int season) =>
        Language.Lookup("reach-target-season", "Reach Season {target}").Replace("{target}", $"{season}");

    private void Hire(CaptainSetting captain)
    {
        // Has to come before the cache is cleared, so that figures computed afterwards count the
        // stage as automated.
        SeasonCaptain?.WasHired = true;

        // The deduction's listeners have filled the cache again, with the figures of a stage that stood still.
        GameStateQuery.ClearPPSCache();
        OverlayMessage.Show(Language.Lookup("you-hired", DefaultHiredMessage).Replace("{target}", captain.Name));
        SoundManager.Play("Purchase-Store-Item");
        // Must run before Hide: a station popup uses it to drop ShowDetailsOnHide, or closing
        // would lead back to the upgrade popup.
        OnHired();
        Hide();
    }

    private void Refresh()
    {
        if (CaptainState is not { } card)
            return;

        bool isHired = SeasonCaptain is { WasHired: true };
        Controls.HireButtonRoot.SetActive(!isHired);
        Controls.AutomationInfoRoot.SetActive(!isHired);

        bool isQualified = card.IsUnlocked && card.Level >= Terms.RequiredLevel;
        // Tests from the furthest state back. With level 5 required, an unlocked card shows
        // Unlocked at level 5 and ReadyToUpgrade at level 4; a card not yet unlocked shows Locked
        // if this season has it, else NotAvailable.
        Controls.CaptainLockedToggle.Show(
            isQualified ? HireControls.Unlocked
            : card.IsUnlocked ? HireControls.ReadyToUpgrade
            : card.IsAvailableInCurrentSeason ? HireControls.Locked
            : HireControls.NotAvailable);
        Controls.UpgradeCaptainButton.Face.Tone = card.CanAffordLevelUp ? Tone.Go : Tone.Blue;
        // Only the tone changes here; AutomateClicked makes its own checks and tells the player
        // what is missing.
        Controls.HireButton.Face.Tone = isQualified && LocationState.Cash >= Terms.Cost ? Tone.Go : Tone.Grey;

        Controls.CostLabel.ShowPrice(Terms.Cost);
        // A captain without a boost counts as a multiplier of 1.
        Controls.CaptainMultiplierLabel.Show(
            card.BoostWithCostumes?.BoosterEffect ?? 1, static effect => Multiplier.Text(effect));
        Controls.RequirementLabel.Show((Terms.RequiredLevel, card.IsUnlocked, CaptainSetting?.Name ?? ""), CaptainWords.Requirement);
    }
}
