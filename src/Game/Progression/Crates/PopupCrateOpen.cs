/*
 * Takes a crate from its roll to the summary of its haul. OpenLootBox puts the drops into two
 * queues in the same order, cards to show and drops to credit; OnPlayerTap picks the next step
 * from the current state, and Reveal handles one card and one drop at a time. Hiding, pausing,
 * quitting or opening another box pays out what is left in the credit queue. Each save passes that
 * queue to UnturnedCards, and OnStart awards what it finds stored there.
 */
namespace Harborline.Game.Progression.Crates;

/// <summary>
/// Opens every crate in the game. The box is rolled at once; each tap then turns over one card and credits it,
/// until a summary ends the show.
/// </summary>
public sealed class PopupCrateOpen : RewardPopup<PopupCrateOpen>
{
    private const float ClosedCrateScale = 1.5f;
    private const float CrateDockY = -292;
    private const float DockingTime = 0.35f;

    private readonly Queue<CrateCard> crateCards = [];
    private readonly List<LootDropData> droppedItems = [];
    /// <summary>
    /// Runs in step with crateCards until CreditTheRest empties it early, as on a pause. The
    /// remaining cards can then still be turned over, but they award nothing more.
    /// </summary>
    private readonly Queue<LootDropData> uncredited = [];
    private bool hasTriggeredCrateOpen;

    public required Template PresetCrate { get; init; }
    public required Node CrateRoot { get; init; }

    /// <summary>The crate's name and the invitation to tap, until it is opened.</summary>
    public required Node ClosedRoot { get; init; }
    public required UILabel CrateNameLabel { get; init; }
    public required Node CardCountRoot { get; init; }
    public required UILabel CardsRemainingLabel { get; init; }
    public required CrateSummary Summary { get; init; }

    public LootBoxSetting? LootBoxSetting { get; private set; }
    public CrateAnimationController? CrateAnimationController { get; private set; }
    public CrateSkin? CurrentCrateSkin { get; private set; }
    public CrateCard? CurrentCard { get; private set; }

    /// <summary>The drops whose cards have been turned over, in order.</summary>
    public IReadOnlyList<LootDropData> DroppedItems => droppedItems;

    // Hears of a pause or a quit ahead of the save manager, so that the save holds the whole crate.
    public override int RunOrder => -1;

    public void OpenLootBox(string? lootBoxId) => OpenLootBox(GameSettingsManager.FindLootBox(lootBoxId));

    public void OpenLootBox(CrateSkinType crateType) => OpenLootBox(CrateSettingsQuery.LootBoxIdByType(crateType));

    public void OpenLootBox(LootBoxSetting box)
    {
        // Drops of a crate still open are paid before the reset. Left in the queue, they would sit
        // ahead of the new drops and be awarded against the wrong cards.
        CreditTheRest();
        RemoveCrateAndCards();
        CountAsOpened(box.CrateSkinType);
        LootBoxSetting = box;
        PlaceCrate(box);

        foreach (var drop in LootDropController.ForLootBox(box).DropsAvailable)
        {
            uncredited.Enqueue(drop);
            // The queue's length before the card is added gives its number, so the first card is
            // number 1.
            crateCards.Enqueue(CreateCard(drop, crateCards.Count + 1));
        }

        CardsRemainingLabel.ShowAmount(crateCards.Count);
        Show();
    }

    public override void OnPlayerTap()
    {
        // The order of these checks is the order of the show read backwards: a visible summary
        // prompt closes the popup, a closed crate opens, a card in flight jumps to its place, and
        // only then does the next card or the summary come up.
        if (TapToContinueRoot.IsActive)
            Hide();
        else if (CrateAnimationController is { HasCrateBeenOpened: false } closed)
            Open(closed);
        else if (CurrentCard is { IsInPlace: false } flying)
            flying.JumpToAnimationEnd();
        else if (CrateAnimationController is { } opened)
            MoveOn(opened);
    }

    /// <summary>
    /// Resets the view and the progress of the current crate. It leaves uncredited alone, so the
    /// callers here credit first, and it keeps LootBoxSetting, which OnHide still needs for its
    /// event.
    /// </summary>
    public void RemoveCrateAndCards()
    {
        CrateRoot.DestroyChildren();
        CardRoot.DestroyChildren();
        Summary.Clear();
        crateCards.Clear();
        droppedItems.Clear();
        (CrateAnimationController, CurrentCard, hasTriggeredCrateOpen) = (null, null, false);
    }

    protected override void OnStart()
    {
        GameStateSaveManager.OnStoring += StoreUnturnedCards;
        // These drops are awarded without showing a card. The stored list stays until the next
        // save, which rewrites or deletes it.
        foreach (var drop in UnturnedCards.Load())
            drop.Award();
    }

    protected override void OnDestroy() => GameStateSaveManager.OnStoring -= StoreUnturnedCards;

    protected override void OnHide()
    {
        CreditTheRest();
        RemoveCrateAndCards();
        base.OnHide();
        if (GameState.SeasonNumber >= DefaultSettings.FreeCrateSeasonUnlock)
            GameState.HasSeenPushNotificationPrompt = true;
        // Raised last, so that listeners find the drops credited and the view already cleared.
        if (LootBoxSetting is { } box)
            GameEvents.Trigger_OnCrateOpened(box);
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            CreditTheRest();
    }

    protected override void OnQuit() => CreditTheRest();

    private static void CountAsOpened(CrateSkinType type)
    {
        // A crate opened during a location event counts for the event instead of the overall
        // total, while the count by type rises in both cases. A type not opened before goes from 0
        // to 1.
        if (EventManager.CurrentLocationEventState is { } inEvent)
            inEvent.EventCratesOpened++;
        else
            GameState.TotalCratesOpened++;
        GameState.CratesOpenedByType[type] = GameState.CratesOpenedByType.GetValueOrDefault(type) + 1;
    }

    private void StoreUnturnedCards() => UnturnedCards.Store(uncredited);

    private void PlaceCrate(LootBoxSetting box)
    {
        var crate = (box.CratePrefab ?? PresetCrate).BuildNode().Scaled(ClosedCrateScale).Require<CrateAnimationController>();
        crate.Icon.SkinType = box.CrateSkinType;
        CrateAnimationController = crate;
        // Refresh reads SkinType, so that is set first. The result is null for a type without a
        // skin, hence the conditional reads of the sounds.
        CurrentCrateSkin = crate.Icon.Refresh();
        CrateRoot.Add(crate);
        Sound.Play(CurrentCrateSkin?.SoundReveal);
        Sound.Play(CurrentCrateSkin?.SoundOpen);

        CrateNameLabel.Text = EventTrophyType.IsTrophyCrate(box.CrateSkinType) ? "" : CrateSettingsQuery.GetName(box.CrateSkinType);
        ClosedRoot.SetActive(true);
        CardCountRoot.SetActive(false);
    }

    private void Open(CrateAnimationController crate)
    {
        // Taps keep arriving here for as long as HasCrateBeenOpened is false, so this flag lets
        // only the first one start the opening.
        if (hasTriggeredCrateOpen)
            return;

        hasTriggeredCrateOpen = true;
        crate.FinishCrateAppear();
        crate.TriggerCrateOpen();
        ClosedRoot.SetActive(false);
    }

    private void MoveOn(CrateAnimationController crate)
    {
        // The previous card is removed before the next is taken. With three cards, the first call
        // leaves 2 on the counter, the third leaves 0, and the fourth finds the queue empty, hides
        // the counter and shows the summary.
        CurrentCard?.Node.DestroyNow();
        CurrentCard = crateCards.TryDequeue(out var next) ? next : null;
        CardsRemainingLabel.ShowAmount(crateCards.Count);
        CardCountRoot.SetActive(CurrentCard is not null);
        if (CurrentCard is { } card)
            Reveal(card, crate.Node);
        else
            ShowSummary(crate);
    }

    private void Reveal(CrateCard card, Node crate)
    {
        // The list is empty only for the first card, so the crate moves to its dock and shrinks
        // from 1.5 to 1 just once.
        if (droppedItems.Count == 0)
        {
            crate.TweenAnchoredY(CrateDockY, DockingTime).Eased(Ease.InOutQuad);
            crate.TweenScale(1, DockingTime);
        }

        // Recorded before the award, since a listener that closes the popup also clears this list,
        // and an item added after that would be left over.
        droppedItems.Add(card.DropSetting);
        if (uncredited.TryDequeue(out var drop))
            drop.Award();

        // Whoever heard of the award may have closed the popup.
        if (!card.IsAlive)
            return;

        card.Deal();
        Sound.Play(CurrentCrateSkin?.SoundCard);
        CardCountRoot.KillTweens();
        CardCountRoot.Scaled(1).PunchScale(new Vector2(0.3f), 0.25f);
    }

    private void ShowSummary(CrateAnimationController crate)
    {
        crate.TriggerCrateDisappear();
        Summary.Show(droppedItems);
        // Besides showing the prompt, this is the state that makes the next tap close the popup.
        TapToContinueRoot.SetActive(true);
        SoundManager.Play("Crate-Card-Review");
    }

    /// <summary>The crate is already paid for, so cards that may never be turned over are the player's all the same.</summary>
    private void CreditTheRest()
    {
        // Each drop leaves the queue before it is awarded, so a listener whose action leads back
        // here cannot have it paid twice.
        while (uncredited.TryDequeue(out var drop))
            drop.Award();
    }
}
