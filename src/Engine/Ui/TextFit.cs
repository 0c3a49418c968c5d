namespace Harborline.Engine.Ui;

/// <summary>Sizes a label's node to its text, on each side that is neither flexible, stretched nor given a length.</summary>
public sealed class TextFit : Layout
{
    private float fittedWidth;
    private float fittedHeight;

    /// <summary>The widest that the node grows; longer text then shrinks or wraps.</summary>
    public float MaxWidth { get; set => Change(ref field, value); } = float.PositiveInfinity;

    protected override void Arrange()
    {
        var label = Node.Require<Label>();

        // A side whose length is not the one that was last fitted has been set by hand or by anchors, and is left alone.
        if (Node.Flex.X == 0 && Node.SizeDelta.X == fittedWidth && Node.AnchorMin.X == Node.AnchorMax.X)
            Node.Width = fittedWidth = MathF.Min(MathF.Ceiling(label.Measure().X), MaxWidth);
        if (Node.Flex.Y == 0 && Node.SizeDelta.Y == fittedHeight && Node.AnchorMin.Y == Node.AnchorMax.Y)
            Node.Height = fittedHeight = MathF.Ceiling(label.Measure(Node.Width).Y);
    }
}
