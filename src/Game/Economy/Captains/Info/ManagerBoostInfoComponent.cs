/*
 * Shows one of a captain's two boosts as an icon and a line of text: the creator of a row sets
 * ManagerSetting and BoostNumber, and Refresh, which also runs on start, reads the boost from the
 * captain's state.
 */
namespace Harborline.Game.Economy.Captains.Info;

/// <summary>One of a captain's two boosts, as an icon and a line of text.</summary>
public sealed class ManagerBoostInfoComponent : BaseComponent
{
    public CaptainSetting? ManagerSetting { get; set; }
    public int BoostNumber { get; set; } = 1;
    public required Image BoostIcon { get; init; }
    public required UILabel DescriptionLabel { get; init; }

    public static ManagerBoostInfoComponent Build()
    {
        var row = Kit.Row(Kit.Icon(26).As(out var icon), Kit.Outlined("", Theme.SmallText).As(out var text)).Gap(5).Hugging();
        return row.Node.AddComponent(new ManagerBoostInfoComponent { BoostIcon = icon, DescriptionLabel = text });
    }

    public void Refresh()
    {
        if (ManagerSetting is not { } captain || GameState.FindOrCreateCaptainState(captain.Key) is not { } card)
            return;
        // Only 1 picks the first boost; any other number picks the second. Boost and icon name are
        // chosen together so that they match.
        var (boost, iconName) = BoostNumber == 1 ? (card.Boost, captain.BoostIconName) : (card.Boost2, captain.Boost2IconName);
        DescriptionLabel.Text = boost?.ToReadable(ManagerRoles.Boat) ?? "";
        BoostIcon.Sprite = string.IsNullOrEmpty(iconName) ? null : AssetManager.FindSprite(iconName);
        BoostIcon.Node.SetActive(BoostIcon.Sprite is not null);
    }

    protected override void OnStart() => Refresh();
}
