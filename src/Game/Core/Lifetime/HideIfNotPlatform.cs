namespace Harborline.Game.Core.Lifetime;

/// <summary>Hides its node unless it is meant for the platform as which the game presents itself.</summary>
public sealed class HideIfNotPlatform : Component
{
    public required string Platform { get; init; }

    protected override void OnCreate() => Node.SetActive(Platform == BuildInfoManager.Platform);
}
