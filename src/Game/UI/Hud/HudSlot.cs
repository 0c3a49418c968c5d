namespace Harborline.Game.UI.Hud;

/// <summary>The places of the HUD that features fill. A piece without a slot is anchored to the whole view.</summary>
public enum HudSlot
{
    /// <summary>Under the counters, 432 by 96 units; it slides away with them. Pieces place themselves in it.</summary>
    TopPanel,

    /// <summary>A row of small pills above the right end of the bottom bar.</summary>
    Strip,

    /// <summary>A column of round buttons down the left edge.</summary>
    Rail,

    /// <summary>The buttons of the bottom bar, which share its width.</summary>
    BottomBar,

    /// <summary>On the right end of the pearl counter.</summary>
    PearlCounter,

    /// <summary>On the right end of the gem counter.</summary>
    GemCounter,
}

/// <summary>Says which slot a piece of the HUD goes to.</summary>
public sealed class HudPlacement(HudSlot slot) : Component
{
    public HudSlot Slot => slot;
}
