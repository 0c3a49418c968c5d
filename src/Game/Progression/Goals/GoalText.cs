namespace Harborline.Game.Progression.Goals;

/// <summary>Fills the placeholders of goal titles and descriptions.</summary>
public static class GoalText
{
    /// <summary>Puts an amount in place of "{count}", closed up ("1.2M") to spare the narrow goal cards.</summary>
    public static string WithCount(this string text, double count, int precision = 1) =>
        text.Replace("{count}", count.Readable(precision).Replace(" ", ""));

    public static string WithTarget(this string text, string? target) => text.Replace("{target}", target);
}
