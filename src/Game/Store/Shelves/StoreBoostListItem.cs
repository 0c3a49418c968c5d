/*
 * Shows a boost with its price or stock, and handles its click. An owned boost is used at once;
 * for any other the confirmation popup opens, with Buy as its callback. Both ways end in Use,
 * which asks the boost manager to carry it out and, on success, plays the sound, raises the
 * section's notice and refreshes the list.
 */
namespace Harborline.Game.Store.Shelves;

/// <summary>Uses a boost that the player owns at once, and asks before buying one.</summary>
public sealed class StoreBoostListItem : ConsumableBoostInfoComponent
{
    private const string TutorialBoost = "income1h";
    private const int TutorialGiftStep = 2;

    public required StockTag Tag { get; init; }

    public override void Refresh()
    {
        base.Refresh();
        if (Boost is not { } boost)
            return;

        // While the time skip tutorial is unfinished and on step 2, "income1h" gets a null cost,
        // which the tag writes as "Free". An owned one shows the stock face all the same.
        bool isGift = boost.Key == TutorialBoost && !GameState.HasCompletedTimeSkipTutorial &&
            TutorialTimeSkip.Existing?.GetActiveStep == TutorialGiftStep;
        Tag.Show(boost.Key, isGift ? null : boost.GemCost);
    }

    public void Clicked()
    {
        if (Boost is not { } boost)
            return;

        // The list may reorder or drop this tile, so whatever is needed afterwards is taken first.
        var section = Node.GetAbove<StoreBoostController>();
        if (InventoryManager.HasItem(boost.Key, 1))
        {
            Use(boost, section);
            return;
        }

        var (title, description) = boost.BoostType == ConsumableBoostType.InstantIncome
            ? DescribeTimeSkip(boost)
            : DescribeMultiplier(boost);
        // The last active state of this same boost, or null when it is not running or the location
        // has no state.
        var running = EventManager.CurrentLocationEventState?.ActiveBoosts.FindLast(state => state.BoostKey == boost.Key);
        PopupConfirmPurchase.Instance.Confirm(boost.GemCost, title, description, boost.IconSprite, Buy, running);

        void Buy()
        {
            // The toast needs a successful use; otherwise the price goes to GemTill.Refuse.
            if (Use(boost, section))
                ToastManager.Instance.CreateToast(boost.IconSprite, description);
            else
                GemTill.Refuse(boost.GemCost);
        }
    }

    /// <summary>
    /// Stock and the tutorial's step are read again on each fixed step, so a change in either
    /// reaches the tag without an event.
    /// </summary>
    protected override void OnFixedUpdate() => Refresh();

    private static bool Use(ConsumableBoostSetting boost, StoreBoostController? section)
    {
        // Serves owned and newly bought boosts alike. On false nothing has been played, shown or
        // refreshed. Without a section the boost still works, only with no notice or list refresh.
        if (!ConsumableBoostManager.Instance.BuyBoost(boost))
            return false;

        SoundManager.Play(StoreSounds.Purchase);
        section?.ShowPurchaseOverlay(boost);
        section?.List.Refresh();
        return true;
    }

    private static (string Title, string Description) DescribeTimeSkip(ConsumableBoostSetting boost) =>
        (StoreWords.AskToGet(boost.Description), boost.Description);

    /// <summary>
    /// Chooses a sentence by whether the boost is already running, then fills its placeholders. An
    /// active profit boost gives "Extend your {factor} Profit timer by {time}", with both figures
    /// in green and the time converted from seconds.
    /// </summary>
    private static (string Title, string Description) DescribeMultiplier(ConsumableBoostSetting boost)
    {
        string text = ConsumableBoostManager.Instance.IsBoostActive(boost.Key)
            ? Language.Lookup("boost-confirm-extend", "Extend your {factor} {target} timer by {time}")
            : Language.Lookup("boost-confirm-activate", "Activate {factor} {target} for {time}");
        string effect = boost.BoostType == ConsumableBoostType.GrowthMultiplier
            ? Language.Lookup("boost-confirm-growth", "Growth")
            : Language.Lookup("boost-confirm-profit", "Profit");
        return (Language.Lookup("boost-confirm-title", "Confirm Boost"), text
            .Replace("{factor}", Green(Multiplier.Text(boost.Multiplier)))
            .Replace("{target}", effect)
            .Replace("{time}", Green(TimeSpan.FromSeconds(boost.Duration).ToReadableString(4))));

        static string Green(string figure) => $"<color=#00ff00ff>{figure}</color>";
    }
}
