/*
 * Builds the node tree of a costume tile, collects the changeable pieces through As and AsNode,
 * and hands them to a CostumeOption on the root node. The tile has no costume yet, so the caller
 * must follow with SetCostume.
 */
namespace Harborline.Game.Economy.Captains.Costumes;

static class CostumeOptionLayout
{
    public static CostumeOption Build()
    {
        // Bar, level disc and arrow share one group, so a locked tile can hide them with a single
        // SetActive.
        var back = Kit.Picture(72, 100).Add(
            Kit.Icon(76).At(0, 8).As(out var portrait),
            Kit.Group("Progress",
                Kit.Bar(Tone.Blue, 16).Across(Anchor.Bottom, 16, 5, margin: 6).As(out var bar),
                CaptainCardLayout.LevelDisc().At(5, -8).As(out var level),
                CaptainCardLayout.UpgradeArrow().At(0, 24).As(out var arrow)).Fill().As(out var progress),
            Kit.Panel(Tone.Go.Face, 24, Theme.ThinOutline).Sized(24, 24).Pinned(Anchor.TopRight, -4, -8)
                .Add(Kit.Icon("Icon-Check", 16)).AsNode(out var check),
            Kit.Icon("Icon-Lock", 30).At(0, -30).AsNode(out var padlock));

        var option = back.Node.AddComponent(new CostumeOption
        {
            BgRenderer = back,
            CaptainRenderer = portrait,
            CheckMark = check,
            LockHandle = padlock,
            ProgressHandle = progress,
            LevelRenderer = level,
            ProgressFill = bar,
            UpgradeArrow = arrow,
        });
        back.TakesTouches = true;
        Kit.Tappable(back).OnClick(option.CostumeOptionPressed);
        return option;
    }
}
