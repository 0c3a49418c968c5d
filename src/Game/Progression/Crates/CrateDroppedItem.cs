namespace Harborline.Game.Progression.Crates;

/// <summary>One drop in the summary of a crate.</summary>
public sealed class CrateDroppedItem : BaseComponent
{
    public required CardUI Card { get; init; }

    public LootDropData? DropSetting { get; private set; }

    public void Show(LootDropData drop)
    {
        DropSetting = drop;
        DropFace.Of(drop).PrintOn(Card);
    }
}
