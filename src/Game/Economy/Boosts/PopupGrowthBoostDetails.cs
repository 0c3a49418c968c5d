namespace Harborline.Game.Economy.Boosts;

/// <summary>The growth boosts that are running in an event.</summary>
public sealed class PopupGrowthBoostDetails : BoostDetailsPopup<PopupGrowthBoostDetails>
{
    protected override string TotalText => Language.Lookup("boost-growth-total", "{0}x Growth Boost")
        .Replace("{0}", $"{Boosts.ActiveGrowthMultiplier(GameState.CurrentLocationId)}");
}
