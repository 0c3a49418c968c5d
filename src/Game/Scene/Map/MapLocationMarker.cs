/*
 * Shows the state of one season from values that are set from outside: MapContainer writes
 * SeasonNumber and the Display flags and then calls Refresh, which brings the label, dots, tick
 * and fog into line. Changing a flag alone alters nothing on screen. The path and the banner are
 * found by node name, so MapContainerLayout must build them under the two names given here. A
 * click is passed on to the PopupMap.
 */
namespace Harborline.Game.Scene.Map;

/// <summary>One season on the map, with the dotted path that leads to it.</summary>
public sealed class MapLocationMarker : BaseComponent
{
    public const string PathName = "Path";
    public const string BannerName = "Banner";

    private const float LockedDotAlpha = 0.25f;
    private const int CanvasOrderAboveMap = 10;

    public required UILabel Label { get; init; }
    public required IReadOnlyList<Node> ShowIfCleared { get; init; }
    public required IReadOnlyList<Node> ShowIfLocked { get; init; }
    public MapMarkerSkinType SkinType { get; init; }

    public int SeasonNumber { get; set; }
    public bool DisplayAsCurrent { get; set; }
    public bool DisplayAsLocked { get; set; }
    public bool DisplayAsCleared { get; set; }

    /// <summary>
    /// Searched for again on each read; a marker without a path group gives an empty list.
    /// </summary>
    public List<Image> PathDots => Node.Find(PathName)?.GetAllBelow<Image>(includeInactive: true) ?? [];
    /// <summary>
    /// Without a banner the whole marker bounces.
    /// </summary>
    public Node BounceRoot => Node.Find(BannerName) ?? Node;

    public void ButtonPressed() => PopupMap.Instance.MarkerClicked(this);

    public void Refresh()
    {
        // A number that has no season setting hides the marker and leaves the rest untouched.
        if (GameSettingsManager.FindSeasonSetting(SeasonNumber) is not { } season)
        {
            Node.SetActive(false);
            return;
        }

        Label.Text = season.Name;
        foreach (var dot in PathDots)
        {
            // Sets the colour outright, so it also replaces the fill that MapContainer gives the
            // dots.
            dot.Color = Color.White.WithAlpha(DisplayAsLocked ? LockedDotAlpha : 1);
            if (DisplayAsLocked)
                GreyscaleImage.AddTo(dot);
            else
                GreyscaleImage.RemoveFrom(dot);
        }

        ShowIfCleared.ForEach(node => node.SetActive(DisplayAsCleared));
        ShowIfLocked.ForEach(node => node.SetActive(DisplayAsLocked));
        // Applies only to a marker with a canvas of its own. With the map at order 100 and a
        // reverse index of 3, the result is 113.
        if (Node.Get<Canvas>() is { } own && PopupMap.Instance.RootCanvas is { } map)
            own.SortingOrder = map.SortingOrder + Node.GetReverseSiblingIndex() + CanvasOrderAboveMap;
    }

    protected override void OnCreate() => Node.GetOrAdd<Button>().Clicked += ButtonPressed;
}
