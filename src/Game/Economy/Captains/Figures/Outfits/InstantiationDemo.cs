namespace Harborline.Game.Economy.Captains.Figures.Outfits;

/// <summary>Shows a copy of a character in the outfit that was assigned to it by hand.</summary>
public sealed class InstantiationDemo : Component
{
    public required Template Character { get; init; }

    protected override void OnStart() => Character.InstantiateNode(Node).Get<Outfit>()?.RandomizeOnStart = false;
}
