namespace Harborline.Game.UI.Hud;

/// <summary>Fades a bottom bar button and pins a padlock on it while what it leads to is still locked. A tap still says why.</summary>
public sealed class LockedLook : BaseComponent
{
    private const float FadedAlpha = 0.5f;

    public required Func<bool> IsLocked { get; init; }

    /// <summary>The icon and caption that fade.</summary>
    public required Fader Content { get; init; }

    public required Node Padlock { get; init; }

    protected override void OnUpdate()
    {
        bool isLocked = IsLocked();
        Padlock.SetActive(isLocked);
        Content.Alpha = isLocked ? FadedAlpha : 1;
    }
}
