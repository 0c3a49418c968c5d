/*
 * Each late update, copies the needle's distance and score colour from the meter above it into
 * public properties, then tints the renderer on its own node to match.
 */
namespace Harborline.Game.Scene.Fishing.Meter;

/// <summary>Lights the needle in the colour that a tap would score just now.</summary>
public sealed class IndicatorPositionDebug : Component
{
    public float Distance { get; private set; }

    public MiniGameMeterScoreColor ScoreColor { get; private set; }

    /// <summary>
    /// A failed search isn't kept: while no meter is found, each access searches again.
    /// </summary>
    private FishingMiniGameController? Meter => field ??= Node.GetAbove<FishingMiniGameController>();

    private Renderer Lamp => field ??= Node.Require<Renderer>();

    protected override void OnLateUpdate()
    {
        if (Meter is null)
            return;
        (Distance, ScoreColor) = (Meter.GetMeterIndicatorDistance(), Meter.GetMeterScoreColor());
        Lamp.Color = FishingMiniGameController.DisplayColor(ScoreColor);
    }
}
