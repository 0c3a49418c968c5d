namespace Harborline.Game.Economy.Lines;

/// <summary>Fish in the air, on their way into a boat or out of it.</summary>
public sealed class CaughtFishComponent : BaseComponent
{
    public required IReadOnlyList<SpriteRenderer> Fish { get; init; }

    /// <summary>Makes them the kind that this line catches.</summary>
    public void Initialize(BoatComponent boat)
    {
        foreach (var fish in Fish)
            fish.Sprite = boat.BoatSetting.FishSprite;
    }
}
