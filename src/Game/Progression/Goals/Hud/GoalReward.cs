namespace Harborline.Game.Progression.Goals.Hud;

/// <summary>What a slot's goal pays: a crate, a single card, or an amount of one currency.</summary>
public sealed class GoalReward(GoalSlotState slot, GoalState goal, LootBoxSetting box) : BaseNonComponent
{
    private const string Source = "Season Goal";
    private const int MostFlyingIcons = 15;

    public GoalState Goal => goal;

    /// <summary>The picture and the count for the goal's card.</summary>
    public (Sprite? Icon, string Count) Preview => PlainEntry switch
    {
        { IsCashEntry: true } entry => (CurrencyLookup.LocationSkin.Coin, CashOf(entry).Readable(1)),
        { IsGemsEntry: true } entry => (Art.Get("Icon-Gem"), "x" + entry.QuantityMax),
        { IsPearlsEntry: true } entry => (CurrencyLookup.LocationSkin.Pearl, "x" + entry.QuantityMax),
        { IsBaitEntry: true } entry => (Art.Get("Icon-Bait"), "x" + entry.QuantityMax),
        _ => (OnlyDrop?.LootDropType switch
        {
            LootDropTypes.BoatCard => Art.Get(MilestoneDropIcon.BoatCardIcon),
            LootDropTypes.CaptainCard => Art.Get(MilestoneDropIcon.CaptainCardIcon),
            _ => CrateSkinsPrefab.Reference.GetSkinByType(box.CrateSkinType)?.IconSprite,
        }, ""),
    };

    /// <summary>A box without cards or crates pays its first entry and no other.</summary>
    private LootBoxEntrySetting? PlainEntry => box.HasCardsOrCrate ? null : box.BoxEntries.FirstOrDefault();

    private LootDropData? OnlyDrop => slot.AssignedLootDrops is [var only] ? only : null;

    /// <summary>None for an empty slot, and while the goal's row or box is missing from the configuration.</summary>
    public static GoalReward? Of(GoalSlotState slot) =>
        slot is { IsAssigned: true, GoalState: { GoalSetting: not null } goal } && slot.GetAssignedLootBoxSetting() is { } box
            ? new GoalReward(slot, goal, box)
            : null;

    /// <summary>The entry's quantity is seconds of profit, not coins.</summary>
    public static bool IsPaidInSeconds(LootBoxEntrySetting entry) => entry.TableId is "cash" or "Cash";

    /// <summary>Fixes, once, the figures that depend on the harbour's profit at the moment the goal is finished.</summary>
    public void Settle()
    {
        if (!slot.HasSetProfitPerSecond)
        {
            slot.LastGoalPPS = LocationState.HasAutomatedGenerator ? GameStateQuery.ProfitPerSecond : LocationState.LowestGeneratorPps;
            slot.HasSetProfitPerSecond = true;
        }

        if (goal.CashRewardValue <= 0 && PlainEntry is { } entry && IsPaidInSeconds(entry))
            goal.CashRewardValue = GameStateQuery.BaseProfitPerSecondUnautomated * entry.QuantityMax;
    }

    /// <param name="from">Where in the world the currencies fly from.</param>
    public void Pay(Vector2 from)
    {
        if (OnlyDrop is { } card && (box.IsOnlyBoatCards || box.IsOnlyCaptainCards))
        {
            card.Award();
            PopupCrateCardDrop.Instance.ShowForLootDrop(card);
        }
        else if (PlainEntry is not { } entry || !TryPayCurrency(entry, from))
        {
            PopupCrateOpen.Instance.OpenLootBox(box);
        }
    }

    private double CashOf(LootBoxEntrySetting entry) => IsPaidInSeconds(entry) ? goal.CashRewardValue : entry.QuantityMax;

    private bool TryPayCurrency(LootBoxEntrySetting entry, Vector2 from)
    {
        var doobers = DooberController.Instance;
        var amount = entry.QuantityMax;
        var icons = Math.Min(amount, MostFlyingIcons);
        switch (entry)
        {
            case { IsCashEntry: true }:
                LocationState.AddCash(CashOf(entry));
                doobers.DropCash(CashOf(entry), MostFlyingIcons, from);
                return true;
            case { IsGemsEntry: true }:
                GameState.AddGems(amount, false, Source);
                doobers.DropGems(amount, icons, from);
                return true;
            case { IsPearlsEntry: true }:
                GameState.AddPearls(amount, Source);
                doobers.DropPearls(amount, icons, from);
                return true;
            case { IsBaitEntry: true }:
                GameState.AddBait(amount, Source);
                doobers.DropBait(amount, icons, from);
                return true;
            default:
                return false;
        }
    }
}
