/*
 * Shows one goal as a dot whose colour and size depend on whether its target is hit, and offers
 * the dot's node and reward key to trophy fly-outs. GoalState must be set before Refresh.
 */
namespace Harborline.Game.Events.Hud;

/// <summary>One reward goal of an event, lit once it is reached.</summary>
public sealed class GoalProgressDot : Component, ITrophyDooberTarget
{
    private const float DotScaleIfCollected = 1.1f;

    public required Graphic DotImage { get; init; }

    public EventRewardGoalState? GoalState { get; set; }

    string? ITrophyDooberTarget.RewardKey => GoalState?.RewardKey;
    Node ITrophyDooberTarget.TrophyNode => DotImage.Node;

    public void Refresh()
    {
        // A missing goal state fails the pattern and leaves the dot unlit.
        var isLit = GoalState is { HasHitTargetValue: true };
        DotImage.Color = isLit ? Tone.Go.Face : Theme.Gloss;
        DotImage.Scaled(isLit ? DotScaleIfCollected : 1);
    }
}
