namespace Harborline.Game.Store.Flotsam;

/// <summary>Sets a bottle or a chest afloat beside a boat that is in view, clear of the other kind. It is their parent.</summary>
public abstract class FloatingOfferEmitter<TEmitter, TOffer> : Singleton<TEmitter>
    where TEmitter : Component
    where TOffer : FloatingOfferSetting
{
    private const float RetrySeconds = 5;

    /// <summary>How soon it looks again for open water where the view had none: the player seldom moves it sooner.</summary>
    private const float NoRoomRetrySeconds = 15;

    public required Func<FloatingOffer<TOffer>> Prefab { get; init; }

    /// <summary>The height above the boat's middle.</summary>
    public float OffsetFromCenterBoat { get; init; }

    public FloatingOffer<TOffer>? ActiveOffer => Node.GetBelow<FloatingOffer<TOffer>>();

    public void RemoveAll()
    {
        CancelInvoke();
        Node.DestroyChildren();
    }

    /// <summary>While the other kind is still drifting in from the left, a second would cross its path.</summary>
    protected static bool IsInTheWay(Component? other) => other is IFloatingOffer { IsAtRest: false };

    /// <summary>The boat itself, or its neighbour if the other kind floats there and there is a neighbour.</summary>
    protected static BoatComponent ClearOf(int? takenIndex, BoatComponent boat) =>
        takenIndex == boat.Index ? BoatsController.Instance.FindBoatByIndex(boat.Index > 0 ? boat.Index - 1 : 1) ?? boat : boat;

    protected void Retry(Action emit, float seconds = RetrySeconds)
    {
        CancelInvoke();
        Invoke(emit, seconds);
    }

    /// <summary>Sets the vessel afloat towards the open water nearest its place beside the boat; without open water in view it waits.</summary>
    protected void Launch(TOffer offer, int boatIndex, BoatComponent beside, Action retry)
    {
        var other = this is FreeOfferEmitter ? (Component?)AdOfferEmitter.Existing?.ActiveOffer : FreeOfferEmitter.Existing?.ActiveOffer;
        var wanted = new Vector2(FloatingOfferLayout.RestX, beside.Node.Position.Y + OffsetFromCenterBoat);
        if (OpenWater.Nearest(wanted, FloatingOfferLayout.Size, other?.Node) is not { } rest)
        {
            Retry(retry, NoRoomRetrySeconds);
            return;
        }

        var vessel = Prefab();
        (vessel.Offer, vessel.BoatIndex, vessel.RestX) = (offer, boatIndex, rest.X - Node.Position.X);
        Node.Add(vessel);
        vessel.Node.Position = vessel.Node.Position with { Y = rest.Y };
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GameEvents.OnLocationChanged += RemoveAll;
    }

    protected override void OnDestroy() => GameEvents.OnLocationChanged -= RemoveAll;
}
