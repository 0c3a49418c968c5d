namespace Harborline.Game.UI.Toasts;

/// <summary>
/// The band of the view that what appears by itself keeps to: below the top panel and the arrow that leads up, right of the
/// rail. No control of the interface sits there, and the harbour scrolls out from under it as it does under the top panel,
/// so a toast or a message never lands on a button that the player could not get at.
/// </summary>
public static class NoticeLane
{
    /// <summary>From the top of the view.</summary>
    public const float Top = ArrowCalloutLayout.TopArrowBottom + 4;

    /// <summary>From the left edge of the view: clear of the rail's buttons.</summary>
    public const float Left = 7 + HudKit.RailButtonSize + 6;

    /// <summary>From the right edge of the view.</summary>
    public const float Right = 10;

    public const float ToastHeight = 58;

    /// <summary>Between two toasts side by side.</summary>
    public const float ToastGap = 20;

    /// <summary>Two toasts side by side fill the lane; a third takes the place of the oldest.</summary>
    public const float ToastWidth = (Width - ToastGap) / 2;

    /// <summary>Where the overlay messages begin, below the toasts.</summary>
    public const float MessagesTop = Top + ToastHeight + 6;

    /// <summary>The middle of the lane, from the middle of the view.</summary>
    public const float MessagesX = (Left - Right) / 2;

    public const float Width = Screen.Width - Left - Right;
}
