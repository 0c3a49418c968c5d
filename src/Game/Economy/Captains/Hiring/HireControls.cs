namespace Harborline.Game.Economy.Captains.Hiring;

/// <summary>What the three hiring popups have in common on screen.</summary>
public sealed class HireControls
{
    public const string ReadyToUpgrade = "Captain-Ready-To-Upgrade";
    public const string Unlocked = "Captain-Unlocked";
    public const string Locked = "Captain-Locked";
    public const string NotAvailable = "Captain-Not-Available";

    /// <summary>The next step towards a hire: one button for each of the four states above.</summary>
    public required TransformToggle CaptainLockedToggle { get; init; }

    public required Button HireButton { get; init; }
    public required Button UpgradeCaptainButton { get; init; }
    public required Node AutomationInfoRoot { get; init; }
    public required UILabel NameLabel { get; init; }
    public required UILabel RequirementLabel { get; init; }
    public required UILabel CostLabel { get; init; }
    public required UILabel CaptainMultiplierLabel { get; init; }
    public required UILabel UnavailableLabel { get; init; }

    public Node HireButtonRoot => HireButton.Node;
}
