namespace Harborline.Playtest.Bench;

/// <summary>A group of measurements. Every class that implements this is found by itself.</summary>
public interface IBenchmark
{
    /// <summary>A slow one runs only when it is asked for by name.</summary>
    bool IsSlow => false;

    IEnumerable<Figure> Run(DriverOptions options);
}

/// <summary>A measured figure, and its budget.</summary>
public sealed record Figure(string Name, double Value, string Unit, double? AtMost = null, double? AtLeast = null)
{
    public bool IsOverBudget => Value > AtMost || Value < AtLeast;
}
