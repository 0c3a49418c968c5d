namespace Harborline.Services.Billing;

/// <summary>The practice store's question: this product, at this price, yes or no?</summary>
public sealed class PurchaseSheet : ModalOverlay
{
    private const float RiseSeconds = 0.25f;

    private float elapsed;

    public event Action? Bought;

    public event Action? Cancelled;

    /// <summary>Rises from the bottom edge.</summary>
    public required Node Panel { get; init; }

    public void Buy() => Answer(Bought);

    public void Cancel() => Answer(Cancelled);

    protected override void Advance(float seconds)
    {
        elapsed += seconds;
        float remaining = 1 - Blend.Clamp01(elapsed / RiseSeconds);
        Panel.SetAnchorY(-Panel.Height * remaining * remaining * remaining);
        if (Keyboard.WasPressed(Key.Escape))
            Cancel();
    }

    private void Answer(Action? answer)
    {
        answer?.Invoke();
        Close();
    }
}
