namespace Harborline.Game.Economy.Idle;

/// <summary>
/// The HUD's pill with what the harbour earns a second while the player is away: the rate of its slowest captained stage, which an
/// absence pays. Its unit says so, because it is not what the harbour earns on screen, and a new captain may lower it.
/// </summary>
public sealed class IdleIncomeHUD : BaseComponent
{
    public required UILabel IncomeLabel { get; init; }

    /// <summary>Warns that one stage holds the profit down.</summary>
    public required Node BlockedBadge { get; init; }

    public static SceneObject Build()
    {
        var label = Kit.Outlined("", 14).Named("Income");
        var badge = Kit.Icon("Icon-Warning", 18).Inactive();
        return HudKit.Pill(Kit.Icon(CurrencySpriteType.Coin, 18), label, badge)
            .With(new IdleIncomeHUD { IncomeLabel = label, BlockedBadge = badge.Node });
    }

    // English, German, French and Spanish write a rate one way on every screen, "12/s", as the boat cards do.
    private static string UnitGap => Language.SelectedLanguage is "English" or "German" or "French" or "Spanish" ? "" : " ";

    protected override void OnFixedUpdate()
    {
        double profit = GameStateQuery.ProfitPerSecond;
        IncomeLabel.Show(profit, static rate => $"{rate.Readable(1)}<size=80%>{UnitGap}{Language.Lookup("per-second-away", "/sec away")}</size>");
        BlockedBadge.SetActive(profit > 1 && ChainBalance.IsLopsided(ChainRates.Unautomated(LocationState)));
    }
}
