/*
 * Pairs bobbers with boat lines by child order and hides those left over. Show lays them out
 * afresh each time, so they land in slightly different spots after every cast.
 */
namespace Harborline.Game.Scene.Fishing;

/// <summary>Floats one of its children, the bobbers, beside each boat line.</summary>
public sealed class FishingMiniGameStartAreaController : Component
{
    public float xVariance { get; init; }
    public float yVariance { get; init; }
    public float boatYOffset { get; init; }

    public void Show() => RefreshLayout();

    public void Hide() => Node.SetChildrenActive(false);

    public void RefreshLayout()
    {
        var boats = BoatsController.Instance.GetAllBoatPositions();
        foreach (var (index, bobber) in Node.Children.Index())
        {
            bobber.SetActive(index < boats.Length);
            // With a variance of 10 and an offset of 14, a bobber floats 4 to 24 above its boat's
            // position.
            if (bobber.IsActive)
                bobber.Position = new Vector2(Node.Position.X + Stray(xVariance), boats[index].Y + Stray(yVariance) + boatYOffset);
        }
    }

    private static float Stray(float variance) => Rng.Range(-variance, variance);
}
