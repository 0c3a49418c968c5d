namespace Harborline.Game.Events.Lifecycle;

/// <summary>Presents an open or upcoming event and lets the player join it.</summary>
// TODO(events): the screen itself.
public sealed class PopupEventBegin : BasePopup<PopupEventBegin>
{
    /// <summary>The event on show.</summary>
    public EventSetting? EventSetting { get; set; }

    public void ShowForEvent(EventSetting ev, bool forceUpcoming)
    {
        EventSetting = ev;
        Show();
    }

    public static EventSetting? EventToShowInterstitialFor => null;
}
