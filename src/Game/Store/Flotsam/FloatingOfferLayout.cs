namespace Harborline.Game.Store.Flotsam;

static class FloatingOfferLayout
{
    private const int Order = 590;
    private const float StartX = -260;
    public const float DriftSeconds = 7;

    /// <summary>Where it would rest, were the water open there; the other kind waits for as long as it is left of the view's middle.</summary>
    public const float RestX = 48;

    /// <summary>What it takes of the water, and of the player's taps.</summary>
    public static readonly Vector2 Size = new(58, 58);

    /// <param name="create">Makes the behaviour, given its pointing hand.</param>
    public static T Build<T>(string sprite, Func<Node, T> create) where T : Component
    {
        var hand = Kit.Picture("finger_point", 40, 44).At(24, -26).With(new Sway { Bob = new Vector2(3, -3), Period = 0.8f }, new PointingHand()).Inactive();
        var canvas = new Canvas { SortingLayer = SortingLayer.Gameplay, SortingOrder = Order };
        return create(hand.Node).At(StartX, 0).Touchable(Size.X, Size.Y).With(canvas, new Fader()).Add(
            Kit.Icon("Glow", 84).Set(glow => glow.Alpha = 0.7f).With(new Sway { Breath = 0.12f, Period = 1.5f }),
            Kit.Picture("Ripple", 64, 24).At(0, -15).With(new Sway { Breath = 0.1f }),
            Kit.Icon(sprite, 50).With(new Sway { Bob = new Vector2(0, 2.5f), Rock = 7 }),
            Kit.Icon("Sparkle", 16).At(-19, 17).With(new Sway { Breath = 0.4f, Period = 1.1f }),
            hand);
    }
}
