namespace Harborline.Game.State.Queries;

/// <summary>What one catch of a line is worth and how long it takes. All zero for a line without a boat.</summary>
public readonly record struct GeneratorProductionStats(double Profit, double ProfitMultiplier, double Duration, double DurationMultiplier)
{
    public double ProfitPerSecond => Duration > 0 ? Math.Ceiling(Profit / Duration) : 0;
}
