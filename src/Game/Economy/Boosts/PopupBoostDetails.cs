/*
 * Shows the profit boosts at the current location and, while a video's boost runs, a second total
 * that includes it. Refresh sets the visible parts and the totals, and OnUpdate only keeps the
 * video's countdown moving.
 */
namespace Harborline.Game.Economy.Boosts;

/// <summary>The profit boosts that are running, and the video's boost, which multiplies their sum.</summary>
public sealed class PopupBoostDetails : BoostDetailsPopup<PopupBoostDetails>
{
    public required Node AdInfoRoot { get; init; }
    public required Node AdX { get; init; }
    public required UILabel AdTimeLeft { get; init; }
    public required UILabel TotalBoostWithAdLabel { get; init; }

    /// <summary>
    /// The video's boost has no row in the list, so it is added here to be counted when it runs
    /// alone.
    /// </summary>
    public override int CurrentActiveBoostCount => base.CurrentActiveBoostCount + (HasAdBoost ? 1 : 0);

    protected override string TotalText => ProfitText(Multiplier);

    private static float Multiplier => Boosts.ActiveProfitMultiplier(GameState.CurrentLocationId);

    private static float AdMultiplier => GlobalAdBoostManager.Instance.ActiveProfitMultiplier(GameState.CurrentLocationId);

    private static double AdSecondsLeft => GlobalAdBoostManager.Instance.LocationBoostTimeRemaining(GameState.CurrentLocationId);

    /// <summary>
    /// Less than one second counts as over: 0.9 left gives false.
    /// </summary>
    private static bool HasAdBoost => AdSecondsLeft >= 1;

    public override void Refresh()
    {
        base.Refresh();
        AdInfoRoot.SetActive(HasAdBoost);
        // Without running boosts the sum is 1, and there is nothing for the × sign to multiply.
        AdX.SetActive(Multiplier > 1);
        TotalBoostWithAdLabel.Text = ProfitText(AdMultiplier * Multiplier);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (AdInfoRoot.IsActiveInHierarchy)
            AdTimeLeft.ShowDuration(AdSecondsLeft, maxParts: 4);
    }

    private static string ProfitText(float factor) =>
        Language.Lookup("boost-profit-total", "{0}x Profit Boost").Replace("{0}", $"{factor}");
}
