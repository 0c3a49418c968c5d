namespace Harborline.Game.Economy.Stations;

/// <summary>Lays the dock beside the lines' bins, and makes it as long as there are lines.</summary>
public sealed class DockPositionController : BaseComponent
{
    private const float LengthPerLine = 3.2f;

    private readonly List<SpriteRenderer> pieces = [];

    /// <summary>From the first line's bin to the middle of the dock.</summary>
    public float BoatOffsetX { get; init; }

    /// <summary>Holds the planks that are stretched, and then the dock's end.</summary>
    public required Node DockRoot { get; init; }

    public float DockPadding => Node.GetBelow<DockPadding>()?.Padding ?? 1;

    public void Refresh()
    {
        var lines = BoatsController.Instance;
        var reference = lines.AllBoats.Count > 0 ? lines.AllBoats[0].FishBin.Node : lines.Node;
        Node.Position = Node.Position with { X = reference.Position.X + BoatOffsetX };

        pieces.Clear();
        DockRoot.CollectBelow(pieces);
        if (pieces is not [{ Sprite: { } planks } dock, ..])
            return;

        float length = (DockPadding + lines.AllBoats.Count * LengthPerLine) * SceneGeometry.DockUnit;
        dock.Size = planks.Size with { Y = length };
        if (pieces is [_, var end, ..])
            end.Node.LocalY = length;
    }
}
