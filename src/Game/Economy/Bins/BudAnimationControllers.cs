namespace Harborline.Game.Economy.Bins;

/// <summary>Receives the events of the animation in which a catch drops onto a conveyor.</summary>
public sealed class BudToConveyorAnimationController : Component
{
    public required Node PlantBud { get; init; }

    public void HideBud() => PlantBud.SetActive(false);

    public void DestroyBud() => PlantBud.Destroy();

    /// <summary>The belt shows no cargo of its own, so this event has nothing to do.</summary>
    public void CreateConveyorBud() { }
}

/// <summary>Receives the events of the animation in which a basket is emptied into the cart.</summary>
public sealed class BasketBudToCartAnimationController : Component
{
    public required Node BasketBud { get; init; }

    public void HideBud() => BasketBud.SetActive(false);
}

/// <summary>Receives the events of the animation in which the cart is tipped into a hopper.</summary>
public sealed class CartBudToHopperAnimationController : Component
{
    private const int InFrontOfHopper = 3;

    public required SortingGroup BudSortingGroup { get; init; }

    public void SortInFrontOfHopper() => BudSortingGroup.SortingOrder = InFrontOfHopper;

    public void SortBehindHopper() => BudSortingGroup.SortingOrder = 0;
}
