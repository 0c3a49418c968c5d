namespace Harborline.Game.UI.Effects;

/// <summary>Flashes a sprite or an image with a solid colour.</summary>
public sealed class FlashSprite : BaseComponent
{
    private Material? material;

    public bool IsFlashing { get; private set; }

    public static FlashSprite FromSpriteRenderer(SpriteRenderer renderer) => For(renderer);

    public static FlashSprite FromImage(Image image) => For(image);

    public void SetFill(Color fillColor, float intensity)
    {
        material?.FillColor = fillColor;
        material?.FillAmount = intensity;
    }

    /// <summary>Fills the picture for that many frames, and at least one. Ignored during another flash.</summary>
    public void Flash(Color flashColor, int frameCount, float intensity)
    {
        if (!IsFlashing && Node.IsActiveInHierarchy)
            StartRoutine(FlashRoutine(flashColor, frameCount, intensity));
    }

    // Hiding the node ends the routine, which would leave the picture filled for good.
    protected override void OnDisable() => EndFlash();

    public static FlashSprite For(Renderer renderer)
    {
        var flash = renderer.Node.GetOrAdd<FlashSprite>();
        flash.material ??= renderer.Material = Material.Filled(Color.White, 0);
        return flash;
    }

    private IEnumerator<Wait> FlashRoutine(Color color, int frameCount, float intensity)
    {
        IsFlashing = true;
        SetFill(color, intensity);
        for (var frame = 0; frame < Math.Max(1, frameCount); frame++)
            yield return Wait.NextFrame;
        EndFlash();
    }

    private void EndFlash()
    {
        SetFill(Color.White, 0);
        IsFlashing = false;
    }
}
