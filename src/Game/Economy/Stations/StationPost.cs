namespace Harborline.Game.Economy.Stations;

/// <summary>The pieces of scene that a station switches on and off.</summary>
public sealed class StationPost
{
    public required Node CaptainRoot { get; init; }

    public required Node CaptainTouchHandle { get; init; }

    public required Node AutomateButtonRoot { get; init; }

    /// <summary>Says that the captain can be hired, or made fit for it.</summary>
    public required Node AutomateBadgeRoot { get; init; }

    /// <summary>Says that the next milestone can be paid for.</summary>
    public required Node UpgradeArrows { get; init; }

    /// <summary>Says that the hired captain can go up a level.</summary>
    public required Node UpgradeCaptainRoot { get; init; }
}
