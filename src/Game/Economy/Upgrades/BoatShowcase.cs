/*
 * Builds a small sea scene for a dialog and fills it with a boat, its fish and perhaps a captain.
 * Build lays out the nodes and attaches the component to them. Show then sets the sprites and the
 * figure on deck, and can be called again for another boat. PlayFishCaught sets off the fish's
 * leap and the captain's reaction.
 */
namespace Harborline.Game.Economy.Upgrades;

/// <summary>A boat afloat in a dialog's window, with its fish leaping alongside.</summary>
public sealed class BoatShowcase : BaseComponent
{
    private const float FigureScale = 0.7f;
    private const float SeaHeight = 46;

    /// <summary>
    /// X moves evenly while the two halves of Y mirror each other, which gives the arc of a throw:
    /// at 0.55 the fish is at -28, 96, and at 1.1 it is back at height 0, 56 to the left. The
    /// rotation turns it from -70 to 70 on the way.
    /// </summary>
    private static readonly AnimationClip Leap = new AnimationClip("Fish-Leap", 1.1f)
        .X("", (0, 0), (1.1f, -56, Ease.Linear))
        .Y("", (0, 0), (0.55f, 96, Ease.OutQuad), (1.1f, 0, Ease.InQuad))
        .Rotation("", (0, -70), (1.1f, 70, Ease.Linear));

    public required SpriteRenderer BoatImage { get; init; }
    public required Image FishImage { get; init; }

    /// <summary>Where a figure stands on deck.</summary>
    public required Node CaptainRoot { get; init; }

    public required Node WakeRoot { get; init; }

    /// <param name="fishLeaps">The fish waits under water for <see cref="PlayFishCaught"/>, in place of hovering in view.</param>
    public static BoatShowcase Build(float height, float scale = 1.3f, bool fishLeaps = false)
    {
        var boat = new SpriteRenderer().Named("Hull");
        var deck = Kit.Group("Captain").At(-25, 0).Scaled(FigureScale);
        var wake = Kit.Group("Wake", Kit.Picture("Wake", 60, 16).At(72, -17).With(new Sway { Breath = 0.08f, Period = 1.3f }));
        var fish = Kit.Picture(62, 44).Named("Fish");
        if (fishLeaps)
            fish.Pinned(Anchor.Bottom, 150, 8).With(new ClipPlayer(Leap) { PlayAutomatically = false });
        else
            fish.At(132, 22).Rotated(-20).With(new Sway { Bob = new Vector2(0, 5), Rock = 7, Period = 1.7f });

        var showcase = new BoatShowcase { BoatImage = boat, FishImage = fish, CaptainRoot = deck, WakeRoot = wake };
        // The fish is added before the sea, so that the water covers it while it waits. The sway
        // is on the inner group and the place and scale are on the outer one, so the bobbing does
        // not disturb where the boat is pinned, at 46 + 6 = 52 above the bottom.
        return Kit.Showcase(height,
            fish,
            new Box { Color = Theme.Shallows }.Across(Anchor.Bottom, SeaHeight),
            Ripple(-140, 24, 0), Ripple(136, 16, 0.4f),
            Kit.Group(
                "Boat", Kit.Group("Afloat", deck, boat, wake).With(new Sway { Bob = new Vector2(0, 1.5f), Rock = 1.5f, Period = 2.6f }))
                .Pinned(Anchor.Bottom, -16, SeaHeight + 6).Scaled(scale)).AddComponent(showcase);
    }

    /// <param name="captain">Who stands on deck, if anybody.</param>
    public void Show(BoatSetting? boat, CaptainSetting? captain = null)
    {
        (BoatImage.Sprite, FishImage.Sprite) = (boat?.BoatSprite, boat?.FishSprite);
        // This moves the group, inside which the wake's picture keeps its own place at 72, so an
        // offset of 10 puts it at 82. With no boat the offset is 0.
        WakeRoot.LocalX = boat?.WakeOffset ?? 0;

        // Without a captain the deck is emptied, or the figure from an earlier call would stay
        // aboard.
        if (captain is null)
            CaptainRoot.DestroyChildren();
        else
            CaptainFigures.Place(captain, CaptainRoot)?.AddShadow = false;
    }

    public void PlayFishCaught()
    {
        // A fish has a ClipPlayer only if it was built with fishLeaps, and otherwise the leap is
        // passed over. The captain's reaction is likewise skipped when nobody is on deck.
        FishImage.Node.Get<ClipPlayer>()?.Play();
        CaptainRoot.GetBelow<CaptainCharacter>()?.TriggerFishCaught();
    }

    private static Image Ripple(float x, float y, float phase) =>
        Kit.Picture("Ripple", 48, 18).Pinned(Anchor.Bottom, x, y).With(new Sway { Bob = new Vector2(5, 0), Period = 3, Phase = phase });
}
