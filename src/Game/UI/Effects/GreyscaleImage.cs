namespace Harborline.Game.UI.Effects;

/// <summary>Drains the colour from a picture, and gives it back.</summary>
public static class GreyscaleImage
{
    public static void AddTo(Renderer image) => image.Material = Material.Greyscale;

    /// <summary>Any other material is left alone.</summary>
    public static void RemoveFrom(Renderer image)
    {
        if (image.Material == Material.Greyscale)
            image.Material = Material.Default;
    }
}
