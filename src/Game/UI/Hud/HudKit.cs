namespace Harborline.Game.UI.Hud;

/// <summary>The HUD's own buttons. Within a slot, pieces stand in the order under which their features list them.</summary>
public static class HudKit
{
    public const float RailButtonSize = 44;
    public const float RailGap = 14;
    public const float PillHeight = 30;

    private const float RailIconScale = 0.88f;

    public static T In<T>(this T piece, HudSlot slot) where T : SceneObject => piece.With(new HudPlacement(slot));

    /// <summary>A button of the bottom bar. Its face is a <see cref="Box"/> on its own node, for the behaviour to tint.</summary>
    public static Button BottomButton(SceneObject icon, string key, string text) =>
        Kit.Tappable(Kit.Panel(Theme.Slate, 13, Theme.ThinOutline)).Named(key).FlexWidth().FlexHeight().In(HudSlot.BottomBar).Add(
            new Box { Color = Color.White.WithAlpha(0.12f), Corners = Corners.Round }.Across(Anchor.Top, 8, -5, margin: 7),
            icon.At(0, 8),
            Kit.Outlined(key, text, Theme.SmallText).Across(Anchor.Bottom, 18, 3, margin: 3));

    /// <summary>A bottom bar button that looks locked while <paramref name="isLocked"/> holds.</summary>
    public static Button LockedBottomButton(SceneObject icon, string key, string text, Func<bool> isLocked)
    {
        var button = BottomButton(icon.With(new Fader().As(out var fade)), key, text);
        var padlock = Kit.Icon("Icon-Lock", 22).Named("Padlock").Pinned(Anchor.TopLeft, 8, -4).Inactive();
        return button.Add(padlock).With(new LockedLook { IsLocked = isLocked, Content = fade, Padlock = padlock.Node });
    }

    /// <summary>A round button of the left rail, with a caption or a countdown across its foot.</summary>
    public static Button RailButton(Tone tone, SceneObject icon, UILabel? caption = null) =>
        Kit.Tappable(Kit.Panel(tone.Lip, RailButtonSize)).Sized(RailButtonSize, RailButtonSize).In(HudSlot.Rail).Add(
            new Box { Color = tone.Face, Corners = Corners.Round }.Fill(new Insets(4, 2.5f, 4, 6)),
            Kit.Group("Icon", icon).Scaled(RailIconScale).At(0, 2),
            caption?.Across(Anchor.Bottom, 16, -7, margin: -7));

    /// <summary>A dark pill of the strip, as wide as its content.</summary>
    public static Stack Pill(params IEnumerable<SceneObject?> content) => Kit.Row(content).Hugging().Tall(PillHeight).Gap(5).Padded(8, 0)
        .With(Kit.Panel(Theme.Navy.WithAlpha(0.92f), PillHeight, Theme.ThinOutline)).In(HudSlot.Strip);
}
