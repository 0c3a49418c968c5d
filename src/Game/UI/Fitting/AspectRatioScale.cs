namespace Harborline.Game.UI.Fitting;

/// <summary>The scale to use on screens shaped like a reference screen.</summary>
public sealed record AspectRatioScaleSetting(string Name, Vector2 TargetScreenDimensions, float Scale)
{
    public float AspectRatio => TargetScreenDimensions.Y > 0 ? TargetScreenDimensions.X / TargetScreenDimensions.Y : 0;
}

/// <summary>Scales its node by the setting whose reference screen is nearest in shape.</summary>
public sealed class AspectRatioScale : Component
{
    private const float NarrowerAllowed = 0.05f;

    public IReadOnlyList<AspectRatioScaleSetting> SettingsByAspectRatio { get; init; } = [];

    public bool RefreshOnUpdate { get; set; }

    public float ScaleFor(float ratio)
    {
        var nearest = SettingsByAspectRatio.Where(setting => setting.AspectRatio - ratio >= -NarrowerAllowed)
            .MinBy(setting => MathF.Abs(setting.AspectRatio - ratio));
        return (nearest ?? SettingsByAspectRatio.FirstOrDefault())?.Scale ?? 1;
    }

    public void Refresh() => Node.SetUniformLocalScale(ScaleFor(GameViewScreenHelper.AspectRatio));

    protected override void OnUpdate()
    {
        if (RefreshOnUpdate)
            Refresh();
    }
}
