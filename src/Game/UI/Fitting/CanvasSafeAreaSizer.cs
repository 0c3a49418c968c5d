namespace Harborline.Game.UI.Fitting;

/// <summary>Keeps a rectangle inside the part of the screen that nothing cuts into.</summary>
public sealed class CanvasSafeAreaSizer : Component
{
    public Node? SafeAreaTransform { get; init; }

    public void ApplySafeArea()
    {
        if (SafeAreaTransform is not { } area)
            return;
        Log.Info("Applying sizing to SafeAreaTransform");
        (area.AnchorMin, area.AnchorMax) = (Screen.SafeArea.Min / Screen.Size, Screen.SafeArea.Max / Screen.Size);
    }

    protected override void OnCreate() => ApplySafeArea();

    protected override void OnRectChanged() => ApplySafeArea();
}
