/*
 * Shows a costume's state and lets the player wear it or level it up. ShowCostumeDetails gathers
 * costume, card, wearer and display mode in a Subject, which the button handlers read later.
 * SetPopupState reduces the card to one PopupState and sets buttons, prices and messages from it,
 * so it has to run again after each change to the card. The handlers also refresh the collection
 * and the captain's details, which show the same data.
 */
namespace Harborline.Game.Economy.Captains.Costumes;

/// <summary>One costume on its captain: what it adds, where it is won, and the buttons that put it on and level it up.</summary>
public sealed partial class PopupCaptainCostumeDetails : BasePopup<PopupCaptainCostumeDetails>
{
    /// <summary>
    /// Null until a costume is first shown. Hiding does not clear it; the next show replaces it.
    /// </summary>
    private Subject? shown;

    public enum PopupState
    {
        Locked,
        NeedFunds,
        Ready,
        AtMax,
        DisplayOnly,
    }

    public PopupState State { get; private set; }

    /// <summary>The costume on show, unless it is only there to be looked at.</summary>
    public CostumesSetting? OwnedCostume => State is PopupState.DisplayOnly or PopupState.Locked ? null : shown?.Costume;

    public required Image CaptainRenderer { get; init; }
    public required UILabel CaptainNameRenderer { get; init; }
    public required UILabel CostumeNameRenderer { get; init; }
    public required UILabel LocationRenderer { get; init; }
    public required UILabel CostumeLvlRenderer { get; init; }
    public required Node LockIconHandle { get; init; }
    public required Node UpgradeHandle { get; init; }
    public required UILabel CardTotalRenderer { get; init; }
    public required UILabel CardReqRenderer { get; init; }
    public required UILabel PearlsReqRenderer { get; init; }
    public required UILabel UnlockThisMsg { get; init; }

    /// <summary>Says that every unlocked costume counts, worn or not: true of an unlocked costume only.</summary>
    public required UILabel AllBonusesActive { get; init; }
    public required Button UpgradeBtn { get; init; }
    public required UILabel UpgradeBtnTextRenderer { get; init; }
    public required Button EquipBtn { get; init; }
    public required UILabel EquipBtnTextRenderer { get; init; }

    public void ShowCostumeDetails(CostumesSetting costumesSetting, bool displayOnly)
    {
        // A costume without a captain setting opens nothing.
        if (costumesSetting.CaptainSetting is { } captain)
            ShowCostumeDetails(captain, costumesSetting, displayOnly);
    }

    public void ShowCostumeDetails(CaptainSetting captainSetting, CostumesSetting costumesSetting, bool displayOnly)
    {
        // Both lookups come before Show, so when one fails the popup stays as it was.
        if (costumesSetting.CostumeState is not { } card || GameState.FindOrCreateCaptainState(captainSetting.Key) is not { } wearer)
            return;

        Show();
        shown = new Subject(costumesSetting, card, wearer, displayOnly);
        SetPopupState(shown);
        CaptainRenderer.ShowCaptain(captainSetting, costumesSetting.CaptainCharacterSkin).Character?.Wave();
        CaptainNameRenderer.Text = costumesSetting.CaptainName;
        CostumeNameRenderer.Text = costumesSetting.Title;
        LocationRenderer.Text = costumesSetting.Location;
        ShowBonuses(shown);
    }

    public void EquipBtnPressed()
    {
        if (shown is not { Costume: var costume })
            return;

        // Read before the key changes, because IsEquipped compares live values: once the key is
        // cleared it would turn false, and the event would then report the costume as put on.
        var takesOff = shown.IsEquipped;
        SoundManager.Play(takesOff ? "Card-Common" : "Reveal");
        // A null key means that no costume is worn. The wearer stores the skin's key, while the
        // event carries the skin itself.
        shown.Wearer.EquippedCostumeKey = takesOff ? null : costume.AttachedSkin;
        new EquipCostumeEvent { CaptainId = costume.BaseCaptain, CostumeSkin = takesOff ? null : costume.CaptainCharacterSkin }.FireEvent();
        // Comes after the key is written, since the tiles work out their state from it.
        RefreshOtherScreens();
        Hide();
    }

    public void UpgradeBtnPressed()
    {
        // LevelUp reports whether the level was gained; on false there is no sound, reveal or
        // redraw.
        if (shown is null || !shown.Card.LevelUp())
            return;

        // A costume's level-up raises no event, so nothing else tells the rates that they are stale.
        GameStateQuery.ClearPPSCache();
        SoundManager.Play("Milestone-Reached");
        // Ends a reveal still running from an earlier press, so that two of them don't pulse and
        // write the bonus labels in turn.
        StopAllRoutines();
        StartRoutine(Wait_RevealBonuses(shown));
        // The new level can move the state from Ready to NeedFunds or AtMax, which changes the
        // button, the prices and the message.
        SetPopupState(shown);
        RefreshOtherScreens();
    }

    /// <summary>For developers; no button of the game leads here.</summary>
    public void DebugInstantCard()
    {
        if (shown is null)
            return;
        shown.Card.AwardCards(1);
        SetPopupState(shown);
        RefreshOtherScreens();
    }

    protected override void OnHide()
    {
        // Without this a reveal could go on pinging after the popup has closed.
        StopAllRoutines();
        CaptainRenderer.HideCaptain();
    }

    private static void RefreshOtherScreens()
    {
        PopupCollection.Instance.RefreshCards();
        PopupCaptainDetails.Instance.RefreshCostumeOptionStates();
    }

    private void SetPopupState(Subject subject)
    {
        var card = subject.Card;
        // The first match wins, so the order matters. Display-only outranks the card's own state,
        // and a locked costume stays Locked even when its cards would pay for a level. Only an
        // unlocked card below its upgrade limit is judged by what the player can afford.
        State = subject.DisplayOnly ? PopupState.DisplayOnly
            : !card.IsUnlocked ? PopupState.Locked
            : card.IsMaxUpgradeLevel ? PopupState.AtMax
            : card.CanAffordLevelUp ? PopupState.Ready : PopupState.NeedFunds;

        LockIconHandle.SetActive(!card.IsUnlocked);
        AllBonusesActive.Node.SetActive(card.IsUnlocked);
        CostumeLvlRenderer.Text = card.IsUnlocked ? $"{card.Level}" : "";

        EquipBtn.Node.SetActive(!subject.DisplayOnly);
        // A locked costume keeps its button in view but disabled, and the text says why. A
        // display-only costume has no button at all.
        EquipBtn.IsInteractable = card.IsUnlocked;
        EquipBtnTextRenderer.Text = !card.IsUnlocked ? Language.Lookup("unlock-equip", "UNLOCK TO EQUIP!")
            : subject.IsEquipped ? Language.Lookup("unequip", "UNEQUIP!") : Language.Lookup("equip", "EQUIP!");

        // True only for an unlocked costume that is not display-only and has not reached
        // IsMaxUpgradeLevel. The upgrade row asks for IsMaxLevel to be false as well.
        var canRise = State is PopupState.Ready or PopupState.NeedFunds;
        UpgradeHandle.SetActive(canRise && !card.IsMaxLevel);
        // Short of cards or pearls, the button still says what it does; the price in red says what is missing.
        UpgradeBtn.IsInteractable = State == PopupState.Ready;
        UpgradeBtnTextRenderer.Text = Language.Lookup("upgrade", "Upgrade");
        ShowPrices(card);

        // Takes over where no upgrade is on offer: AtMax gets the upgraded text, while Locked and
        // DisplayOnly name the place where the costume is won.
        UnlockThisMsg.Node.SetActive(!canRise);
        UnlockThisMsg.Text = State == PopupState.AtMax
            ? Language.Lookup("costume-upgraded", "Costume is fully upgraded!")
            : $"{Language.Lookup("unlock-costume-at", "Unlock this costume at")} {subject.Costume.Location}";
    }

    private void ShowPrices(CostumeState card)
    {
        // With no next level there is no price to show, and the labels keep their last text.
        if (card.NextLevelSettings is not { } next)
            return;
        // The slash belongs to this label; beside the card total the pair reads like 3/10, and
        // only the total changes colour.
        CardReqRenderer.Text = $"/{next.NumCardsReq}";
        (CardTotalRenderer.Text, CardTotalRenderer.Color) = ($"{card.CostumeCardCount}", CaptainWords.PriceColor(card.HasCardsForLevelUp));
        PearlsReqRenderer.Text = $"{card.PearlsRequiredForNextLevel}";
        PearlsReqRenderer.Color = CaptainWords.PriceColor(card.HasPearlsForLevelUp);
    }

    /// <summary>
    /// Fixes what the popup is about for one showing. Card and Wearer are the live state objects,
    /// so a level-up or a change of costume is seen through the same Subject.
    /// </summary>
    private sealed record Subject(CostumesSetting Costume, CostumeState Card, CaptainState Wearer, bool DisplayOnly)
    {
        /// <summary>
        /// Worked out at each read, so it follows EquippedCostumeKey without being updated.
        /// </summary>
        public bool IsEquipped => Wearer.EquippedCostumeKey == Costume.AttachedSkin;
    }
}
