namespace Harborline.Engine.Drawing;

/// <summary>How a renderer's colours are changed. Copy one with <c>with</c> to give a renderer its own fill.</summary>
public sealed record Material(string Name)
{
    public static Material Default { get; } = new("Default");

    public static Material Greyscale { get; } = new("Greyscale") { IsGreyscale = true };

    public bool IsGreyscale { get; init; }

    /// <summary>The colour that the picture is blended towards; its opacity is kept.</summary>
    public Color FillColor { get; set; } = Color.White;

    public float FillAmount { get; set; }

    /// <summary>A new material that blends towards a colour, for flashes and silhouettes.</summary>
    public static Material Filled(Color color, float amount = 1) => new("Filled") { FillColor = color, FillAmount = amount };

    internal Color Apply(Color color)
    {
        if (IsGreyscale)
        {
            float grey = Vector3.Dot(ColorFilters.Luma, new Vector3(color.R, color.G, color.B));
            color = new Color(grey, grey, grey, color.A);
        }

        return FillAmount > 0 ? Color.Lerp(color, FillColor.WithAlpha(color.A), FillAmount) : color;
    }
}
