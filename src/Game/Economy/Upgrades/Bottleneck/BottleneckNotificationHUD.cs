/*
 * Polls ChainBalance.Bottleneck at each fixed update, shows the warning with the icon named after
 * that stage or hides both, and opens PopupBottleneck on a tap.
 */
namespace Harborline.Game.Economy.Upgrades.Bottleneck;

/// <summary>The HUD's warning, with the sign of the stage that is too slow.</summary>
public sealed class BottleneckNotificationHUD : Singleton<BottleneckNotificationHUD>
{
    public required Node Notification { get; init; }
    public required TransformToggle Icons { get; init; }

    public bool IsShowing => Notification.IsActiveInHierarchy;

    public void OnClicked() => PopupBottleneck.Instance.Show();

    protected override void OnFixedUpdate()
    {
        // Read once into a local, so that the button and its icon follow the same answer.
        var bottleneck = ChainBalance.Bottleneck;
        Notification.SetActive(bottleneck is not null);
        if (bottleneck is { } role)
            Icons.Show(ChainBalance.NameOf(role));
        else
            Icons.HideAll();
    }
}
