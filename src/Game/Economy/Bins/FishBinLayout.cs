namespace Harborline.Game.Economy.Bins;

/// <summary>Bins, and the heaps of fish in them.</summary>
static class FishBinLayout
{
    /// <summary>Each fish of a heap, from the first that is seen to the last.</summary>
    private static readonly (float X, float Y, float Tilt)[] Places =
        [(-2, 6, -24), (10, 6, 24), (-12, 6, -48), (4, 12, 8), (-7, 14, -16), (12, 13, 44), (1, 20, -6)];

    private static readonly AnimationClip Jolt = new AnimationClip("Jolt", 0.35f)
        .Y("", (0, 0), (0.07f, -2), (0.18f, 4), (0.35f, 0))
        .Scale("", (0, 1), (0.18f, 1.12f), (0.35f, 1));

    /// <summary>A line's bin, with its number below it, to the left of where the deckhand parks his cart and carries his load.</summary>
    public static FilledBinController Build(out SpriteRenderer back, out SpriteRenderer front)
    {
        var heap = Heap().At(0, 8);
        // The count ends under the bin's left side and grows to the left, out of the way of the deckhand's load.
        var label = Kit.Outlined("", 14).Pivoted(Anchor.Right).At(-14, -27);
        return new FilledBinController { FillRoot = heap, FillAmountLabel = label, SortFillHighToLow = true }.Named("Bin")
            .Add(new SpriteRenderer().As(out back), heap, new SpriteRenderer().As(out front), label);
    }

    /// <summary>The fill root of a bin that is about 48 wide, to stand at its rim.</summary>
    public static Node Heap() => new Node("Heap").With(new SortingGroup(), new ClipPlayer(Jolt) { PlayAutomatically = false }).Add(
        Places.Select(place => new SpriteRenderer { FlipX = place.Tilt > 0 }
            .At(place.X, place.Y).Rotated(place.Tilt).Scaled(0.46f).Inactive()));
}
