namespace Harborline.Game.UI.Fitting;

/// <summary>Gives its node another scale on a screen that is no wider than 4 to 3.</summary>
public sealed class TabletScale : Component
{
    private const float WidestTablet = 1.36f;

    public static bool IsTablet => GameViewScreenHelper.AspectRatio < WidestTablet;

    public required float ScaleIfTablet { get; init; }

    public float DefaultScale { get; init; } = 1;

    public void Refresh() => Node.SetUniformLocalScale(IsTablet ? ScaleIfTablet : DefaultScale);

    protected override void OnStart() => Refresh();
}
