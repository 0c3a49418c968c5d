namespace Harborline.Game.Progression.Crates;

/// <summary>Shows what a milestone will drop on the image or sprite renderer of its node.</summary>
public sealed class MilestoneDropIcon : BaseComponent
{
    public const string CaptainCardIcon = "Icon-Captain-Card";
    public const string BoatCardIcon = "Icon-Boat-Card";

    /// <summary>For a loot table this draws a row, so call it when the milestone changes and not on every frame.</summary>
    public void Initialize(MilestoneSetting? milestone)
    {
        if (milestone is null || SpriteFor(milestone) is not { } sprite)
            return;

        Node.Get<SpriteRenderer>()?.Sprite = sprite;
        Node.Get<Image>()?.Sprite = sprite;
    }

    private Sprite? SpriteFor(MilestoneSetting milestone) =>
        milestone.DropType == MilestoneDropType.Pearls
            ? LocationState.LocationSetting?.PearlIconSprite
            : milestone.MilestoneDropLootTableSetting?.DropType switch
            {
                LootDropTypes.BoatCard => Art.Get(BoatCardIcon),
                LootDropTypes.CaptainCard => Art.Get(CaptainCardIcon),
                _ => null,
            };
}
