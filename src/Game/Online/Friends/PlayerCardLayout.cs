/*
 * Builds the card row shared by the player's own card and the friend rows, and hands back the
 * PlayerCard that later fills it. Total makes each of the three buttons together with a hidden
 * tooltip, but returns only the button; Build must then attach the tooltips to the row itself.
 */
namespace Harborline.Game.Online.Friends;

static class PlayerCardLayout
{
    private const float Height = 70;

    public static Stack Build(Color color, out PlayerCard card)
    {
        var row = Kit.Row(
            new Mask { CornerRadius = 26 }.Sized(52, 52).Add(Kit.Icon(52).As(out var avatar)),
            Plain(Kit.Ink("", 19)).Named("Name").FlexWidth().Aligned(Anchor.Left).As(out var name),
            Total("Boats", Kit.Icon("Icon-Boat-HUD", 32), out var boats),
            Total("Captains", Kit.Icon("Icon-Captain", 30), out var captains),
            Total("Harbour", Plain(Kit.Disc(Tone.Gold.Face, 32)).As(out var location), out var harbour));

        // These arguments are positional and five of them are labels, so a swapped pair would
        // still compile and show totals in the wrong tooltip.
        card = new PlayerCard(avatar, name, location, boats, captains, harbour);
        // Each text's parent is the tooltip that Total put it in. Without this step the tooltips
        // would belong to no card.
        return row.Gap(6).Padded(9, 0).Tall(Height).With(Kit.Panel(color, 14, Theme.ThinOutline))
            .Add(boats.Node.Parent, captains.Node.Parent, harbour.Node.Parent);
    }

    public static PopupSocialFriend BuildFriend()
    {
        var row = Build(Color.White, out var card);
        var friend = new PopupSocialFriend { Card = card };
        row.With(friend);
        return friend;
    }

    /// <summary>Other players wrote these texts, so nothing in them is markup.</summary>
    private static UILabel Plain(UILabel label) => label.Set(it => it.Renderer.ReadsTags = false);

    /// <summary>A button whose tooltip covers the whole card, where no scrolling list can cut it off.</summary>
    private static Button Total(string name, SceneObject icon, out UILabel text)
    {
        var tooltip = new TooltipComponent();
        text = Plain(Kit.Outlined("", 15)).Wrapping().Fill(new Insets(10, 4));
        tooltip.Named($"{name} Tooltip").Fill().Inactive()
            .Add(Kit.Panel(Theme.Navy).Fill().With(new Button().OnClick(tooltip.Hide)), text);
        return Kit.Tappable(Kit.Panel(Theme.Well, 10, outline: 0)).Named(name).Sized(42, 46).Add(icon).OnClick(tooltip.Show);
    }
}
