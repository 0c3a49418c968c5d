namespace Harborline.Game.State.Locations;

/// <summary>What it takes to automate a line or a station: a captain's card at some level, and cash.</summary>
public readonly record struct AutomationTerms(string CaptainKey, int RequiredLevel, double Cost)
{
    public bool AreMet(GameState state) =>
        state.FindCaptainState(CaptainKey) is { IsUnlocked: true } card
        && card.Level >= RequiredLevel
        && Cost <= state.CurrentLocationState?.Cash;

    /// <summary>The captain is owned but too junior, and the player can pay for the next level.</summary>
    public bool AwaitAffordableLevelUp(GameState state) =>
        state.FindCaptainState(CaptainKey) is { IsUnlocked: true } card && card.Level < RequiredLevel && card.CanAffordLevelUp;
}
