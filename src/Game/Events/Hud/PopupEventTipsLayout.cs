/*
 * Builds the tips dialog, with a plaque for the advice above the stage comparison, and hands both
 * to PopupEventTips.
 */
namespace Harborline.Game.Events.Hud;

static class PopupEventTipsLayout
{
    public static Node Build()
    {
        var frame = Kit.Dialog(Tone.Purple, Kit.Title("event-tips-label", "Tips"),
            Kit.Plaque(Kit.Outlined("", 15).As(out var tips)),
            BottleneckLayouts.Comparison(out var view));
        return Kit.Popup(new PopupEventTips { View = view, TipsLabel = tips, PrefabName = "Sweeper" }, frame, closesOnBackdrop: true);
    }
}
