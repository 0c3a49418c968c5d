namespace Harborline.Engine.Ui;

/// <summary>Sizes a label's node to its text, on each side that is neither flexible, stretched nor given a length.</summary>
public sealed class TextFit : Layout
{
    /// <summary>The widest that the node grows; longer text then shrinks or wraps.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    protected override void Arrange()
    {
        var label = Node.Require<Label>();
        if (MayFit(0))
            Fit(0, MathF.Min(MathF.Ceiling(label.Measure().X), MaxWidth));
        if (MayFit(1))
            Fit(1, MathF.Ceiling(label.Measure(Node.Width).Y));
    }
}
