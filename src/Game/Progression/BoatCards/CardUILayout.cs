/*
 * Builds the node tree of a card and puts a CardUI on its frame, wired to the parts that change.
 * It shows no subject until one of CardUI's Initialize methods has run.
 */
namespace Harborline.Game.Progression.BoatCards;

public static class CardUILayout
{
    /// <summary>
    /// The order matters: Rare takes the first spot, Epic the first two and Legendary all four.
    /// </summary>
    private static readonly Vector2[] SparkleSpots = [new(40, 58), new(-42, -14), new(-38, 60), new(43, -10)];

    /// <summary>A card of <see cref="Kit.CardWidth"/> by <see cref="Kit.CardHeight"/>; scale it for other sizes.</summary>
    public static CardUI Build()
    {
        var marks = new RarityMarks(Sparkles("Rare", 1), Sparkles("Epic", 2), Sparkles("Legendary", 4));
        // The overlay's -21 cancels the mask's 21, so the overlay lines up with the frame although
        // the mask sits higher.
        var frame = Kit.Picture("Card-Frame-Default", Kit.CardWidth, Kit.CardHeight).Named("Card").Add(
            new Mask { CornerRadius = 8 }.Sized(85, 83).At(0, 21).Add(
                Kit.Picture(Kit.CardWidth, Kit.CardHeight).At(0, -21).As(out var overlay),
                Kit.Picture(82, 82).Named("Icon").As(out var icon)),
            Kit.Outlined("", 13).Wrapping().Sized(94, 25).At(0, -35).As(out var title),
            Kit.Outlined("", 17).Sized(94, 20).At(0, -55).As(out var count)).Add(marks.All);

        var card = new CardUI
        {
            IconImage = icon,
            TitleLabel = title,
            DropCountLabel = count,
            BackgroundFrameImage = frame,
            BackgroundFrameOverlayImage = overlay,
            Marks = marks,
        };
        frame.With(card);
        return card;
    }

    /// <summary>
    /// Phases of 0, 0.37, 0.74 and 1.11 keep the sparkles from breathing in step.
    /// </summary>
    private static Node Sparkles(string name, int count) =>
        Kit.Group(name, SparkleSpots.Take(count).Select((spot, i) =>
            Kit.Icon("Sparkle", 15).At(spot.X, spot.Y).With(new Sway { Breath = 0.35f, Period = 1.3f, Phase = i * 0.37f }))).Inactive();
}
