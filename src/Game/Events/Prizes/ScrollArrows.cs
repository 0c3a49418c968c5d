namespace Harborline.Game.Events.Prizes;

/// <summary>A row of cards that scrolls sideways by drag or by its two arrows.</summary>
public sealed class ScrollArrows : Component
{
    private const string ScrollTweenId = "PopupEventBeginArrowTap";
    private const float ArrowSeconds = 0.3f;
    private const float LeftArrowFrom = 0.05f;
    private const float RightArrowUntil = 0.85f;

    public required ScrollView ScrollWindow { get; init; }
    public required Node LeftArrow { get; init; }
    public required Node RightArrow { get; init; }

    /// <summary>The share of the whole way that a tap on an arrow goes.</summary>
    public required float Step { get; init; }

    /// <param name="arrowY">How far above the row's middle the arrows stand.</param>
    /// <param name="inset">How far within the row's ends the arrows' middles stand; below zero, beside the row.</param>
    public static ScrollArrows Around(Stack row, float step, float arrowY = 0, float inset = 2)
    {
        var arrows = new ScrollArrows
        {
            Step = step,
            ScrollWindow = Kit.Scroll(Axis.Horizontal, row.Node).Fill(),
            LeftArrow = Kit.IconButton(Tone.Gold, "Icon-Back", 34).Named("Left").Pinned(Anchor.Left, inset, arrowY).As(out var left).Node,
            RightArrow = Kit.IconButton(Tone.Gold, "Icon-Next", 34).Named("Right").Pinned(Anchor.Right, -inset, arrowY).As(out var right).Node,
        };
        left.Clicked += arrows.LeftArrowTapped;
        right.Clicked += arrows.RightArrowTapped;
        return arrows.Add(arrows.ScrollWindow, left, right);
    }

    public void LeftArrowTapped() => ScrollTo(ScrollWindow.NormalizedPosition - Step, ArrowSeconds);

    public void RightArrowTapped() => ScrollTo(ScrollWindow.NormalizedPosition + Step, ArrowSeconds);

    /// <param name="position">From 0 at the first card to 1 at the last.</param>
    public void ScrollTo(float position, float seconds)
    {
        Tween.Kill(ScrollTweenId);
        Tween.Value(ScrollWindow.NormalizedPosition, Blend.Clamp01(position), seconds, value => ScrollWindow.NormalizedPosition = value)
            .Eased(Ease.InOutCubic).Named(ScrollTweenId).For(this);
    }

    protected override void OnUpdate()
    {
        var position = ScrollWindow.NormalizedPosition;
        LeftArrow.SetActive(position > LeftArrowFrom);
        RightArrow.SetActive(position < RightArrowUntil && ScrollWindow.MaxOffset > 0);
    }
}
