/*
 * Gives the markers their numbers and states, and plays the unlocking of a season. Two things run
 * side by side during that: OnUpdate moves the scroll while IsAnimating is set, and the
 * SeasonTransition routine clears the old marker, fills the dots and unlocks the new marker. Both
 * work from DisplayPlayerSeasonNumber, which AnimateSeasonUnlock sets to the season before the new
 * one. Season n is the marker at index n - 1, so the order of the nodes below LocationsRoot must
 * be the order of play.
 */
namespace Harborline.Game.Scene.Map;

/// <summary>The scrolling chart with its markers. It plays the voyage from the player's season to the next.</summary>
public sealed class MapContainer : BaseComponent
{
    private const float LabelSize = 14;

    /// <summary>How far the chart scrolls during the voyage.</summary>
    private const float ScrollDistance = 200;

    /// <summary>
    /// Seconds of scrolling so far, set back to 0 when a transition begins.
    /// </summary>
    private float nextMarkerOffsetT;

    public required ScrollView MapScrollRect { get; init; }
    public required Node LocationsRoot { get; init; }
    public required Node LeftToRightPath { get; init; }
    public required Node RightToLeftPath { get; init; }
    public required Node UnlockedParticle { get; init; }
    public required TransformFollowTarget HandPoint { get; init; }
    public required TransformFollowTarget CurrentLocationHighlight { get; init; }
    public required Color CurrentMarkerFillColor { get; init; }
    public required float AnimationNextMarkerOffset { get; init; }
    public required float AnimationToNextMarkerTime { get; init; }
    public float DotTickDuration { get; init; } = 0.25f;

    public int DisplayPlayerSeasonNumber { get; private set; }
    public bool IsAnimating { get; private set; }

    /// <summary>
    /// Searched for once and then kept, so markers added after the first use are not seen. Inactive
    /// ones are included because a marker without a season setting hides itself, and leaving it out
    /// would shift the numbers of those after it.
    /// </summary>
    private List<MapLocationMarker> Markers => field ??= LocationsRoot.GetAllBelow<MapLocationMarker>(includeInactive: true);

    /// <summary>The route always ends on the right, so an odd number of markers begins there too.</summary>
    public static bool StartsOnTheRight(int markerCount) => int.IsOddInteger(markerCount);

    /// <summary>
    /// Season 1 is element 0. Season 0 and numbers past the last marker give null.
    /// </summary>
    public MapLocationMarker? FindMarkerForSeason(int seasonNumber) => Markers.ElementAtOrDefault(seasonNumber - 1);

    public void Refresh()
    {
        Node.GetAllBelow<UILabel>(includeInactive: true).ForEach(label => label.FontSize = LabelSize);
        foreach (var (index, marker) in Markers.Index())
        {
            marker.SeasonNumber = index + 1;
            // The three tests exclude one another: with 3 as the player's season, marker 2 is
            // cleared, 3 is current and 4 is locked.
            marker.DisplayAsCurrent = marker.SeasonNumber == DisplayPlayerSeasonNumber;
            marker.DisplayAsLocked = marker.SeasonNumber > DisplayPlayerSeasonNumber;
            marker.DisplayAsCleared = marker.SeasonNumber < DisplayPlayerSeasonNumber;
            marker.Refresh();
        }
    }

    public void AnimateSeasonUnlock(int seasonNumber)
    {
        // The map first shows the state before the unlock: for season 4, marker 3 is current and 4
        // is still locked. For season 1 the number is 0, so no marker is current and the
        // transition gets null for it. If the new season has no marker, the map stays in this
        // state and nothing is played.
        DisplayPlayerSeasonNumber = seasonNumber - 1;
        Refresh();
        if (FindMarkerForSeason(seasonNumber) is not { } next)
            return;
        IsAnimating = true;
        StartRoutine(SeasonTransition(FindMarkerForSeason(DisplayPlayerSeasonNumber), next));
    }

    /// <summary>Scrolls a marker to the top of the view, and from there by the offset, as far as the chart reaches.</summary>
    public void SnapMapScrollTo(MapLocationMarker marker, float offset)
    {
        // Local Y falls as the chart goes down, so its negative is the marker's distance
        // downwards.
        var depth = -MapScrollRect.Content.WorldToLocal(marker.Node.Position).Y;
        MapScrollRect.Offset = Math.Clamp(depth + offset, 0, MapScrollRect.MaxOffset);
    }

    public void PointAt(MapLocationMarker marker)
    {
        Follow(HandPoint, marker);
        HandPoint.Node.GetBelow<Image>()?.SortingLayer = SortingLayer.Front;
    }

    protected override void OnStart()
    {
        // Exactly one of the two mirrored routes is shown. Three markers begin on the right and
        // use the right-to-left one; four use the other.
        RightToLeftPath.SetActive(StartsOnTheRight(Markers.Count));
        LeftToRightPath.SetActive(!StartsOnTheRight(Markers.Count));
    }

    protected override void OnUpdate()
    {
        if (!IsAnimating)
            return;
        nextMarkerOffsetT += Clock.DeltaTime;
        ScrollTowardsNextMarker();
    }

    private static void Follow(TransformFollowTarget follower, MapLocationMarker marker)
    {
        follower.Target = marker.Node;
        // Moved before it is shown, so that it does not appear at its former target.
        follower.RefreshPosition();
        follower.Node.SetActive(true);
    }

    private void ScrollTowardsNextMarker()
    {
        // The player's season number stays at the old season during the transition, so the next
        // one is the marker being unlocked. With an offset of -460 and a time of 1.7 seconds, the
        // offset passed on goes from -660 through -560 at 0.85 seconds to -460, which scrolls the
        // chart down by 200.
        if (FindMarkerForSeason(DisplayPlayerSeasonNumber + 1) is { } next)
            SnapMapScrollTo(next, AnimationNextMarkerOffset - Blend.Lerp(ScrollDistance, 0, nextMarkerOffsetT / AnimationToNextMarkerTime));
    }

    /// <summary>
    /// Scrolling by hand is locked until the new marker is unlocked. It is given back before the
    /// last waits, so the player can already scroll while the pointing hand is still to come.
    /// </summary>
    private IEnumerator<Wait> SeasonTransition(MapLocationMarker? current, MapLocationMarker next)
    {
        (nextMarkerOffsetT, MapScrollRect.CanScroll) = (0, false);
        // Puts the scroll at its starting place before the first wait, without leaving that to the
        // next update.
        ScrollTowardsNextMarker();
        UnlockedParticle.SetActive(false);
        HandPoint.Node.SetActive(false);
        CurrentLocationHighlight.Node.SetActive(false);
        yield return Wait.NextFrame;
        yield return Wait.Seconds(DotTickDuration);

        if (current is not null)
            yield return Wait.For(Clear(current));
        // A marker without dots, such as the first of the chart, skips both the filling and its
        // closing sound.
        if (next.PathDots is { Count: > 0 } dots)
        {
            yield return Wait.For(FillPath(dots));
            SoundManager.Play("Milestone-Reached");
        }

        // The new harbour is the one to sail to, so it loses its lock even where no path leads to it.
        next.DisplayAsLocked = false;
        // These states are set on the marker itself, because the container's number still names
        // the season before. The container's Refresh would work them out from that number again.
        next.DisplayAsCurrent = true;
        next.Refresh();
        next.BounceRoot.PunchScale(new Vector2(0.3f), 0.75f);
        UnlockedParticle.Position = next.BounceRoot.Position;
        UnlockedParticle.SetActive(true);
        Follow(CurrentLocationHighlight, next);
        (MapScrollRect.CanScroll, IsAnimating) = (true, false);

        yield return Wait.Seconds(1.5);
        // The hand appears only once the popup exists and has finished loading and fading; a
        // missing popup keeps this waiting.
        yield return Wait.Until(() => PopupMap.Existing is { IsLoading: false, IsFading: false });
        PointAt(next);
    }

    private static IEnumerator<Wait> Clear(MapLocationMarker marker)
    {
        const float BounceSeconds = 0.3f;
        marker.DisplayAsCleared = true;
        marker.Refresh();
        marker.BounceRoot.PunchScale(new Vector2(0.2f), BounceSeconds);
        yield return Wait.Seconds(BounceSeconds);
        // No refresh is needed after this, since the marker's Refresh does not read this flag.
        marker.DisplayAsCurrent = false;
    }

    private IEnumerator<Wait> FillPath(List<Image> dots)
    {
        foreach (var dot in dots)
        {
            dot.Color = CurrentMarkerFillColor;
            GreyscaleImage.RemoveFrom(dot);
            dot.Node.PunchScale(new Vector2(0.3f), DotTickDuration);
            // The first dot fills without a ping, so five dots give four pings and, at 0.25
            // seconds each, take 1.25 seconds.
            if (dot != dots[0])
                SoundManager.Play("Glass-Ping");
            yield return Wait.Seconds(DotTickDuration);
        }
    }
}
